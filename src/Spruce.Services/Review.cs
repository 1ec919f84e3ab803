namespace Spruce.Services;

/// <summary>Permission to launch the review flow once.</summary>
public sealed class ReviewTicket;

public interface IReviewService
{
    /// <param name="completed">Given null when the request has failed.</param>
    void RequestFlow(Action<ReviewTicket?> completed);

    /// <summary>The service decides whether the player sees anything, and keeps the answer to itself.</summary>
    void LaunchFlow(ReviewTicket ticket);
}

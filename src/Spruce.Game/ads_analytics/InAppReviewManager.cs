namespace Spruce.Game;

public sealed class InAppReviewManager : Behaviour
{
    public static InAppReviewManager? instance { get => field.Live; private set; }

    /// <summary>Asks for the review flow and launches it. The caller never learns what came of it.</summary>
    public void Review()
    {
        var service = Outside.Services.Review;
        service.RequestFlow(ticket =>
        {
            if (ticket != null && !IsDestroyed)
                service.LaunchFlow(ticket);
        });
    }

    protected override void OnFirstFrame() => instance = this;
}

namespace Spruce.Services;

/// <summary>Shows one card at a time, and none after the player has given stars in this run. The stars go no further than the log.</summary>
sealed class LocalReview(Backend backend, IServicePresenter presenter) : IReviewService
{
    bool mayAsk = true;

    public void RequestFlow(Action<ReviewTicket?> completed) => backend.Ask(Operation.Review, succeeded => completed(succeeded ? new ReviewTicket() : null));

    public void LaunchFlow(ReviewTicket ticket)
    {
        if (!mayAsk)
            return;
        mayAsk = false;
        Time.Hold();
        presenter.ShowReviewCard(stars =>
        {
            Time.Release();
            mayAsk = stars == null;
            if (stars != null)
                Log.Info($"Review: {stars} of 5 stars.");
        });
    }
}

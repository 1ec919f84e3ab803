namespace Spruce.Services;

public enum AdViewFormat { Banner, MediumRectangle }

/// <summary>Draws what the local services show. Each card takes itself away once it has been answered.</summary>
public interface IServicePresenter
{
    /// <summary>Shows the next advertisement, in place of any of this format that is up.</summary>
    void ShowView(AdViewFormat format, AdViewPosition position, Color background, Action clicked);

    void HideView(AdViewFormat format);

    /// <param name="closed">Given whether a rewarded advertisement was watched to its end.</param>
    void ShowFullScreen(FullScreenFormat format, bool muted, Action<bool> closed);

    /// <param name="answered">Given whether the player accepted.</param>
    void ShowConsentForm(Action<bool> answered);

    /// <param name="answered">Given the stars, or null for "not now".</param>
    void ShowReviewCard(Action<int?> answered);
}

/// <summary>For a game without a screen for the services: every card is turned down unseen.</summary>
sealed class NoPresenter : IServicePresenter
{
    public void ShowView(AdViewFormat format, AdViewPosition position, Color background, Action clicked) { }
    public void HideView(AdViewFormat format) { }
    public void ShowFullScreen(FullScreenFormat format, bool muted, Action<bool> closed) => closed(false);
    public void ShowConsentForm(Action<bool> answered) => answered(false);
    public void ShowReviewCard(Action<int?> answered) => answered(null);
}

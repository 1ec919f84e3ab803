/*
 * Closing brings the head-up display back, while agreeing asks for a review, if there is a review
 * manager, and stores the answer either way.
 */
namespace Spruce.Game;

public sealed class RateUs_Listener : HubPanelListener
{
    public void OnClickClose()
    {
        Dismiss(p => p.RateUs);
        PlayButtonClick();
    }

    /// <summary>Leaves the panel open.</summary>
    public void OnClickSure()
    {
        InAppReviewManager.instance?.Review();
        Prefs.SetInt("RateUsSure", 1);
    }
}

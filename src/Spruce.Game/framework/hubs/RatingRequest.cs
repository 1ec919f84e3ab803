namespace Spruce.Game;

static class RatingRequest
{
    const float PanelDelay = 1;

    /// <summary>Opens the rate-us panel in a moment or, for a player who has agreed to rate, requests the review at once.</summary>
    /// <param name="hub">The request ends with it.</param>
    /// <param name="isLeaving">The panel lies over the screen fade, so it stays shut once this is true.</param>
    public static void Make(Behaviour hub, Func<bool> isLeaving)
    {
        var sure = Prefs.GetInt("RateUsSure");
        if (sure == 0)
            hub.After(PanelDelay, OpenPanel);
        else if (sure == 1)
            InAppReviewManager.instance?.Review();

        void OpenPanel()
        {
            if (!isLeaving())
                Panels.Open(p => p.RateUs);
        }
    }
}

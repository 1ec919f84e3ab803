namespace Spruce.Game;

/// <summary>The pause for an advertisement that the levels of both rooms take before every third step.</summary>
public static class AdBreak
{
    public const float Seconds = 3;

    public static bool IsDue => AdsManager.instance is { canShowAd: true };

    public static bool FallsBefore(int stepIndex) => stepIndex % 3 == 2;

    /// <summary>The break's panel covers the screen.</summary>
    public static bool IsOpen => UIManager_Ostrel.Instance?.AdLoadingPanel is { IsActive: true };

    /// <summary>Opens the break's panel if an advertisement is due and breaks between steps are allowed.</summary>
    public static bool TryOpenBetweenSteps() => GameConstant.IsAllowToShowAdBetweenMini() == 1 && TryOpen();

    public static bool TryOpen()
    {
        if (!IsDue || UIManager_Ostrel.Instance is not { } panels)
            return false;
        panels.ActivatePanel(panels.AdLoadingPanel, false);
        return true;
    }

    public static void Close()
    {
        if (UIManager_Ostrel.Instance is { } panels)
            panels.DeactivatePanel(panels.AdLoadingPanel);
        AdsManager.instance?.HideMRECBanner();
        Time.Scale = 1;
    }
}

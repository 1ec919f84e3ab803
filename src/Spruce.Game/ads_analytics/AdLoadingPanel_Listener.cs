namespace Spruce.Game;

/// <summary>The three seconds of an advertisement break. Levels only open the panel; it closes itself, whether or not there was an interstitial.</summary>
public sealed class AdLoadingPanel_Listener : Behaviour
{
    public required Node DirtyState, Broom, GlowingState, CleanState;

    protected override void OnEnable()
    {
        AdsManager.instance?.ShowMRECBanner(AdViewPosition.TopCenter);
        CleanState.Show();
        ShowGlow(false);
        After(1, EnableGlowingState);
        After(2, AdsLoading);
        After(AdBreak.Seconds, MustDeactivatePanel);
    }

    static void MustDeactivatePanel() => AdBreak.Close();

    void EnableGlowingState() => ShowGlow(true);

    void AdsLoading()
    {
        GlowingState.Show();
        CleanState.Hide();
        AdsManager.instance?.ShowInterstitial();
        AdsManager.instance?.ResetTimer();
    }

    void ShowGlow(bool glowing)
    {
        DirtyState.SetActive(!glowing);
        Broom.SetActive(!glowing);
        GlowingState.SetActive(glowing);
    }
}

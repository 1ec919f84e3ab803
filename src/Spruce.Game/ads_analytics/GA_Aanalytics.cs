namespace Spruce.Game;

/// <summary>The one door to the event analytics service. Reports are built on these texts: never correct their spelling.</summary>
public static class GA_Aanalytics
{
    const string Mediation = "MAX", SecondNetwork = "ADMOB";

    static IEventAnalytics Service => Outside.Services.EventAnalytics;

    /// <param name="str">By convention the object, the step or "Level", and "Start" or "End", joined by underscores.</param>
    public static void GA_CustomDesingEvent(string str) => Service.DesignEvent(str);

    public static void GA_IntEvent_MAX() => InterstitialShown(Mediation);
    public static void GA_IntEvent_ADMOB() => InterstitialShown(SecondNetwork);
    public static void GA_RewardedEventMAX() => RewardedShown(Mediation);
    public static void GA_RewardedEventADMOB() => RewardedShown(SecondNetwork);
    public static void GA_RewardOnWatchVideoMAX(string rew) => RewardReceived(Mediation, rew);
    public static void GA_RewardOnWatchVideoADMOB(string rew) => RewardReceived(SecondNetwork, rew);
    public static void GA_LevelStartEvent(string level) => Service.ProgressionEvent(ProgressionStatus.Start, level);
    public static void GA_LevelCompleteEvent(string level) => Service.ProgressionEvent(ProgressionStatus.Complete, level);

    static void InterstitialShown(string network) => Service.AdEvent(AdAction.Show, AdEventType.Interstitial, network, "Intersitial");
    static void RewardedShown(string network) => Service.AdEvent(AdAction.Show, AdEventType.RewardedVideo, network, "Rewarded");
    static void RewardReceived(string network, string placement) => Service.AdEvent(AdAction.RewardReceived, AdEventType.RewardedVideo, network, placement);
}

/*
 * Runs the mediation service for the ads manager. LoadAds stores the unit ids and starts the
 * service, whose callback then sets up the interstitial, banner, medium rectangle and rewarded
 * formats in turn. The set-up of the two full-screen slots subscribes its handlers before the
 * first load, and those handlers keep the slot filled by loading again after a close or, a limited
 * number of times, after a failure. Loads go through WithMediation, which drops them where
 * mediation is off.
 */
using static Spruce.Game.AppmetricaAnalytics;

namespace Spruce.Game;

// Starting the mediation service and keeping its four formats loaded.
public sealed partial class AdsManager
{
    const int MostRetries = 3;
    const float RetryDelay = 5;

    static readonly PerGame<(string Interstitial, string Rewarded)> UnitsInUse = new(("", ""));

    public required string maxSdkKey, InterstitialAdUnitId_Android, RewardedAdUnitId_Android, BannerAdUnitId, MRecAdUnitId;
    public AdViewPosition bannerPosition = AdViewPosition.BottomCenter;

    /// <summary>
    /// Retries used since the last successful load, from 0 to MostRetries; a received reward clears
    /// the rewarded count too.
    /// </summary>
    int interRequestTime, rewardRequestTime;

    /// <summary>Empty until the service is started.</summary>
    public static string InterstitialAdUnitId => UnitsInUse.Value.Interstitial;

    /// <inheritdoc cref="InterstitialAdUnitId"/>
    public static string RewardedAdUnitId => UnitsInUse.Value.Rewarded;

    public bool isMaxInitialized { get; private set; }

    static IMediation Mediation => Outside.Services.Mediation;

    public void ShowBanner() => WithMediation(Mediation.Banner.Show);

    public void HideBanner() => Quietly.Run(Mediation.Banner.Hide);

    public void ShowMRECBanner(AdViewPosition position) => WithMediation(() =>
    {
        Mediation.MediumRectangle.Create(MRecAdUnitId, position);
        Mediation.MediumRectangle.Show();
    });

    public void HideMRECBanner() => WithMediation(Mediation.MediumRectangle.Hide);

    public void ShowMaxInterstitial() => WithMediation(Mediation.Interstitial.Show);

    public void LoadInterstitial()
    {
        // ShowInterstitial can call this before the service has started, when there is nothing to
        // load with yet.
        if (isMaxInitialized)
            Load(Mediation.Interstitial, InterstitialAdUnitId);
    }

    public void LoadRewardedAd() => Load(Mediation.Rewarded, RewardedAdUnitId);

    static void WithMediation(Action call)
    {
        if (!AdsIds.IsMediationOff)
            Quietly.Run(call);
    }

    static void Load(IFullScreenSlot slot, string unitId) => WithMediation(() =>
    {
        // Read again at each load, so a changed sound setting reaches the next advertisement; a
        // missing key counts as sound on.
        Mediation.Muted = Prefs.GetInt("Audio", 1) == 0;
        slot.Load(unitId);
    });

    static void AdRevenuePaidEvent_Banner(Impression paid) => PaidReports.FromMediation(paid, AdFormat.Banner);
    static void AdRevenuePaidEvent_MREC(Impression paid) => PaidReports.FromMediation(paid, AdFormat.MREC);
    static void AdRevenuePaidEvent_Inter(Impression paid) => PaidReports.FromMediation(paid, AdFormat.Interstitial);
    static void AdRevenuePaidEvent_Reward(Impression paid) => PaidReports.FromMediation(paid, AdFormat.Rewarded);

    /// <summary>A view loads again by itself, and the layout keeps its room free whether it shows or not.</summary>
    static void NeedsNoAnswer()
    {
    }

    /// <summary>
    /// The order matters: the slot is asked only once the service has started and is allowed on
    /// this machine.
    /// </summary>
    bool IsMediationReady(IFullScreenSlot slot) => isMaxInitialized && !AdsIds.IsMediationOff && slot.IsReady;

    void LoadAds()
    {
        // Returning here leaves the unit ids empty and isMaxInitialized false, and ShowRewardedAd
        // and LoadInterstitial then do nothing.
        if (AdsIds.IsMediationOff)
            return;
        UnitsInUse.Value = (InterstitialAdUnitId_Android, RewardedAdUnitId_Android);
        Mediation.Start(maxSdkKey, () =>
        {
            Log.Info("MAX SDK Initialized");
            // Must come before the set-ups, because the first LoadInterstitial does nothing while
            // this is false.
            isMaxInitialized = true;
            WithMediation(SetUpInterstitials);
            WithMediation(SetUpBanner);
            WithMediation(SetUpMediumRectangle);
            WithMediation(SetUpRewarded);
            Outside.Services.EventAnalytics.SubscribeToImpressions(Mediation);
        });
    }

    void SetUpInterstitials()
    {
        var slot = Mediation.Interstitial;
        slot.Loaded += () => interRequestTime = 0;
        slot.LoadFailed += RetryInterstitial;
        slot.DisplayFailed += RetryInterstitial;
        slot.Hidden += () =>
        {
            After(0.5f, LoadInterstitial);
            Time.Scale = 1;
        };
        slot.RevenuePaid += AdRevenuePaidEvent_Inter;
        LoadInterstitial();
    }

    void SetUpBanner()
    {
        var view = Mediation.Banner;
        view.Create(BannerAdUnitId, bannerPosition);
        view.Background = new Color(0, 0, 0, 0);
        view.Loaded += NeedsNoAnswer;
        view.LoadFailed += NeedsNoAnswer;
        view.RevenuePaid += AdRevenuePaidEvent_Banner;
        view.Collapsed += NeedsNoAnswer;
    }

    void SetUpMediumRectangle()
    {
        var view = Mediation.MediumRectangle;
        view.Create(MRecAdUnitId, AdViewPosition.TopCenter);
        view.Loaded += NeedsNoAnswer;
        view.LoadFailed += NeedsNoAnswer;
        view.Clicked += NeedsNoAnswer;
        view.RevenuePaid += AdRevenuePaidEvent_MREC;
    }

    void SetUpRewarded()
    {
        var slot = Mediation.Rewarded;
        slot.Loaded += () =>
        {
            Log.Info("RewardedAd Loaded event");
            rewardRequestTime = 0;
        };
        slot.LoadFailed += () => Retry(ref rewardRequestTime, LoadRewardedAd);
        slot.Hidden += () =>
        {
            LoadRewardedAd();
            ResetTimer();
        };
        slot.RewardReceived += () =>
        {
            rewardRequestTime = 0;
            LoadRewardedAd();
            // The callback is looked up when the reward arrives, so it is the one stored last, and
            // null is skipped.
            _rewarded?.Invoke();
        };
        slot.RevenuePaid += AdRevenuePaidEvent_Reward;
        LoadRewardedAd();
    }

    void RetryInterstitial()
    {
        if (Retry(ref interRequestTime, LoadInterstitial))
            Time.Scale = 1;
    }

    /// <summary>
    /// Schedules the load and returns true, or returns false when the retries are used up. With a
    /// limit of 3, failures that find the count at 0, 1 and 2 each load again five seconds later;
    /// the next finds 3 and schedules nothing. The count stays there until a handler sets it back
    /// to 0, which a later load from elsewhere can bring about.
    /// </summary>
    bool Retry(ref int retries, Action load)
    {
        if (retries >= MostRetries)
            return false;
        retries++;
        After(RetryDelay, load);
        return true;
    }
}

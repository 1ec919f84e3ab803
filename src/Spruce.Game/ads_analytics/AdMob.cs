using static Spruce.Game.AppmetricaAnalytics;

namespace Spruce.Game;

/// <summary>The front of the second network: it keeps one interstitial and one rewarded advertisement loaded. A failed load is not retried.</summary>
public sealed class AdMob : Behaviour
{
    const string SampleInterstitial = "sample-interstitial", SampleRewarded = "sample-rewarded";

    static readonly PerGame<IFullScreenAd?> interstitial = new(() => null), rewardedAd = new(() => null);

    /// <summary>Loads with the test ids. Paid reports name the live ones all the same.</summary>
    public bool isTestIdOn;

    public string test_interstitialID = SampleInterstitial, test_rewardID = SampleRewarded;
    public string interstitialID = SampleInterstitial, rewardID = SampleRewarded;

    /// <summary>The next return to the foreground is from the game's own advertisement, so it gets no app-open one.</summary>
    public bool isPausedDuetoAd;

    AppOpen_Code? _appOpen;

    public static AdMob? _instance { get => field.Live; private set; }

    static ISecondNetwork Network => Outside.Services.SecondNetwork;

    public void RequestInterstitial() =>
        Request(interstitial, FullScreenFormat.Interstitial, isTestIdOn ? test_interstitialID : interstitialID, ad =>
        {
            ad.Paid += value => paidEvent(value, AdFormat.Interstitial, interstitialID);
            ad.Closed += RequestInterstitial;
        });

    public void RequesRewardAd() =>
        Request(rewardedAd, FullScreenFormat.Rewarded, isTestIdOn ? test_rewardID : rewardID, ad =>
        {
            ad.Paid += value => paidEvent(value, AdFormat.Rewarded, rewardID);
            ad.Closed += DelayRequest;
        });

    /// <summary>Requests one when there is none.</summary>
    public bool HasAdmobInterstialAvaible() => CanShowElseRequest(interstitial, RequestInterstitial);

    /// <inheritdoc cref="HasAdmobInterstialAvaible"/>
    public bool HasRewardedAvaiable() => CanShowElseRequest(rewardedAd, RequesRewardAd);

    public void ShowInterstialAd() => WithNetwork(() =>
    {
        if (interstitial.Value is not { } ad)
            return;
        ad.Show();
        isPausedDuetoAd = true;
    });

    /// <summary>The reward goes to <see cref="AdsManager._rewarded"/>. With nothing loaded, this only requests one for next time.</summary>
    public void ShowRewardAd() => WithNetwork(() =>
    {
        if (!HasRewardedAvaiable() || rewardedAd.Value is not { } ad)
            return;
        ad.Show(() =>
        {
            AdsManager.instance?._rewarded?.Invoke();
            After(0.3f, DelayRequest);
        });
        isPausedDuetoAd = true;
        GA_Aanalytics.GA_RewardedEventADMOB();
    });

    public void DelayRequest() => RequesRewardAd();

    public void paidEvent(AdValue adValue, AdFormat adFormat, string idUnit) => PaidReports.FromSecondNetwork(adValue, adFormat, idUnit);

    protected override void OnCreate()
    {
        _instance ??= this;
        _appOpen = Node.Get<AppOpen_Code>();
    }

    protected override void OnFirstFrame()
    {
        if (AdsIds.IsSecondNetworkOff)
            return;
        Network.PauseOnBackground = true;
        Network.Start(() =>
        {
            RequestInterstitial();
            _appOpen?.CallingAppOpen();
            RequesRewardAd();
        });
    }

    static void WithNetwork(Action call)
    {
        if (!AdsIds.IsSecondNetworkOff)
            Quietly.Run(call);
    }

    static void Request(PerGame<IFullScreenAd?> held, FullScreenFormat format, string unitId, Action<IFullScreenAd> subscribe) => WithNetwork(() =>
    {
        held.Value?.Destroy();
        held.Value = null;
        Network.Load(format, unitId, ad =>
        {
            if (ad != null)
                subscribe(held.Value = ad);
        });
    });

    static bool CanShowElseRequest(PerGame<IFullScreenAd?> held, Action request)
    {
        var canShow = false;
        WithNetwork(() =>
        {
            canShow = held.Value is { CanShow: true };
            if (!canShow)
                request();
        });
        return canShow;
    }
}

namespace Spruce.Game;

/// <summary>The one place where the game asks for advertisements. It picks the network, and keeps the time between interstitials.</summary>
public sealed partial class AdsManager : Singleton<AdsManager>
{
    const string SecondNetworkCountKey = "AdmobCount";

    /// <summary>A permission only: whoever shows an interstitial tests this first and calls <see cref="ResetTimer"/> after.</summary>
    public bool canShowAd;

    /// <summary>Whom either network's next reward goes to.</summary>
    public Rewarded? _rewarded;

    float timeLeft = 15, time;

    public delegate void Rewarded();

    public static AdsManager? instance => Instance;

    /// <summary>Asks whichever network runs on this machine. Nothing is granted if none has an advertisement, or it is closed early.</summary>
    public static void RequestReward(Rewarded rewarded)
    {
        if (!AdsIds.IsMediationOff)
        {
            instance?.ShowRewardedAd(rewarded);
        }
        else if (AdMob._instance is { } second)
        {
            instance?._rewarded = rewarded;
            second.ShowRewardAd();
        }
    }

    public void ResetTimer() => (time, canShowAd, timeLeft) = (0, false, (int)FirebaseManager.AdTimer);

    /// <summary>An installation's first few go to the second network; later ones only when the mediation service has none.</summary>
    public void ShowInterstitial() => Quietly.Run(() =>
    {
        var currentCount = Prefs.GetInt(SecondNetworkCountKey);
        if (currentCount < FirebaseManager.AdmobCounter)
        {
            Prefs.SetInt(SecondNetworkCountKey, currentCount + 1);
            ShowSecondNetworkInterstitial();
        }
        else if (IsMediationReady(Mediation.Interstitial))
        {
            SuppressAppOpen();
            ShowMaxInterstitial();
            GA_Aanalytics.GA_IntEvent_MAX();
        }
        else
        {
            LoadInterstitial();
            ShowSecondNetworkInterstitial();
        }
    });

    public void ShowRewardedAd(Rewarded rewarded)
    {
        _rewarded = rewarded;
        if (!isMaxInitialized)
            return;
        Quietly.Run(() =>
        {
            SuppressAppOpen();
            if (IsMediationReady(Mediation.Rewarded))
            {
                Mediation.Rewarded.Show();
                GA_Aanalytics.GA_RewardedEventMAX();
            }
            else
            {
                LoadRewardedAd();
                AdMob._instance?.ShowRewardAd();
            }
        });
    }

    protected override void OnRegistered()
    {
        Node.KeepAcrossScenes();
        After(0.01f, LoadAds);
    }

    protected override void OnFirstFrame() => timeLeft = GameConstant.GetFirstInterCall();

    protected override void OnUpdate()
    {
        if (!canShowAd)
            canShowAd = (time += Time.Delta) >= timeLeft;
    }

    static void SuppressAppOpen() => AdMob._instance?.isPausedDuetoAd = true;

    static void ShowSecondNetworkInterstitial()
    {
        if (AdMob._instance is not { } second)
            return;
        if (second.HasAdmobInterstialAvaible())
        {
            second.ShowInterstialAd();
            GA_Aanalytics.GA_IntEvent_ADMOB();
        }
        else
        {
            second.RequestInterstitial();
        }
    }
}

/*
 * Holds at most one loaded app-open advertisement, together with the time at which it goes stale.
 * AdMob calls CallingAppOpen once the second network has started, which makes the first load after
 * half a second. From then on a return to the foreground shows the held one if it is still good,
 * and its closing or failing loads the next.
 */
using static Spruce.Game.AppmetricaAnalytics;

namespace Spruce.Game;

/// <summary>Keeps one app-open advertisement loaded, and shows it when the player comes back to the game.</summary>
public sealed class AppOpen_Code : Behaviour
{
    static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public required string AppOpenId;

    IFullScreenAd? _ad;
    DateTime _expireTime;
    bool isShowingAd;

    /// <summary>Despite its name, true while the held advertisement is still good.</summary>
    public bool IsAppOpenAdTimedOut => _ad != null && Device.UtcNow < _expireTime;

    static ISecondNetwork Network => Outside.Services.SecondNetwork;

    public void CallingAppOpen() => Run(LoadAndCallFirstAd());

    public IEnumerator<Wait> LoadAndCallFirstAd()
    {
        yield return Wait.Seconds(0.5f);
        LoadOpenApp();
    }

    public void LoadOpenApp()
    {
        if (AdsIds.IsSecondNetworkOff)
            return;
        _ad?.Destroy();
        _ad = null;
        Network.Load(FullScreenFormat.AppOpen, AppOpenId, ad =>
        {
            // A null means that the load gave nothing; the field stays null, and returns to the
            // foreground show nothing until LoadOpenApp runs again.
            if (ad != null)
                Hold(ad);
        });
    }

    public void ShowAppOpenAdIfAvailable()
    {
        // The flag is spent by one return: this one shows nothing, and the next may show the held
        // advertisement.
        if (AdMob._instance is { isPausedDuetoAd: true } second)
            second.isPausedDuetoAd = false;
        else if (!isShowingAd && IsAppOpenAdTimedOut)
            _ad?.Show();
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State changed to : {state}");
        if (state == AppState.Foreground && !AdsIds.IsSecondNetworkOff)
            ShowAppOpenAdIfAvailable();
    }

    public void paidEvent(AdValue adValue, AdFormat adFormat, string idUnit) => PaidReports.FromSecondNetwork(adValue, adFormat, idUnit);

    protected override void OnCreate() => Network.AppStateChanged += OnAppStateChanged;

    /// <summary>
    /// Undoes the subscription of OnCreate; without it the network would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroy() => Network.AppStateChanged -= OnAppStateChanged;

    void Hold(IFullScreenAd ad)
    {
        (_ad, _expireTime) = (ad, Device.UtcNow + TIMEOUT);
        ad.Opened += () => isShowingAd = true;
        ad.Closed += () =>
        {
            isShowingAd = false;
            LoadOpenApp();
        };
        ad.Failed += LoadOpenApp;
        ad.Paid += value =>
        {
            Log.Info($"AppOpen view paid {value.Micros} {value.CurrencyCode}.");
            paidEvent(value, AdFormat.AppOpen, AppOpenId);
        };
    }
}

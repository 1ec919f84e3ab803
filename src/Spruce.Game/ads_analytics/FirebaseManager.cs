namespace Spruce.Game;

/// <summary>Starts the app analytics service, tells it the player's consent, and fetches the remote values that pace advertising.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    internal const string PersonalizedKey = "IsPersonalized";

    static readonly PerGame<(long AdTimer, long FirstAdTimer, long AdmobCounter, bool AllowMini)> remote = new((0, 0, 0, true));

    /// <summary>Marks this machine as a tester's.</summary>
    public bool isTestMode;

    bool _firebaseInitialized;

    /// <summary>Seconds between advertisements. Like the other numbers, 0 until a fetch has succeeded in this run.</summary>
    public static long AdTimer => remote.Value.AdTimer;

    /// <summary>Seconds before the first interstitial. It is stored, and takes effect in the next run.</summary>
    public static long FirstAdTimer => remote.Value.FirstAdTimer;

    /// <summary>How many of the installation's interstitials go to the second network first.</summary>
    public static long AdmobCounter => remote.Value.AdmobCounter;

    /// <summary>Whether levels may break for an advertisement between steps.</summary>
    public static bool isAllowToShowMini => remote.Value.AllowMini;

    public static bool IsPersonalized
    {
        get => Prefs.GetInt(PersonalizedKey, 1) == 1;
        set => Prefs.SetInt(PersonalizedKey, value ? 1 : 0);
    }

    static IAppAnalytics Service => Outside.Services.AppAnalytics;
    static IRemoteValues Values => Outside.Services.RemoteValues;

    public static void UpdateConsentStatus()
    {
        if (Instance is { _firebaseInitialized: true })
            Service.SetConsent(Enum.GetValues<ConsentType>().ToDictionary(type => type, _ => IsPersonalized));
    }

    public void ReportEvent(string eventName)
    {
        if (_firebaseInitialized)
            Service.LogEvent(eventName);
    }

    public void ReportEvent(string eventName, string parameterName, string parameterValue)
    {
        if (_firebaseInitialized)
            Service.LogEvent(eventName, (parameterName, parameterValue));
    }

    protected override void OnRegistered()
    {
        Node.KeepAcrossScenes();
        Service.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available)
                Initialise();
        });
    }

    static void OnFetched()
    {
        if (Values.LastFetchStatus == FetchStatus.Pending)
            Log.Error("RemoteConfig Retrieval hasn't finished.");
        else if (Values.LastFetchStatus != FetchStatus.Success)
            Log.Error($"RemoteConfig FetchComplete was unsuccessful info.LastFetchStatus : {Values.LastFetchStatus}");
        else
            Values.Activate(GetRemoteData);
    }

    static void GetRemoteData()
    {
        Log.Info($"RemoteConfig data loaded and ready for use. Last fetch time {Values.FetchTime:u}.");
        remote.Value = (Values.GetLong("adtimer"), Values.GetLong("firstadtimer"), Values.GetLong("admobcounter"), Values.GetBool("isallowmini"));
        GameConstant.SetFirstInterCall(FirstAdTimer);
        GameConstant.SetDefaultInterTimer(AdTimer);
        GameConstant.SetAllowToShowAdBetweenMini(isAllowToShowMini ? 1 : 0);
        Log.Info($"Firebase Admob={AdmobCounter}");
    }

    void Initialise()
    {
        _firebaseInitialized = true;
        Service.SetCollectionEnabled(true);
        UpdateConsentStatus();
        if (isTestMode)
        {
            Service.SetUserId("QA_Quor");
            Service.SetUserProperty("qa_device", "inf_high");
            Service.SetUserProperty("build", Device.AppVersion);
            ReportEvent("qa_ping");
        }

        Values.SetDefaults(new Dictionary<string, string>(), () => Values.Fetch(TimeSpan.Zero, OnFetched));
    }
}

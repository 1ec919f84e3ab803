/*
 * Implements the four analytics interfaces by turning each report into one line of the shared log
 * file. Each class holds an AnalyticsFile under its own service name, which tells their lines
 * apart. CheckDependencies alone goes through the backend, which answers later, and it writes
 * nothing.
 */
namespace Spruce.Services;

sealed class LocalEventAnalytics : IEventAnalytics
{
    readonly AnalyticsFile file = new("events");

    public void Start() => file.Write("start");

    public void DesignEvent(string name) => file.Write("design", ("name", name));

    public void AdEvent(AdAction action, AdEventType type, string network, string placement) =>
        file.Write("ad", ("action", action), ("type", type), ("network", network), ("placement", placement));

    public void ProgressionEvent(ProgressionStatus status, string level) => file.Write("progression", ("status", status), ("level", level));

    /// <summary>
    /// Each call adds four more handlers, so subscribing twice to the same mediation logs each
    /// impression twice. Reading Interstitial and Rewarded here also creates those slots in the
    /// local mediation if nothing has used them yet.
    /// </summary>
    public void SubscribeToImpressions(IMediation mediation)
    {
        foreach (var format in (IMediatedFormat[])[mediation.Banner, mediation.MediumRectangle, mediation.Interstitial, mediation.Rewarded])
            format.RevenuePaid += paid => file.Write("impression", ("network", paid.NetworkName), ("unit", paid.UnitId), ("format", paid.Format), ("revenue", paid.Revenue));
    }
}

sealed class LocalAppAnalytics(Backend backend) : IAppAnalytics
{
    readonly AnalyticsFile file = new("app");

    /// <summary>
    /// This start needs no network, so only its failure rate can lead to UnavailableOther.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> completed) =>
        backend.Ask(Operation.AppAnalyticsStart, succeeded => completed(succeeded ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void SetCollectionEnabled(bool enabled) => file.Write("collection", ("enabled", enabled));

    public void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted) =>
        file.Write("consent", [.. granted.Select(entry => (AnalyticsFile.Word(entry.Key), entry.Value ? "granted" : "denied"))]);

    public void SetUserId(string id) => file.Write("user_id", ("id", id));

    public void SetUserProperty(string name, string value) => file.Write("user_property", ("name", name), ("value", value));

    /// <summary>
    /// The nested object keeps parameter names from colliding with the line's own name and kind. A
    /// double stays a number, while an int is written as text: 3 becomes "3".
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        file.Write("event", ("name", name), ("parameters", AnalyticsFile.ObjectOf(parameters!)));
}

sealed class LocalRevenueAnalytics : IRevenueAnalytics
{
    readonly AnalyticsFile file = new("revenue");

    public void ReportAdRevenue(AdRevenue revenue) => file.Write(
        "ad_revenue", ("amount", revenue.Amount), ("currency", revenue.Currency), ("type", revenue.Type),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    /// <summary>
    /// The json goes in as an escaped string, not a nested object, so it is not parsed here.
    /// </summary>
    public void ReportEvent(string name, string json) => file.Write("event", ("name", name), ("json", json));
}

sealed class LocalAttribution : IAttribution
{
    readonly AnalyticsFile file = new("attribution");

    public void TrackAdRevenue(string source, double revenue, string currency, string? network = null, string? unit = null) =>
        file.Write("ad_revenue", ("source", source), ("revenue", revenue), ("currency", currency), ("network", network), ("unit", unit));
}

/*
 * Declares four separate channels for reporting play, the installation, advertising revenue and
 * its attribution, with the values they carry. Callers push their reports, except for impressions:
 * SubscribeToImpressions hands over the mediation, and the implementation listens to it. Enums
 * such as AdAction reach the local log as words made from their member names, so renaming a member
 * changes what is written.
 */
namespace Spruce.Services;

public enum AdAction { Show, RewardReceived }

public enum AdEventType { Interstitial, RewardedVideo }

public enum ProgressionStatus { Start, Complete }

/// <summary>Hears what the player does.</summary>
public interface IEventAnalytics
{
    void Start();
    void DesignEvent(string name);
    void AdEvent(AdAction action, AdEventType type, string network, string placement);
    void ProgressionEvent(ProgressionStatus status, string level);
    void SubscribeToImpressions(IMediation mediation);
}

public enum DependencyStatus { Available, UnavailableOther }

/// <summary>
/// As keys of SetConsent these become field names in the local log: AdUserData is written as
/// ad_user_data.
/// </summary>
public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

/// <summary>Hears of the installation: its consent, its properties and its paid impressions.</summary>
public interface IAppAnalytics
{
    void CheckDependencies(Action<DependencyStatus> completed);
    void SetCollectionEnabled(bool enabled);
    void SetConsent(IReadOnlyDictionary<ConsentType, bool> granted);
    void SetUserId(string id);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

public enum RevenueAdType { Banner, MediumRectangle, Interstitial, Rewarded, Native, Other }

/// <summary>
/// A null Placement is left out of the local log line rather than written as null.
/// </summary>
public sealed record AdRevenue(double Amount, string Currency, RevenueAdType Type, string Network, string Unit, string? Placement);

/// <summary>Adds up what the advertisements earn.</summary>
public interface IRevenueAnalytics
{
    void ReportAdRevenue(AdRevenue revenue);
    void ReportEvent(string name, string json);
}

/// <summary>Credits revenue to wherever the player came from.</summary>
public interface IAttribution
{
    void TrackAdRevenue(string source, double revenue, string currency, string? network = null, string? unit = null);
}

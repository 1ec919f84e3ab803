using static Spruce.Game.AppmetricaAnalytics;

namespace Spruce.Game;

/// <summary>Tells three services of a paid impression. Each network has its own fields and its own order.</summary>
static class PaidReports
{
    /// <summary>Reported whatever currency the network names.</summary>
    public const string Currency = "USD";

    const string EventName = "ad_impression";

    /// <summary>Divided in single precision, so that a tenth is reported as 0.10000000149011612.</summary>
    public static double Amount(AdValue value) => value.Micros / 1_000_000f;

    public static void FromSecondNetwork(AdValue value, AdFormat format, string unitId)
    {
        var revenue = Amount(value);
        Outside.Services.Attribution.TrackAdRevenue("admob_sdk", revenue, Currency);
        Outside.Services.AppAnalytics.LogEvent(EventName, ("ad_platform", "AdMob"), ("value", revenue), ("currency", Currency));
        ReportRevenue_Admob(value, format, unitId);
    }

    public static void FromMediation(Impression paid, AdFormat format) => Quietly.Run(() =>
    {
        Outside.Services.AppAnalytics.LogEvent(
            EventName, ("ad_platform", "AppLovin"), ("ad_source", paid.NetworkName), ("ad_unit_name", paid.UnitId),
            ("ad_format", paid.Format), ("value", paid.Revenue), ("currency", Currency));
        Outside.Services.Attribution.TrackAdRevenue("applovin_max_sdk", paid.Revenue, Currency, paid.NetworkName, $"{paid.Format}_{paid.UnitId}");
        ReportRevenue_Applovin(paid, format);
    });
}

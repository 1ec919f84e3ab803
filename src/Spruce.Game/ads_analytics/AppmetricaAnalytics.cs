/*
 * Turns paid advertisements of both networks and custom events into calls on the revenue analytics
 * service. The two ReportRevenue methods take the amount, network and unit from their own kind of
 * record and meet in Report, which sends them in one currency. Custom events go out under the name
 * of their type, with their values nested into JSON.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Spruce.Game;

public enum AnalyticsType { Extras, GameData }

/// <summary>The door to the revenue analytics service.</summary>
public static class AppmetricaAnalytics
{
    public enum AdFormat { Banner, MREC, Interstitial, Rewarded, AppOpen, NativeAd }

    /// <summary>
    /// Shared by the calls of GetJsonFromParams, which clears it first, so two calls must not
    /// overlap.
    /// </summary>
    static readonly StringBuilder stringBuilder = new();

    public static void ReportRevenue_Admob(AdValue? admobAd, AdFormat format, string adUnit, string? PlacementName = null)
    {
        if (admobAd != null)
            Report(PaidReports.Amount(admobAd), format, "Admob_Native", adUnit, PlacementName);
    }

    public static void ReportRevenue_Applovin(Impression? maxAd, AdFormat format, string? PlacementName = null)
    {
        if (maxAd != null)
            Report(maxAd.Revenue, format, maxAd.NetworkName, maxAd.UnitId, PlacementName);
    }

    /// <summary>
    /// AppOpen has no case of its own and is reported as Other.
    /// </summary>
    public static RevenueAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => RevenueAdType.Banner,
        AdFormat.MREC => RevenueAdType.MediumRectangle,
        AdFormat.Interstitial => RevenueAdType.Interstitial,
        AdFormat.Rewarded => RevenueAdType.Rewarded,
        AdFormat.NativeAd => RevenueAdType.Native,
        _ => RevenueAdType.Other,
    };

    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    public static void ReportCustomEvent(AnalyticsType type, params string[]? values)
    {
        if (!IsNullOrEmpty(values))
            Outside.Services.RevenueAnalytics.ReportEvent(type.ToString(), GetJsonFromParams(values));
    }

    /// <summary>Each value is the key of the next: a, b, c give <c>{"a":{"b":"c"}}</c>.</summary>
    public static string GetJsonFromParams(params string[] values)
    {
        // Each value but the last opens a brace, and as many are closed at the end. A single value
        // gives just a quoted string, and an empty array throws, which is why ReportCustomEvent
        // tests for it first.
        stringBuilder.Clear();
        foreach (var key in values[..^1])
            stringBuilder.Append($"{{\"{JsonEncodedText.Encode(key)}\":");
        return stringBuilder.Append($"\"{JsonEncodedText.Encode(values[^1])}\"").Append('}', values.Length - 1).ToString();
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string[]? values) => values is null or [];

    static void Report(double amount, AdFormat format, string network, string unit, string? placement)
    {
        // A placement is sent only for interstitial and rewarded formats: "Shop" becomes "shop"
        // for Rewarded and null for Banner.
        placement = !string.IsNullOrEmpty(placement) && isValidPlacementName(format) ? placement.ToLowerInvariant() : null;
        Outside.Services.RevenueAnalytics.ReportAdRevenue(new(amount, PaidReports.Currency, GetAdType(format), network, unit, placement));
    }
}

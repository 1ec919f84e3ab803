/*
 * Checks the exact JSON lines that advertisements, custom events and start-up send to the
 * analytics services. The impression tests hand AssertReports an action that shows something. It
 * clears the noted lines, runs the action, waits a second and compares all that arrived, in order.
 * The lines are compared as text, so the order of properties and the digits of a number matter
 * too. The other tests call the reporting methods directly or replace the running FirebaseManager.
 */
using static Spruce.Game.AppmetricaAnalytics;

namespace Spruce.Tests;

public sealed class ReportTests : ServiceTest
{
    /// <summary>
    /// The long amounts are floats widened to double: 0.006 as a float prints as
    /// 0.006000000052154064. Here the attribution service hears first, then the app service, then
    /// the revenue service.
    /// </summary>
    [Theory]
    [InlineData(FullScreenFormat.Interstitial, "0.006000000052154064", "interstitial", "spruce-second-interstitial")]
    [InlineData(FullScreenFormat.Rewarded, "0.012000000104308128", "rewarded", "spruce-second-rewarded")]
    [InlineData(FullScreenFormat.AppOpen, "0.003000000026077032", "other", "spruce-second-app-open")]
    public void TheSecondNetworksImpressionsReachThreeServicesInOrder(FullScreenFormat format, string amount, string type, string unit)
    {
        Start();
        AssertReports(
            format switch
            {
                FullScreenFormat.Interstitial => AdMob._instance!.ShowInterstialAd,
                FullScreenFormat.Rewarded => AdMob._instance!.ShowRewardAd,
                _ => Node.Find<AppOpen_Code>()!.ShowAppOpenAdIfAvailable,
            },
            $$"""{"service":"attribution","kind":"ad_revenue","source":"admob_sdk","revenue":{{amount}},"currency":"USD"}""",
            $$$"""{"service":"app","kind":"event","name":"ad_impression","parameters":{"ad_platform":"AdMob","value":{{{amount}}},"currency":"USD"}}""",
            $$"""{"service":"revenue","kind":"ad_revenue","amount":{{amount}},"currency":"USD","type":"{{type}}","network":"Admob_Native","unit":"{{unit}}"}""");
    }

    /// <summary>
    /// For mediation the app service comes before attribution, the reverse of the second network.
    /// Attribution joins the format and the unit, as in BANNER_spruce-first-banner, while the
    /// others get the bare unit.
    /// </summary>
    [Theory]
    [InlineData("BANNER", "0.0004", "banner", "spruce-first-banner")]
    [InlineData("MREC", "0.001", "medium_rectangle", "spruce-first-rectangle")]
    [InlineData("INTER", "0.008", "interstitial", "spruce-first-interstitial")]
    [InlineData("REWARDED", "0.015", "rewarded", "spruce-first-rewarded")]
    public void MediatedImpressionsReachThreeServicesInOrder(string format, string amount, string type, string unit)
    {
        Start();
        AssertReports(
            format switch
            {
                "BANNER" => (Action)Ads.ShowBanner + Ads.HideBanner + Ads.ShowBanner,
                "MREC" => () => Ads.ShowMRECBanner(AdViewPosition.TopCenter),
                "INTER" => Ads.ShowMaxInterstitial,
                _ => () => Ads.ShowRewardedAd(() => { }),
            },
            $$$"""{"service":"app","kind":"event","name":"ad_impression","parameters":{"ad_platform":"AppLovin","ad_source":"Spruce House Ads","ad_unit_name":"{{{unit}}}","ad_format":"{{{format}}}","value":{{{amount}}},"currency":"USD"}}""",
            $$"""{"service":"attribution","kind":"ad_revenue","source":"applovin_max_sdk","revenue":{{amount}},"currency":"USD","network":"Spruce House Ads","unit":"{{format}}_{{unit}}"}""",
            $$"""{"service":"revenue","kind":"ad_revenue","amount":{{amount}},"currency":"USD","type":"{{type}}","network":"Spruce House Ads","unit":"{{unit}}"}""");
        // AssertReports leaves out the lines of the "events" service, and the impression is one of
        // those, so it is counted separately.
        Assert.Single(OfKind("impression"));
    }

    /// <summary>
    /// A placement is put in lower case and kept only for a full-screen format. An empty one is
    /// left out, not sent as an empty text.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, "Sofa Look", "sofa look")]
    [InlineData(AdFormat.Rewarded, "", null)]
    [InlineData(AdFormat.Banner, "Sofa Look", null)]
    public void RevenueIsInDollarsAndOnlyFullScreenFormatsHaveAPlacement(AdFormat format, string placement, string? reported)
    {
        Start(seconds: 0);
        // A null value must report nothing: the single line found below belongs to the second
        // call.
        ReportRevenue_Admob(null, format, "unit");
        ReportRevenue_Admob(new AdValue(100_000, "EUR"), format, "unit", placement);
        var line = Assert.Single(OfKind("ad_revenue"));
        // The value is in millionths, so 100,000 becomes 0.1, which widens from a float to
        // 0.10000000149011612. The currency is reported as USD whatever the value names.
        Assert.Equal((0.10000000149011612, "USD", reported), ((double)line["amount"]!, (string?)line["currency"], (string?)line["placement"]));
    }

    [Fact]
    public void CustomEventsNestTheirValuesAsValidJson()
    {
        // The last argument is the innermost value and each one before it becomes a key around it.
        // A lone argument is just a quoted text.
        Assert.Equal("\"x\"", GetJsonFromParams("x"));
        Assert.Equal("""{"a":{"b":"c"}}""", GetJsonFromParams("a", "b", "c"));
        // A quote, braces, a comma, a backslash and a line break would each break text that was
        // joined without escaping. Parsing it back must give the same key and value.
        const string Awkward = "\"},\\\n";
        Assert.Equal(Awkward, (string?)System.Text.Json.Nodes.JsonNode.Parse(GetJsonFromParams(Awkward, Awkward))![Awkward]);
    }

    [Fact]
    public void OnlyATestersMachineIsMarkedOncePerStartUp()
    {
        Start();
        Assert.Equal(
            [
                """{"service":"app","kind":"collection","enabled":true}""",
                """{"service":"app","kind":"consent","analytics_storage":"granted","ad_storage":"granted","ad_user_data":"granted","ad_personalization":"granted"}""",
                """{"service":"app","kind":"collection","enabled":true}""",
                """{"service":"app","kind":"user_property","name":"sign_up_method","value":"Google"}""",
            ],
            AppLines());

        // The old manager is destroyed and a step taken before the lines are cleared, so that only
        // the new manager's lines are compared. The second collection line and sign_up_method do
        // not come again with it.
        FirebaseManager.Required.Node.Destroy();
        Session.Step();
        Lines.Clear();
        // The flag is set in the initializer, before the manager joins a node, so it is in place
        // when the manager starts.
        new Node("tester's").Add(new FirebaseManager { isTestMode = true });
        Session.Wait(2);
        Assert.Equal(
            [
                """{"service":"app","kind":"collection","enabled":true}""",
                """{"service":"app","kind":"consent","analytics_storage":"granted","ad_storage":"granted","ad_user_data":"granted","ad_personalization":"granted"}""",
                """{"service":"app","kind":"user_id","id":"QA_Quor"}""",
                """{"service":"app","kind":"user_property","name":"qa_device","value":"inf_high"}""",
                $$"""{"service":"app","kind":"user_property","name":"build","value":"{{Device.AppVersion}}"}""",
                """{"service":"app","kind":"event","name":"qa_ping","parameters":{}}""",
            ],
            AppLines());
        Assert.Equal(90, FirebaseManager.AdTimer);

        // The query runs anew at each call, so the second comparison sees the lines noted since
        // the clearing.
        IEnumerable<string> AppLines() => Lines.Where(line => (string?)line["service"] == "app").Select(line => line.ToJsonString());
    }

    /// <summary>
    /// The action must finish reporting within one second. Anything from a service other than
    /// "events" that is missing, extra or out of order fails the test.
    /// </summary>
    void AssertReports(Action show, params string[] expected)
    {
        Lines.Clear();
        show();
        Session.Wait(1);
        Assert.Equal(expected, Lines.Where(line => (string?)line["service"] != "events").Select(line => line.ToJsonString()));
    }
}

/*
 * Creates the analytics, advertising and review components, and fills in the advertising ids from
 * the settings of the outside services.
 */
namespace Spruce.Scenes;

/// <summary>The game's side of the outside services, wired from their settings.</summary>
static class ServiceManagers
{
    public static void Build()
    {
        // Outside.Services must be set by now. The game's Boot does that before the first scene is
        // built.
        var settings = Outside.Services.Settings;
        // The first set goes to AdsManager, the second to both AdMob and AppOpen_Code.
        var (first, second) = (settings.MediationUnits, settings.SecondNetworkUnits);
        new Node("memory switch").Add(new AdsIds());
        new Node("event analytics").Add(new Analytics());
        new Node("app analytics").Add(new FirebaseManager()).Node.Add(new FirebaseHandler());

        var ads = new Node("advertisements");
        ads.Add(new AdsManager
        {
            maxSdkKey = settings.MediationKey,
            BannerAdUnitId = first.Banner,
            MRecAdUnitId = first.MediumRectangle,
            InterstitialAdUnitId_Android = first.Interstitial,
            RewardedAdUnitId_Android = first.Rewarded,
        });
        ads.Add(new BigBanner());
        ads.Add(new AdMob { interstitialID = second.Interstitial, rewardID = second.Rewarded });
        ads.Add(new AppOpen_Code { AppOpenId = second.AppOpen });
        ads.Add(new InAppReviewManager());
    }
}

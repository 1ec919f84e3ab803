/*
 * Passes show and hide on to AdsManager, and does nothing where the second network is off or there
 * is no manager.
 */
namespace Spruce.Game;

/// <summary>The medium rectangle, for buttons to bind to.</summary>
public sealed class BigBanner : Behaviour
{
    public static BigBanner? instance { get => field.Live; private set; }

    static AdsManager? Ads => AdsIds.IsSecondNetworkOff ? null : AdsManager.instance;

    public void bannerBigBannerShow(AdViewPosition position) => Ads?.ShowMRECBanner(position);

    public void bannerBigBannerHide() => Ads?.HideMRECBanner();

    protected override void OnFirstFrame() => instance = this;
}

/*
 * Shows, hides and destroys banners by the network order in adConfigData, and sizes the shape that
 * marks their room. A loaded AdMob banner arrives at RaiseBannerLoaded, which raises
 * OnBannerAdLoad and, if the configuration wants banners, shows one and starts FitBannerShape.
 * That coroutine activates the shape and picks its size, which Step then applies.
 */
namespace com.Qov.MobileThird;

// The banner, and the shape that marks its room.
public partial class AdsManager
{
    private const float TallScreen = 720;

    private static readonly Vector2 SmallBanner = new(320, 50);
    private static readonly Vector2 LargeBanner = new(728, 100);

    private Vector2 sizeAdsShape = SmallBanner;

    private static Box? BannerShape => QovCoreManager.Instance?.AdsBannerShape;

    public void SetOrderBannerAds(EBannerAdNetwork[]? adNetworks) =>
        adConfigData.bannerAdsOrder = Replacing(adConfigData.bannerAdsOrder, adNetworks);

    public bool IsBannerAdsReady() => Guarded(() => adConfigData.bannerAdsOrder.Any(IsBannerAdReady));

    /// <summary>
    /// For AdMob this asks only that a banner object exists, even one still loading.
    /// ShowBannerAdAdmob goes further and needs it loaded.
    /// </summary>
    public bool IsBannerAdReady(EBannerAdNetwork network) => Guarded(() => !IsRemoveAds() && network switch
    {
        EBannerAdNetwork.AdMob => IsAdmobEnabled && banner.Ad != null,
        EBannerAdNetwork.EngineAds => IsPlacementReady(_engineAppInfo?.BannerPlacementId),
        _ => false,
    });

    public bool ShowBannerAds(EBannerAdNetwork[]? adNetworks = null) => Guarded(() =>
    {
        SetOrderBannerAds(adNetworks);
        if (RefusedAsRemoved(nameof(ShowBannerAds)))
            return false;
        Log.Debug("<color=green>ShowBannerAds Start</color>");
        // Any stops at the first network that shows a banner, so later ones are not asked.
        return adConfigData.bannerAdsOrder.Any(ShowBannerAd);
    });

    public bool ShowBannerAd(EBannerAdNetwork network) => Guarded(() =>
    {
        if (IsRemoveAds())
            return false;
        Log.Debug($"<color=green>AdsManager.ShowBannerAd type:{network}</color>");
        return network switch
        {
            EBannerAdNetwork.AdMob => ShowBannerAdAdmob(),
            EBannerAdNetwork.EngineAds => ShowPlacement(_engineAppInfo?.BannerPlacementId),
            _ => false,
        };
    });

    public bool HideBannerAds() => Guarded(() =>
    {
        Log.Debug("<color=red>HideBannerAds Start</color>");
        if (adConfigData.bannerAdsOrder.Contains(EBannerAdNetwork.AdMob))
        {
            // A retry still waiting would request a new banner, and its load could put one back on
            // screen through RaiseBannerLoaded.
            banner.CancelRetry();
            banner.Ad?.Hide();
        }

        return true;
    });

    public bool DestroyBannerAds() => Guarded(() =>
    {
        if (adConfigData.bannerAdsOrder.Contains(EBannerAdNetwork.AdMob))
            banner.Clear();
        return true;
    });

    protected override void Step()
    {
        // The size is set again on each step while the shape is active, so a change to
        // sizeAdsShape is enough to resize it.
        if (BannerShape is { Owner.Active: true } shape)
            shape.SizeDelta = sizeAdsShape;
    }

    private void RaiseBannerLoaded(EBannerAdNetwork network)
    {
        OnBannerAdLoad?.Invoke(network);
        if (adConfigData.isShowBannerAd && ShowBannerAds())
            Start(FitBannerShape());
    }

    private IEnumerator<Wait> FitBannerShape()
    {
        yield return Wait.Frame;
        BannerShape?.Owner.Active = true;
        // The comparison is strict: a height of 1280 gives 728 by 100, while exactly 720 keeps 320
        // by 50.
        sizeAdsShape = Display.Size.Y > TallScreen ? LargeBanner : SmallBanner;
        Log.Debug($"@LOG AdsManager size:{sizeAdsShape.X},{sizeAdsShape.Y}");
    }
}

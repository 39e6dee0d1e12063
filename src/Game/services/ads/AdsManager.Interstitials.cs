/*
 * Decides whether an interstitial may show, tries the networks in order and notes the one that
 * did. ShowInterstitialAds passes the checks of IsInterstitialAdsReady, then gives
 * ShowInterstitialAd and NoteInterstitialShown to ShowFirst. The close comes later, from the
 * network callbacks, through RaiseInterstitialClosed. Videos use the engine's placement alone and
 * bypass the interval and the counter.
 */
namespace com.Qov.MobileThird;

// Ads that interrupt the player: interstitials and videos.
public partial class AdsManager
{
    /// <summary>
    /// Counts admitted requests since an interstitial last showed. It rises before the networks are
    /// tried and returns to 0 once one shows.
    /// </summary>
    private int countEventShowInterstitial;

    // Long ago, so that the interval never holds back the first one.
    private double lastTimeShowInterstital = -10000;

    /// <summary>The last caller's callback. It is only kept; <see cref="OnInterstitialAdClosed"/> reports the close.</summary>
    public Action? _onInterstitialClose { get; private set; }

    public void SetOrderInterstitialAds(EInterstitialAdNetwork[]? adNetworks) =>
        adConfigData.interstitialAdsOrder = Replacing(adConfigData.interstitialAdsOrder, adNetworks);

    /// <summary>
    /// All conditions must hold. With an interval of 15, an ad shown at 100 seconds holds back the
    /// next until 115, and unscaled time keeps counting while the game is stopped. With a counter
    /// setting of 1 the test is 1 &lt;= 0 + 1, so the first request passes.
    /// </summary>
    public virtual bool IsInterstitialAdsReady() => Guarded(() =>
        !IsRemoveAds()
        && IsEnalbleAds()
        && Time.UnscaledElapsed - lastTimeShowInterstital >= adConfigData.timeIntervalInterstitial
        && adConfigData.counterIntervalShowInterstitial <= countEventShowInterstitial + 1
        && adConfigData.interstitialAdsOrder.Any(IsInterstitialAdReady));

    /// <summary>
    /// The engine network is ready if either of its two placements is. ShowInterstitialAd tries
    /// them in this same order, with the video as the second choice.
    /// </summary>
    public bool IsInterstitialAdReady(EInterstitialAdNetwork network) => Guarded(() => network switch
    {
        EInterstitialAdNetwork.AdMob => IsAdmobEnabled && interstitial.IsLoaded,
        EInterstitialAdNetwork.EngineAds => IsPlacementReady(_engineAppInfo?.InterstitialPlacementId) || IsPlacementReady(VideoPlacement),
        _ => false,
    });

    /// <summary>A positive interval and a list of networks replace the configured ones for good.</summary>
    public virtual bool ShowInterstitialAds(
        int adsInterval = -1, Action? onInterstitialClose = null,
        string locationId = "", EInterstitialAdNetwork[]? adNetworks = null) => Guarded(() =>
    {
        // Order, callback and interval are stored before any check, so they stay changed even when
        // the call ends in false.
        SetOrderInterstitialAds(adNetworks);
        _onInterstitialClose = onInterstitialClose;
        if (adsInterval > 0)
            adConfigData.timeIntervalInterstitial = adsInterval;
        if (RefusedAsRemoved(nameof(ShowInterstitialAds)))
            return false;
        Log.Debug("@LOG_Qov AdsManager.ShowInterstitialAds Start");
        if (!IsInterstitialAdsReady())
            return false;
        countEventShowInterstitial++;
        return ShowFirst(adConfigData.interstitialAdsOrder, ShowInterstitialAd, NoteInterstitialShown);
    });

    public bool ShowInterstitialAd(EInterstitialAdNetwork network) => Guarded(() =>
    {
        Log.Debug($"<color=green>@LOG ShowInterstitialAd adsType: {network}</color>");
        return network switch
        {
            EInterstitialAdNetwork.AdMob => ShowInterstitialAdmob(),
            EInterstitialAdNetwork.EngineAds => ShowPlacement(_engineAppInfo?.InterstitialPlacementId) || ShowPlacement(VideoPlacement),
            _ => false,
        };
    });

    public bool IsVideoAdsReady() => false;

    public bool IsVideoAdReady(EVideoAdNetwork network) => false;

    /// <summary>
    /// ShowPlacement checks readiness itself, so a placement without an ad simply gives false.
    /// </summary>
    public bool ShowVideoAds() => Guarded(() => !RefusedAsRemoved(nameof(ShowVideoAds)) && adConfigData.videoAdsOrder.Any(ShowVideoAd));

    public bool ShowVideoAd(EVideoAdNetwork network) =>
        Guarded(() => network == EVideoAdNetwork.EngineAds && ShowPlacement(VideoPlacement));

    /// <summary>
    /// Reached from AdMob's Closed callback and from FinishPlacement. AdNetworkManager hides the
    /// loading screen on this event.
    /// </summary>
    private static void RaiseInterstitialClosed(EInterstitialAdNetwork network)
    {
        OnInterstitialAdClosed?.Invoke(network);
        Report("ads_interstitial_close", network);
    }

    private void NoteInterstitialShown(EInterstitialAdNetwork network)
    {
        Log.Debug("@LOG_Qov AdsManager.ShowInterstitialAds AdNetwork:" + network);
        Report("ads_interstitial_show", network);
        // ShowFirst calls this only after a network has shown its ad, so failed attempts do not
        // restart the interval.
        countEventShowInterstitial = 0;
        lastTimeShowInterstital = Time.UnscaledElapsed;
    }
}

using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The game's one door to advertising: it decides when an interstitial is due, and asks for rewarded ads.</summary>
public sealed class AdNetworkManager : MonoSingleton<AdNetworkManager>
{
    public const string NoAdsKey = "NoAds";
    private const float SecondsBetweenAds = 180;
    private const int RewardedAdEvery = 3;

    public bool NoAds;

    /// <summary>Levels cleared since an ad was last due.</summary>
    public int GameClearedCountForAD;

    private Action<bool>? eventAdClose;
    private double adCheckTime;
    private int interstitialCount;

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>Asks for an ad after enough cleared levels or enough time. True when one was due, even if none then shows.</summary>
    public bool ShowInterstitialAdOrRewardAd()
    {
        var clearedEnough = GameClearedCountForAD >= ServerDataTable.Instance.InterstitalGameClearCount;
        var waitedEnough = Time.UnscaledElapsed - adCheckTime >= SecondsBetweenAds;
        if (NoAds || !(clearedEnough || waitedEnough))
            return false;
        GameClearedCountForAD = 0;
        adCheckTime = Time.UnscaledElapsed;
        if (++interstitialCount % RewardedAdEvery == 0)
            ShowRewardAVIAd(closeHandler: null);
        else
            ShowInterstitalAd();
        return true;
    }

    public void ShowInterstitalAd()
    {
        if (!NoAds)
            Ads.ShowInterstitialAds();
    }

    /// <summary>The handler is told whether the reward was earned. With no ad ready it is never called.</summary>
    public void ShowRewardAVIAd(Action<bool>? closeHandler)
    {
        if (!IsEnableFullAVIBanner())
            return;
        Ads.ShowRewardAds();
        eventAdClose = closeHandler;
    }

    /// <summary>Whether a rewarded ad is ready.</summary>
    public bool IsEnableFullAVIBanner() => Ads.IsRewardAdsReady();

    public bool IsEnableInterstitalAd() => Ads.IsInterstitialAdsReady();

    public void SetNoAds()
    {
        NoAds = true;
        Stores.Progress.SetBool(NoAdsKey, true);
        Stores.Progress.Save();
    }

    public void ShowBanner()
    {
        if (!NoAds)
            Ads.ShowBannerAds();
    }

    public void HideBanner() => Ads.HideBannerAds();

    public void DestoryBanner() => Ads.DestroyBannerAds();

    public void BannerAdLoadedEvent()
    {
        if (SceneControlManager.Instance is { IsLoadingScene: false, CurrentSceneType: not SceneType.Game })
            ShowBanner();
    }

    protected override void OnStart()
    {
        adCheckTime = Time.UnscaledElapsed;
        NoAds = Stores.Progress.GetBool(NoAdsKey);
        if (!NoAds)
            return;
        HideBanner();
        DestoryBanner();
    }

    protected override void OnEnable()
    {
        AdsManager.OnRewardedAdCompleted += OnRewardedAdCompleted;
        AdsManager.OnRewardedAdSkiped += OnRewardMissed;
        AdsManager.OnRewardedAdFailed += OnRewardMissed;
        AdsManager.OnInterstitialAdClosed += OnInterstitialAdClosed;
    }

    protected override void OnDisable()
    {
        AdsManager.OnRewardedAdCompleted -= OnRewardedAdCompleted;
        AdsManager.OnRewardedAdSkiped -= OnRewardMissed;
        AdsManager.OnRewardedAdFailed -= OnRewardMissed;
        AdsManager.OnInterstitialAdClosed -= OnInterstitialAdClosed;
    }

    private void OnInterstitialAdClosed(EInterstitialAdNetwork network) => UIManager.Instance.HideLoading();

    private void OnRewardedAdCompleted(ERewardedAdNetwork network, string name, double value) => EndRewardedAd(earned: true);

    private void OnRewardMissed(ERewardedAdNetwork network) => EndRewardedAd(earned: false);

    private void EndRewardedAd(bool earned)
    {
        UIManager.Instance.HideLoading();
        eventAdClose?.Invoke(earned);
    }
}

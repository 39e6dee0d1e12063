namespace com.Qov.MobileThird;

/// <summary>Which networks show ads, in what order and how often. Times are in seconds.</summary>
public sealed class AdConfigData
{
    /// <summary>Allows interstitials. Rewarded ads do not depend on it.</summary>
    public bool IsEnableAds = true;

    public string[] IdDeviceTests = ["id01", "id02"];
    public EAdPosition AdPosition = EAdPosition.Bottom;
    public bool isShowBannerAd;

    public ERewardedAdNetwork[] rewardAdOrder = [ERewardedAdNetwork.AdMob, ERewardedAdNetwork.EngineAds, ERewardedAdNetwork.Vungle];
    public EInterstitialAdNetwork[] interstitialAdsOrder = [EInterstitialAdNetwork.AdMob, EInterstitialAdNetwork.EngineAds];
    public EVideoAdNetwork[] videoAdsOrder = [EVideoAdNetwork.EngineAds];
    public EBannerAdNetwork[] bannerAdsOrder = [EBannerAdNetwork.AdMob];

    public AdmobConfigData? admobConfig = new();
    public EngineAdConfigData? engineAdConfig = new();
    public InactiveAdConfigData? adColonyConfigData;
    public InactiveAdConfigData? vungleConfig;
    public InactiveAdConfigData? facebookAdConfig;
    public InactiveAdConfigData? chartboostConfigData;
    public InactiveAdConfigData? mopubConfigComponent;
    public InactiveAdConfigData? ironSourceComp;

    /// <summary>Only admitted requests are counted, so anything above 1 admits no interstitial at all.</summary>
    public int counterIntervalShowInterstitial = 1;

    public int timeIntervalInterstitial = 15;
    public int timeDelayRequestAdReward = 10;
    public int timeDelayRequestAdBanner = 10;
    public int timeDelayRequestAdFull = 10;
}

namespace com.Qov.MobileThird;

/// <summary>One application's ids at the engine's ad service.</summary>
public sealed class ZupEngineAdsAppInfo
{
    public string NameApp = "";
    public string IdApp = "";

    /// <summary>The game id that the service is started with.</summary>
    public string IdAd = "";

    public string BannerPlacementId = "";
    public string InterstitialPlacementId = "";
    public string VideoPlacementId = "";
    public string RewardPlacementId = "";
}

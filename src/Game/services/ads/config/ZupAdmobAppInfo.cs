/*
 * Holds one application's names and ids for each form of ad, all starting as empty text so that an
 * unset id is not null. ForTests fills just the four ids that AdmobConfigData reads, and both of
 * its lists start with such an entry.
 */
namespace com.Qov.MobileThird;

/// <summary>One application's ids at the ad network.</summary>
public sealed class ZupAdmobAppInfo
{
    public string AppName = "";
    public string AppId = "";
    public string BannerName = "";
    public string BannerId = "";
    public string InterstitialName = "";
    public string InterstitialId = "";
    public string InterstitialVideoName = "";
    public string InterstitialVideoId = "";
    public string RewardName = "";
    public string RewardId = "";
    public string NativeAdvancedName = "";
    public string NativeAdvancedId = "";
    public string NativeAdvancedVideoName = "";
    public string NativeAdvancedVideoId = "";

    public static ZupAdmobAppInfo ForTests() =>
        new() { AppId = "test-app", BannerId = "test-banner", InterstitialId = "test-interstitial", RewardId = "test-reward" };
}

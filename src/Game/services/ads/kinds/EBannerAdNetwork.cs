/*
 * Narrows EAdNetwork to the networks with banners, keeping its numbers so that a cast between the
 * two preserves the network.
 */
namespace com.Qov.MobileThird;

/// <summary>The networks that have banners.</summary>
public enum EBannerAdNetwork
{
    None = EAdNetwork.None,
    AdMob = EAdNetwork.AdMob,
    Heyzap = EAdNetwork.Heyzap,
    EngineAds = EAdNetwork.EngineAds,
    WebView = EAdNetwork.WebView,
    FacebookAudience = EAdNetwork.FacebookAudience,
    IronSource = EAdNetwork.IronSource,
}

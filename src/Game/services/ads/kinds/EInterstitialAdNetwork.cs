/*
 * Narrows EAdNetwork to the networks with interstitials; each number is taken from there, so a
 * cast between the two enums keeps the same network.
 */
namespace com.Qov.MobileThird;

/// <summary>The networks that have interstitials.</summary>
public enum EInterstitialAdNetwork
{
    None = EAdNetwork.None,
    AdColony = EAdNetwork.AdColony,
    AdMob = EAdNetwork.AdMob,
    Chartboost = EAdNetwork.Chartboost,
    Heyzap = EAdNetwork.Heyzap,
    EngineAds = EAdNetwork.EngineAds,
    WebView = EAdNetwork.WebView,
    FacebookAudience = EAdNetwork.FacebookAudience,
    IronSource = EAdNetwork.IronSource,
    Appnext = EAdNetwork.Appnext,
}

/*
 * Narrows EAdNetwork to the networks with rewarded ads; each number is taken from there, so a cast
 * between the two enums keeps the same network.
 */
namespace com.Qov.MobileThird;

/// <summary>The networks that have rewarded ads.</summary>
public enum ERewardedAdNetwork
{
    None = EAdNetwork.None,
    AdColony = EAdNetwork.AdColony,
    AdMob = EAdNetwork.AdMob,
    Chartboost = EAdNetwork.Chartboost,
    Heyzap = EAdNetwork.Heyzap,
    EngineAds = EAdNetwork.EngineAds,
    Vungle = EAdNetwork.Vungle,
    Mopub = EAdNetwork.Mopub,
    FacebookAudience = EAdNetwork.FacebookAudience,
    IronSource = EAdNetwork.IronSource,
    Appnext = EAdNetwork.Appnext,
}

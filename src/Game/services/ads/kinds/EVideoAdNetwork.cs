namespace com.Qov.MobileThird;

/// <summary>The networks that have video ads.</summary>
public enum EVideoAdNetwork
{
    None = EAdNetwork.None,
    AdColony = EAdNetwork.AdColony,
    AdMob = EAdNetwork.AdMob,
    EngineAds = EAdNetwork.EngineAds,
    Appnext = EAdNetwork.Appnext,
}

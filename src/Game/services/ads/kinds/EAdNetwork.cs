namespace com.Qov.MobileThird;

/// <summary>Every ad network that a configuration can name. Only AdMob and EngineAds can show anything.</summary>
public enum EAdNetwork
{
    None,
    AdColony,
    AdMob,
    Chartboost,
    Heyzap,
    EngineAds,
    Vungle,
    StartApp,
    WebView,
    ImageFromServer,
    Applovin,
    Tapjoy,
    Fyber,
    Mopub,
    FacebookAudience,
    Receptiv,
    IronSource,
    Appnext,
}

namespace com.Qov.MobileThird;

/// <summary>The core configuration. Raising a module's version makes every device download that module's configuration again.</summary>
public sealed class QovConfigData
{
    public bool IsDebug;
    public int TargetFrameRate = 60;
    public bool IsShowTextVersion;
    public bool IsNeverSleep = true;
    public string idOrNameApp = "";
    public string urlAssetBundle = "";
    public int versionAssetBundle = 1;
    public string urlConfigAds = "";
    public int versionAds = 1;
    public string urlConfigWebView = "";
    public int versionWebView = 1;
    public string urlInAppPurchase = "";
    public int versionIAP = 1;
    public string urlSocial = "";
    public int versionSocial = 1;
    public string urlConfigSms = "";
}

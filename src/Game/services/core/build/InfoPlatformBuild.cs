namespace com.Qov.MobileThird;

/// <summary>How the application is published on one platform.</summary>
public sealed class InfoPlatformBuild
{
    public ETypePlatform TypePlatform;
    public string ProductName = "";
    public string CompanyName = "";
    public string GameName = "";
    public string BundleIdentifier = "";
    public string Version = "";
    public int BundleVersionCode;
}

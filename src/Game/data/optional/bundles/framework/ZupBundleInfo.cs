namespace com.Qov.MobileThird;

public sealed class ZupBundleInfo
{
    /// <summary>An address of its own; without one it lies in its platform's folder on the server.</summary>
    public string UrlDownload = "";

    public string Name = "";
    public string Type = "";
    public string SubType = "";
    public int Version;
    public bool FirstLoad = true;
    public ZupObjectBundleInfo[]? ObjectInBundles;
}

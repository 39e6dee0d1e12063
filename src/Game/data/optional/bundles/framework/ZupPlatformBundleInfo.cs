/*
 * Describes one platform in the bundle configuration; Configure finds it by PlatformName, and the
 * download takes its server and bundles from it.
 */
namespace com.Qov.MobileThird;

/// <summary>The bundles of one platform.</summary>
public sealed class ZupPlatformBundleInfo
{
    public string PlatformName = "";
    public string UrlServer = "";
    public bool Enable = true;
    public string Version = "1.0.0";
    public int VersionCode = 1;
    /// <summary>
    /// May be null or hold null entries, which the download skips.
    /// </summary>
    public ZupBundleInfo?[]? BundleInfos;
    public bool IsDownloadAssetWhenStart;
}

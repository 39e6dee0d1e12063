namespace com.Qov.MobileThird;

/// <summary>The framework's bundle configuration.</summary>
public sealed class ZupAssetBundleConfigInfo
{
    public List<ZupPlatformBundleInfo?>? ListPlatformBundleInfo { get; set; }

    /// <summary>Seconds to wait for a connection before a download.</summary>
    public int TimeWaitConnect { get; set; } = 10;

    public bool EnableLogProgress { get; set; }
}

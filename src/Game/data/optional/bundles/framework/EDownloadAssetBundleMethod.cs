namespace com.Qov.MobileThird;

/// <summary>Only <see cref="LoadFromCacheOrDownload"/> loads anything.</summary>
public enum EDownloadAssetBundleMethod
{
    LoadFromMemoryAsync,
    LoadFromFile,
    LoadFromCacheOrDownload,
    EngineWebRequest,
}

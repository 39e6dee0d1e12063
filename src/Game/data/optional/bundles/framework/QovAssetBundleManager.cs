/*
 * Holds the loaded bundles by name and hands out their assets. OnStart subscribes to
 * QovCoreManager, whose event leads through FetchConfiguration to Configure; that picks this
 * platform's entry and, if the entry asks for it, starts the download that fills
 * _dicAssetBundleData. The asset methods read only from that dictionary, so they find nothing
 * before a download has succeeded. LoadAssets collects assets over several frames and passes them
 * to a callback, with Watch doing the waiting.
 */
using FudgeLine.Game;

namespace com.Qov.MobileThird;

/// <summary>Fetches the bundle configuration once the core's is ready, and downloads the bundles that it lists for this platform.</summary>
public sealed partial class QovAssetBundleManager : SingletonMonoDontDestroy<QovAssetBundleManager>
{
    public ZupAssetBundleConfigInfo _assetBundleConfigInfo = new();

    /// <summary>The configuration that stands in when none can be fetched.</summary>
    public string _textConfigLocal = "";

    public EDownloadAssetBundleMethod _downloadAssetBundleMethod = EDownloadAssetBundleMethod.LoadFromCacheOrDownload;
    public long TotalRequiredFileSize = 100;

    /// <summary>
    /// Keyed by the bundle's name; only bundles whose download succeeded are entered.
    /// </summary>
    private readonly Dictionary<string, ZupAssetBundleData> _dicAssetBundleData = [];
    /// <summary>
    /// Null until a configuration lists this platform, and null again if a later one does not.
    /// </summary>
    private ZupPlatformBundleInfo? _infoPlatformBundle;
    private string _platformName = "";

    /// <summary>
    /// The events are static, so their handlers outlive the manager until ResetStatics drops them.
    /// </summary>
    public static event Action? OnDownloadConfigCompleted;
    public static event Action? OnDownloadAllAssetStart;
    public static event Action? OnDownloadAllAssetCompleted;
    public static event Action? OnDownloadAllAssetFailed;
    public static event Action<string>? OnDownloadAssetStart;
    public static event Action<string>? OnDownloadAssetCompleted;
    public static event Action<string>? OnDownloadAssetFailed;
    public static event Action<string, float>? OnDownloadAssetProgress;

    public string UrlFileConfigBundle { get; set; } = "URL Config Asset Bundle";

    public string GetVersion() => _infoPlatformBundle?.Version ?? "Version zero";

    /// <summary>
    /// Null means that the bundle is not loaded. A loaded bundle without such an asset gives a
    /// request whose Asset stays null. The result can be read from the next frame on, as the
    /// request is empty until then.
    /// </summary>
    public AssetBundleRequest? GetAssetBundleRequest(string bundleName, string assetName, string type) =>
        _dicAssetBundleData.TryGetValue(bundleName, out var data)
            ? new(data.assetBundle.LoadAllAssets(type).FindAll(asset => asset.Name == assetName))
            : null;

    /// <summary>The assets of one file type in a bundle. Nothing is called when the bundle is not loaded.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string bundleName, AssetType? type, Action<List<BundleAsset>> onComplete) =>
        _dicAssetBundleData.TryGetValue(bundleName, out var data)
            ? LoadAssets([data], type?.Extension, onComplete)
            : Enumerable.Empty<Wait>().GetEnumerator();

    /// <summary>
    /// The argument is named because a bare null would fit both three-argument overloads, the one
    /// with an AssetType and the one with a subtype.
    /// </summary>
    public IEnumerator<Wait> AsyncLoadAllAssetsByName(string bundleName, Action<List<BundleAsset>> onComplete) =>
        AsyncLoadAllAssets(bundleName, type: null, onComplete);

    /// <summary>The assets of every loaded bundle that the configuration gives this type.</summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string typeAsset, Action<List<BundleAsset>> onComplete) =>
        LoadAssets([.. BundlesOfType(typeAsset)], null, onComplete);

    /// <summary>
    /// The matching bundles are copied at the call, so a download that adds to the dictionary
    /// during the wait cannot disturb the loop. Without a match the callback still gets an empty
    /// list.
    /// </summary>
    public IEnumerator<Wait> AsyncLoadAllAssets(string typeAsset, string subTypeAsset, Action<List<BundleAsset>> onComplete) =>
        LoadAssets([.. BundlesOfType(typeAsset).Where(data => data.bundleInfo.SubType == subTypeAsset)], null, onComplete);

    internal static void ResetStatics()
    {
        OnDownloadConfigCompleted = OnDownloadAllAssetStart = OnDownloadAllAssetCompleted = OnDownloadAllAssetFailed = null;
        OnDownloadAssetStart = OnDownloadAssetCompleted = OnDownloadAssetFailed = null;
        OnDownloadAssetProgress = null;
    }

    internal void Configure(string? text)
    {
        // When the text yields no configuration, the present one stays, and the steps below run
        // with it.
        _assetBundleConfigInfo = GameJson.Read<ZupAssetBundleConfigInfo>(text) ?? _assetBundleConfigInfo;
        // The list and its entries may be null. Names must match exactly, and the first match
        // wins.
        _infoPlatformBundle = _assetBundleConfigInfo.ListPlatformBundleInfo?.Find(entry => entry?.PlatformName == _platformName);
        // Raised whether or not an entry was found, and before any download starts.
        OnDownloadConfigCompleted?.Invoke();
        if (_infoPlatformBundle is { IsDownloadAssetWhenStart: true })
            DownloadAssetBundle();
    }

    protected override void Initialization() => _dicAssetBundleData.Clear();

    protected override void OnStart()
    {
        // Must be set before the subscription leads to Configure, which looks up the platform by
        // this name.
        _platformName = ZupMobileUtils.GetPlatformName() ?? "";
        QovCoreManager.OnDownloadQovConfigCompleted += FetchConfiguration;
    }

    /// <summary>
    /// The event would otherwise keep hold of the destroyed manager and go on calling it.
    /// </summary>
    protected override void OnDestroy() => QovCoreManager.OnDownloadQovConfigCompleted -= FetchConfiguration;

    private void FetchConfiguration(QovConfigData core, bool success)
    {
        // An empty address leaves UrlFileConfigBundle as it was.
        if (!string.IsNullOrEmpty(core.urlAssetBundle))
            UrlFileConfigBundle = core.urlAssetBundle;
        Start(ZupMobileUtils.AsyncGetDataFromUrl(UrlFileConfigBundle, _textConfigLocal, Configure));
    }

    private IEnumerable<ZupAssetBundleData> BundlesOfType(string type) =>
        _dicAssetBundleData.Values.Where(data => data.bundleInfo.Type == type);

    private IEnumerator<Wait> LoadAssets(ZupAssetBundleData[] sources, string? type, Action<List<BundleAsset>> onComplete)
    {
        var assets = new List<BundleAsset>();
        foreach (var (info, bundle) in sources)
        {
            // A request is done one frame after it is made, and the next is made only then. Three
            // bundles thus take at least three frames, and their assets arrive in the order of the
            // sources.
            var request = new AssetBundleRequest(bundle.LoadAllAssets(type));
            yield return Wait.For(Start(Watch("WatchRequestingProgress", info.Name, () => request.IsDone, () => request.Progress)));
            assets.AddRange(request.AllAssets);
        }

        onComplete(assets);
    }

    /// <summary>
    /// Checks isDone before each frame's wait, so work that is already finished reports only the
    /// closing 1. That 1 means the wait is over, not that the work succeeded. The watcher's name
    /// serves the log alone.
    /// </summary>
    private IEnumerator<Wait> Watch(string watcher, string name, Func<bool> isDone, Func<float> progress, Action<float>? report = null)
    {
        while (!isDone())
        {
            report?.Invoke(progress());
            if (_assetBundleConfigInfo.EnableLogProgress)
                Log.Debug($"{watcher} {name}: {progress()}");
            yield return Wait.Frame;
        }

        report?.Invoke(1);
        DebugColor.LogGreen($"{watcher} {name} is complete");
    }
}

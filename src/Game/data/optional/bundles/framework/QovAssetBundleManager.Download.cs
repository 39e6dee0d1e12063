/*
 * Downloads the platform's bundles one after another. DownloadAssetBundle starts a routine that
 * runs LoadAssetBundle for each listed bundle not yet in _dicAssetBundleData and closes with a
 * single event for the whole run, completed or failed. LoadAssetBundle polls a BundleRequest
 * through Watch, then stores the bundle or clears _isLoadAllAssetSuccess; a failure does not stop
 * the bundles after it. Configure has to choose _infoPlatformBundle beforehand, or the run ends as
 * failed.
 */
using System.Text;
using FudgeLine.Game;

namespace com.Qov.MobileThird;

public sealed partial class QovAssetBundleManager
{
    private bool _isDownloadingAsset;
    /// <summary>
    /// Becomes true only once an enabled platform entry is found, and a single failed bundle turns
    /// it false for the rest of the run.
    /// </summary>
    private bool _isLoadAllAssetSuccess;

    public void DownloadAssetBundle() => Start(AsyncDownloadAssetBundle());

    private static void Announce(bool success, string line, Action? raise)
    {
        Log.Debug($"<color={(success ? "green" : "red")}>{line}</color>");
        raise?.Invoke();
    }

    /// <summary>128 bits that stand for the bundle in the cache.</summary>
    private static string CacheKeyOf(string name) =>
        Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes(name.Replace('/', '_').Replace('\\', '_'))), 0, 16);

    private IEnumerator<Wait> AsyncDownloadAssetBundle()
    {
        DebugColor.LogBlue($"AsyncDownloadAssetBundle platformName: {_platformName}");
        if (_isDownloadingAsset)
            yield return Wait.Frame;
        (_isLoadAllAssetSuccess, _isDownloadingAsset) = (false, true);
        if (_infoPlatformBundle is { Enable: true } platform)
        {
            _isLoadAllAssetSuccess = true;
            OnDownloadAllAssetStart?.Invoke();
            // Any other method leaves the list null, so the loop runs over nothing and the run
            // still ends as completed.
            var wanted = _downloadAssetBundleMethod == EDownloadAssetBundleMethod.LoadFromCacheOrDownload ? platform.BundleInfos : null;
            // OfType drops null entries. The filter is evaluated as the loop advances, so a name
            // listed twice is skipped the second time if its first download succeeded.
            foreach (var info in wanted?.OfType<ZupBundleInfo>().Where(info => !_dicAssetBundleData.ContainsKey(info.Name)) ?? [])
                yield return Wait.For(Start(LoadAssetBundle(info, UrlOf(info, platform))));
        }

        yield return Wait.Frame;
        if (_isLoadAllAssetSuccess)
            Announce(success: true, "OnLoadAllAssetCompleted", OnDownloadAllAssetCompleted);
        else
            Announce(success: false, "OnLoadAllAssetFailed", OnDownloadAllAssetFailed);
        _isDownloadingAsset = false;
    }

    /// <summary>
    /// A full web or file address is used as it stands. Otherwise the non-empty parts are joined:
    /// server "srv/", platform "p" and name "a" give "srv/p/a", and without a server "p/a".
    /// </summary>
    private string UrlOf(ZupBundleInfo info, ZupPlatformBundleInfo platform) =>
        info.UrlDownload.StartsWith("http", StringComparison.Ordinal)
        || info.UrlDownload.StartsWith(BundleRequest.FileScheme, StringComparison.Ordinal)
            ? info.UrlDownload
            : string.Join('/', new[] { platform.UrlServer.TrimEnd('/'), _platformName, info.Name }.Where(part => part != ""));

    private IEnumerator<Wait> LoadAssetBundle(ZupBundleInfo info, string url)
    {
        var (name, key) = (info.Name, CacheKeyOf(info.Name));
        OnDownloadAssetStart?.Invoke(name);
        Log.Debug($"LoadAssetBundle Start Load Asset Bundle: {name} at {url}");
        // A cached bundle or a connection ends the wait at once. When the waiting runs out, the
        // request is made all the same and its result decides.
        for (var waits = 0; waits <= _assetBundleConfigInfo.TimeWaitConnect; waits++)
        {
            if (BundleRequest.IsCached(key) || ZupMobileUtils.IsInternetAvailable())
                break;
            yield return Wait.Seconds(1);
        }

        var request = new BundleRequest(url, key);
        void Report(float progress) => OnDownloadAssetProgress?.Invoke(name, progress);
        // Watch also reports a progress of 1 when the request failed, so success is judged by the
        // Bundle below.
        yield return Wait.For(Start(Watch("WatchDownloadingProgress", name, request.Poll, () => request.Progress, Report)));
        if (request.Bundle is { } bundle)
        {
            // Stored before the completed event is raised, so that a handler can already ask for
            // the bundle's assets.
            _dicAssetBundleData[name] = new(info, bundle);
            // The stored value is the cache key, which is made from the bundle's name and not from
            // its content.
            Stores.Encrypted.SetString($"{name}_hash", key);
            Announce(success: true, $"Load Asset {name} Success!", () => OnDownloadAssetCompleted?.Invoke(name));
        }
        else
        {
            Log.Debug(request.Error!);
            _isLoadAllAssetSuccess = false;
            Announce(success: false, $"Load Asset {name} Failed!", () => OnDownloadAssetFailed?.Invoke(name));
        }

        yield return Wait.Frame;
        yield return Wait.Frame;
    }
}

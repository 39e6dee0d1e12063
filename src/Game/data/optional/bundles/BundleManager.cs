/*
 * Keeps the loaded bundles in memory by name and gets them through BundleRequest, which looks in
 * the cache before the server. LoadManifest has to finish first: it sets the base address that
 * requests use and the manifest that isReady tests, and without a manifest loading ends at once.
 * LoadBundle then walks the dependencies and the bundle itself, polling one request per frame,
 * while OnlyDownloadBundle does a similar walk for the cache alone. Variants must be registered
 * after LoadManifest, which clears them.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Loads the bundles of downloadable episodes, each after those that its manifest says it needs.</summary>
public sealed class BundleManager : Component
{
    public const string LocalManifestFileName = "Manifest_V_5_5.dat";

    /// <summary>The dialog that is told of the progress, if any.</summary>
    public UIDownloadEpisode? uiDownloadEpsiode;

    /// <summary>Indexed by <see cref="NetworkManager.URLList"/>.</summary>
    private readonly string[] strURLList =
    [
        GameSettings.AddressOn(GameSettings.DevBundleHost, "/Publish/Fudgeline/AssetBundles/"),
        GameSettings.AddressOn(GameSettings.ReleaseBundleHost, "/Builds/fudgeline_m/"),
    ];

    /// <summary>By the name that was asked for, whichever variant answered.</summary>
    private readonly Dictionary<string, AssetBundle> bundles = [];

    private readonly Dictionary<string, string> bundleVariants = [];
    private string pathToBundles = "";

    /// <summary>
    /// A destroyed manager reads as null, so the next one to be created can take its place.
    /// </summary>
    public static BundleManager? instance { get => field.IsAlive() ? field : null; private set; }

    public AssetBundleManifest? Manifest { get; private set; }
    public bool isReady => Manifest != null;

    /// <summary>The name of this platform's folder on the server.</summary>
    public static string GetPlatformName() => $"{ZupMobileUtils.GetPlatformName()}_V_5_5";

    public string GetBundleUrl() => pathToBundles;

    public bool IsBundleLoaded(string bundleName) => isReady && bundles.ContainsKey(bundleName);

    /// <summary>
    /// The first variant registered for a base name stays until LoadManifest runs again.
    /// </summary>
    public void RegisterVariant(string bundleName, string variantName) => bundleVariants.TryAdd(bundleName, variantName);

    public BundleAsset? GetAssetFromBundle(string bundleName, string assetName) =>
        bundles.GetValueOrDefault(bundleName)?.LoadAsset(assetName);

    /// <summary>
    /// Only the part before the first dot is looked up. With "sd" registered for "level", both
    /// "level" and "level.hd" become "level.sd" if the manifest lists that; otherwise the name
    /// comes back unchanged.
    /// </summary>
    public string RemapVariantName(string assetBundleName)
    {
        var baseName = assetBundleName.Split('.')[0];
        return bundleVariants.TryGetValue(baseName, out var variant) && Manifest?.variants?.Contains($"{baseName}.{variant}") == true
            ? $"{baseName}.{variant}"
            : assetBundleName;
    }

    public List<string> DependenciesOf(string bundleName) => Manifest?.GetAllDependencies(RemapVariantName(bundleName)) ?? [];

    /// <summary>Downloads the manifest, or offline takes the copy of the last download.</summary>
    public IEnumerator<Wait> LoadManifest()
    {
        pathToBundles = $"{BaseUrl()}{GetPlatformName()}/";
        bundles.Clear();
        bundleVariants.Clear();
        if (IRVManager.Instance.CurrentNetStatus == NetStatus.Offline)
        {
            yield return Wait.Frame;
            Manifest = AssetBundleManifest.From(BundleFiles.TryRead(LocalManifestFileName));
        }
        else
        {
            var download = new WebRequest(pathToBundles + GetPlatformName()).Send();
            yield return download.Finished;
            Manifest = AssetBundleManifest.From(download.Bytes);
            // Only a manifest that could be read replaces the cached copy, so a bad reply does not
            // spoil the one for offline use.
            if (isReady)
                BundleFiles.TryWrite(LocalManifestFileName, download.Bytes);
        }

        yield return Wait.Frame;
    }

    public IEnumerator<Wait> LoadBundle(string bundleName) => LoadBundleCoroutine(bundleName);

    /// <summary>Fills the cache without keeping anything in memory.</summary>
    public void OnlyDownloadBundle(string bundleName) => Start(OnlyDownloadBundleCoroutine(bundleName));

    /// <summary>Unloads what the bundle depends on. The bundle itself stays.</summary>
    public void UnloadAssetBundle(string assetBundleName)
    {
        if (IsBundleLoaded(assetBundleName))
            DependenciesOf(assetBundleName).ForEach(Unload);
    }

    protected override void OnCreate()
    {
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.SetParent(null);
    }

    /// <summary>
    /// Unload takes entries out of the dictionary, so the walk goes over a copy of the names.
    /// </summary>
    protected override void OnDisable() => bundles.Keys.ToList().ForEach(Unload);

    private string BaseUrl()
    {
        var choice = NetworkManager.Instance.ConnectURL;
        // The option from the server's table takes precedence over the host from the settings, but
        // only for Release.
        var option = ServerDataTable.Instance.m_dicTableOption.GetValueOrDefault("RESOURCE_HOST_M", "");
        return choice == NetworkManager.URLList.Release && option != "" ? option : strURLList[(int)choice];
    }

    private IEnumerator<Wait> LoadBundleCoroutine(string bundleName)
    {
        if (!isReady || IsBundleLoaded(bundleName))
            yield break;
        foreach (var name in DependenciesOf(bundleName).Append(bundleName))
        {
            if (!IsBundleLoaded(name))
            {
                var request = Request(name);
                // Poll is true at once for a cached bundle, so that one costs no frame.
                while (!request.Poll())
                {
                    uiDownloadEpsiode?.SetProgress(request.Progress);
                    yield return Wait.Frame;
                }

                // Without what it needs the bundle would count as loaded, and yet be of no use.
                if (request.Bundle == null)
                    yield break;
                // Another load may have added the same name during the wait; the first one then
                // stays.
                bundles.TryAdd(name, request.Bundle);
            }

            if (name != bundleName)
                uiDownloadEpsiode?.currentDownloadBundleIndex += 1;
        }
    }

    private IEnumerator<Wait> OnlyDownloadBundleCoroutine(string bundleName)
    {
        if (!isReady || IsCached(bundleName))
            yield break;
        // IsCached is asked as each name comes up, after the one before has ended. A failed
        // download does not stop the rest.
        foreach (var name in DependenciesOf(bundleName).Append(bundleName).Where(name => !IsCached(name)))
            yield return Wait.Until(Request(name).Poll);
    }

    private bool IsCached(string bundleName) => BundleRequest.IsCached(CacheKeyOf(bundleName));

    private BundleRequest Request(string bundleName) => new(UrlOf(bundleName), CacheKeyOf(bundleName));

    private string UrlOf(string bundleName) => pathToBundles + RemapVariantName(bundleName);

    /// <summary>
    /// The manifest's hash is part of the key, so changed content gets a new key and is downloaded
    /// again instead of being taken from the cache.
    /// </summary>
    private string CacheKeyOf(string bundleName) => $"{UrlOf(bundleName)}\n{Manifest?.HashOf(RemapVariantName(bundleName))}";

    private void Unload(string bundleName)
    {
        if (bundles.Remove(bundleName, out var bundle))
            bundle.Unload();
    }
}

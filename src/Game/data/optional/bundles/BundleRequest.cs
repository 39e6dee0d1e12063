using System.Text;

namespace FudgeLine.Game;

/// <summary>A bundle on its way from the cache folder or, failing that, from its server into the cache.</summary>
public sealed class BundleRequest
{
    /// <summary>Begins the address of a file. Addresses come from a server, so such a file is only looked for in the data folder.</summary>
    public const string FileScheme = @"file:\";

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    private readonly string cacheFile;
    private WebCall? download;

    /// <param name="url">Where the bundle comes from.</param>
    /// <param name="cacheKey">Requests with equal keys share one cached copy.</param>
    public BundleRequest(string url, string cacheKey)
    {
        cacheFile = CacheFileOf(cacheKey);
        Bundle = AssetBundle.LoadFromMemory(BundleFiles.TryRead(cacheFile));
        if (Bundle != null)
            return;

        if (url.StartsWith(FileScheme, StringComparison.Ordinal))
            TakeIn(BundleFiles.TryRead(url[FileScheme.Length..].Replace('\\', '/').TrimStart('/')) ?? []);
        else
            download = new WebRequest(url) { Timeout = Timeout }.Send();
    }

    public AssetBundle? Bundle { get; private set; }
    public string? Error { get; private set; }
    public float Progress => download?.Progress ?? 1;

    public static bool IsCached(string cacheKey) => DataFolder.Files.Exists(CacheFileOf(cacheKey));

    /// <summary>Takes in the download if it has ended. True once the request has its bundle or its error.</summary>
    public bool Poll()
    {
        if (download is not { IsDone: true } ended)
            return download == null;
        download = null;
        TakeIn(ended.Bytes, ended.Error);
        return true;
    }

    // Keys are made of names that a server has sent. Only their hash goes into the path, so none can lead out of the folder.
    private static string CacheFileOf(string key) => $"bundles/{Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes(key)))}";

    private void TakeIn(byte[] bytes, string? error = null)
    {
        Bundle = AssetBundle.LoadFromMemory(bytes);
        if (Bundle != null)
            BundleFiles.TryWrite(cacheFile, bytes);
        else
            Error = error ?? "There is no bundle at that address.";
    }
}

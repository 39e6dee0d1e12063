namespace com.Qov.MobileThird;

/// <summary>The framework's keys, and its ways to reach the web and the system.</summary>
public partial class ZupMobileUtils
{
    public const string KeyRemoveAds = "Qov_RemoveAds";
    public const string KeyRemoveAdsOld = "RemoveAds";
    public const int AD_DONT_REMOVE = 0;
    public const int AD_REMOVE = 1;
    public const string KeySfx = "KeySfx";
    public const string KeyMusic = "KeyMusic";
    public const string KeyVibrate = "KeyVibrate";
    public const string PathFolderData = "Common/Data";
    public const string DEFINE_ADMOB = nameof(DEFINE_ADMOB);
    public const string DEFINE_ENGINE_ADS = nameof(DEFINE_ENGINE_ADS);
    public const string DEFINE_IAP = nameof(DEFINE_IAP);
    public const string DEFINE_FACEBOOK = nameof(DEFINE_FACEBOOK);
    public const string DEFINE_FIREBASE = nameof(DEFINE_FIREBASE);

    // All is static; the class is open only so that QovUtils can offer the same operations under its older name.
    private protected ZupMobileUtils() { }

    /// <summary>Downloads a text, and gives the built-in one in its place when there is no address or no answer.</summary>
    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, string? textAssetDefault, Action<string>? callback)
    {
        var result = "";
        if (!string.IsNullOrEmpty(url))
        {
            var call = new WebRequest(url).Send();
            yield return call.Finished;
            yield return Wait.Frame;
            result = call.Text;
        }

        callback?.Invoke(result == "" ? textAssetDefault ?? "" : result);
    }

    public static IEnumerator<Wait> AsyncGetDataFromUrl(string? url, Action<string>? callback) =>
        AsyncGetDataFromUrl(url, textAssetDefault: null, callback);

    public static IEnumerator<Wait> AsyncGetDataFromUrl(string url, Action<WebCall> callback)
    {
        var call = new WebRequest(url).Send();
        yield return call.Finished;
        callback(call);
    }

    /// <summary>Opens a web page or a mail. Addresses can come from downloads, so nothing else is handed to the system.</summary>
    public static void OpenURL(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto")
            Device.Shell.Open(address);
    }

    /// <summary>The network counts as reachable without probing; a request that cannot get through fails by itself.</summary>
    public static bool IsInternetAvailable() => true;

    public static string? GetPlatformForAssetBundles(SystemKind platform) =>
        platform is SystemKind.OSX or SystemKind.Windows or SystemKind.iOS or SystemKind.Android or SystemKind.WebGL
            ? platform.ToString()
            : null;

    public static string? GetPlatformName() => GetPlatformForAssetBundles(Device.Kind);

    public static string GetStreamingAssetsPath() => $"jar:file://{Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)}!/assets";

    /// <summary>Makes a folder, and those above it, in the data folder. There folders come into being with their first file.</summary>
    public static void CreateDirectory(string path)
    {
        var marker = $"{path}/.folder";
        DataFolder.Files.Write(marker, []);
        DataFolder.Files.Delete(marker);
    }

    public static void ClearTween(Tween? tween) => ZupHelper.Reset(tween);
}

/*
 * Fetches the store page for this app, cuts the version out of it and compares it with the running
 * build. Initialize sets the statics that the page address and the comparison use, then starts
 * FetchStorePage if a store host is set. A match goes to versionReady, which marks the version as
 * known and has UpdateVersionState choose the state and perhaps open the banner.
 */
using System.Text.RegularExpressions;
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Reads the published version off the store's page, and opens the update banner when it is ahead of this build.</summary>
public sealed class MarketVersionChecker : Component
{
    public const string AndroidRegex = "Current Version</div><span[^>]*?><div><span[^>]*?>(.*?)</span></div>";
    public const string iOSRegex = "\"version\":\"(.*?)\",";

    public static string appBundleId = "";
    public static string currentVersion = "";

    public string AndroidUrl = GameSettings.AddressOn(GameSettings.AndroidStoreHost, "/store/apps/details?id=");
    public string iOSUrl = GameSettings.AddressOn(GameSettings.IOSStoreHost, "/lookup?bundleId=");

    private string storeVersion = "";
    private bool storeVersionReady;

    public enum VersionState
    {
        None,
        OldVersion,
        EqualMarketVersion,
    }

    public VersionState CurrentVersionState { get; private set; }

    public void Initialize()
    {
        (appBundleId, currentVersion) = (GameApp.Identifier, BuildManager.GetVersion());
        if (AndroidUrl != "")
            Start(FetchStorePage());
    }

    public string? GetStoreVersion() => storeVersionReady ? storeVersion : null;

    public void versionReady(string version)
    {
        (storeVersionReady, storeVersion) = (true, version);
        UpdateVersionState();
    }

    public void UpdateVersionState()
    {
        // None stands for three cases: no store version yet, a version with fewer than three
        // parts, or a build ahead of the store. Thus "1.2" gives None, whatever the other side is.
        CurrentVersionState = !storeVersionReady || !HasThreeParts(storeVersion) || !HasThreeParts(currentVersion)
            ? VersionState.None
            : Utils.VersionNumbers(storeVersion).CompareTo(Utils.VersionNumbers(currentVersion)) switch
            {
                > 0 => VersionState.OldVersion,
                0 => VersionState.EqualMarketVersion,
                _ => VersionState.None,
            };
        if (CurrentVersionState == VersionState.OldVersion)
            BannerManager.Instance.Open(BannerType.BannerUpdate);
    }

    internal static void ResetStatics() => appBundleId = currentVersion = "";

    private static bool HasThreeParts(string version) => version.Split('.').Length >= 3;

    private IEnumerator<Wait> FetchStorePage()
    {
        storeVersion = "";
        var page = new WebRequest(AndroidUrl + appBundleId).Send();
        yield return page.Finished;
        // Without a match versionReady is not called, and the state stays as it was.
        // NonBacktracking keeps the matching time linear in the page's length.
        if (Regex.Match(page.Text, AndroidRegex, RegexOptions.NonBacktracking) is { Success: true } match)
            versionReady(match.Groups[1].Value.Replace(" ", ""));
    }
}

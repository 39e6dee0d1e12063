/*
 * Answers questions about the program's version and name, partly from the assembly and partly from
 * the build records in InfoBuilds.
 */
using FudgeLine.Game;

namespace com.Qov.MobileThird;

/// <summary>Says which build of which program this is.</summary>
public sealed class BuildManager : ManualSingletonMono<BuildManager>
{
    public InfoPlatformBuild[] InfoBuilds = [];

    private static readonly string Version = typeof(BuildManager).Assembly.GetName().Version!.ToString(3);

    public static string GetVersion() => Version;

    /// <summary>
    /// Falls back to 1 when there is no instance or no Android record.
    /// </summary>
    public static int GetVersionCode() => Instance?.GetInfoPlatform()?.BundleVersionCode ?? 1;

    public static string GetGameName() => GameApp.Title;

    public static string GetCompanyName() => "Brimvale";

    public InfoPlatformBuild? GetInfoPlatform() => Array.Find(InfoBuilds, build => build.TypePlatform == ETypePlatform.Android);

    public void SetupInfoBuildiOS() { }

    public void SetupInfoBuildAndroid() { }

    public void SetupInfoBuildAmazon() { }

    public void SetupInfoBuildSamsung() { }

    public void SaveBuildInfo() { }

    public void LoadBuildInfo() { }
}

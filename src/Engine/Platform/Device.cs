using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace FudgeLine.Engine;

/// <summary>Facts about the machine, and the services of its system.</summary>
public static class Device
{
    public static IShell Shell => World.Current.Host.Shell;

    public static SystemKind Kind { get; } = true switch
    {
        _ when OperatingSystem.IsWindows() => SystemKind.Windows,
        _ when OperatingSystem.IsMacOS() => SystemKind.OSX,
        _ when OperatingSystem.IsAndroid() => SystemKind.Android,
        _ when OperatingSystem.IsIOS() => SystemKind.iOS,
        _ when OperatingSystem.IsBrowser() => SystemKind.WebGL,
        _ => SystemKind.Linux,
    };

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    public static string SystemName => RuntimeInformation.OSDescription;
    public static string Model => RuntimeInformation.OSArchitecture.ToString();
    public static string Name => Environment.MachineName;

    /// <summary>The same on every run for this user of this machine, and giving away neither name.</summary>
    public static string UniqueId =>
        Convert.ToHexStringLower(Sha256.Hash(Encoding.UTF8.GetBytes($"{Name}/{Environment.UserName}")), 0, 16);

    /// <summary>The user's language as a two-letter code.</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The user's language with its script or region, such as "zh-TW".</summary>
    public static string Culture => CultureInfo.CurrentUICulture.Name;

    public static int AndroidApiLevel =>
        OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : throw new PlatformNotSupportedException("This is not Android.");

    /// <summary>A desktop has nothing to vibrate with, so it is only logged.</summary>
    public static void Vibrate() => Log.Debug("Vibrate");

    /// <summary>Answers on a later frame. A desktop has no such identifier, so the answer is empty.</summary>
    public static void RequestAdvertisingId(Action<string> answered) => Scheduler.After(0, () => answered(""));
}

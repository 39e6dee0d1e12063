using System.Globalization;
using System.Runtime.InteropServices;

namespace FudgeLine.Engine;

/// <summary>Facts about the machine, and the services of its system.</summary>
public static class Device
{
    public static IShell Shell => World.Current.Host.Shell;

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    public static string SystemName => RuntimeInformation.OSDescription;
    public static string Model => RuntimeInformation.OSArchitecture.ToString();

    /// <summary>The user's language as a two-letter code.</summary>
    public static string Language => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
}

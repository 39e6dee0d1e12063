/*
 * Passes vibration requests to the device and checks whether its system version reaches a wanted
 * one.
 */
namespace FudgeLine.Game;

public static partial class Utils
{
    public static void StartVibrate() => Device.Vibrate();

    public static bool IsEqualOrHighlIOSVersion(string targetVersion) => IsEqualOrHighlIOSVersion(targetVersion, Device.SystemName);

    /// <summary>Packing folders is not supported; the call does nothing.</summary>
    public static void CompressDirectory(string sInDir, string sOutFile) { }

    /// <inheritdoc cref="CompressDirectory"/>
    public static void DecompressToDirectory(string sCompressedFile, string sDir) { }

    /// <summary>
    /// Strips either prefix before comparing, so "iPhone OS 9.1" is read as "9.1"; an equal version
    /// counts as reached.
    /// </summary>
    internal static bool IsEqualOrHighlIOSVersion(string targetVersion, string systemName) =>
        VersionNumbers(systemName.Replace("iPhone OS ", "").Replace("iOS ", "")).CompareTo(VersionNumbers(targetVersion)) >= 0;
}

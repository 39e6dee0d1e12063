using System.Globalization;

namespace com.Qov.MobileThird;

/// <summary>A tagged log that can also be kept in a file.</summary>
public static class QovDebug
{
    public const string Tag = "Qov/ ";

    /// <summary>In the data folder, as the program's own may not be writable.</summary>
    public const string PathLog = "Log.txt";

    public static void Log(string text) => FudgeLine.Engine.Log.Debug(Tag + text);

    public static void Log(string text, ColorDebug color) { }

    public static void WriteLog(string text)
    {
        Log(text);
        var time = Time.Now.ToString("yyyy:MM:d h:mm:ss tt", CultureInfo.InvariantCulture);
        DataFolder.Files.Replace(PathLog, $"{DataFolder.Files.ReadText(PathLog)}{time}\t{text}\n");
    }
}

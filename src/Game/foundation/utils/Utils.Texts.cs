using System.Globalization;

namespace FudgeLine.Game;

public static partial class Utils
{
    private const string strCurrencyHeader = "{0:#,0}";

    public static string GetCurrencyNumberString(int number) => GetCurrencyNumberString((double)number);

    public static string GetCurrencyNumberString(uint number) => GetCurrencyNumberString((double)number);

    /// <summary>A whole number with the player's digit grouping, such as "1,200".</summary>
    public static string GetCurrencyNumberString(double number) => string.Format(CultureInfo.CurrentCulture, strCurrencyHeader, number);

    /// <summary>Seconds as "59:59", "01:00:00" or "1d:01:01:01".</summary>
    public static string GetTimeFormat(int time) => TimeSpan.FromSeconds(time) switch
    {
        { Days: > 0 } span => $"{span.Days}d:{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        { Hours: > 0 } span => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}",
        _ => $"{time / 60:00}:{time % 60:00}",
    };

    public static string StringReplaceAt(string value, int index, char newchar) =>
        index < value.Length ? value[..index] + newchar + value[(index + 1)..] : value;

    /// <summary>The built-in text at that path; empty when there is none.</summary>
    public static string GetResourcesStringFile(string fileName) => Assets.FindText(fileName) ?? "";

    /// <summary>The first three numbers of a version such as "11.0.3". A part that is missing or no number counts as 0.</summary>
    public static (int, int, int) VersionNumbers(string version)
    {
        var parts = version.Split('.');
        return (Part(0), Part(1), Part(2));

        int Part(int index) => ParseIntOrZero(parts.ElementAtOrDefault(index));
    }

    public static int ParseIntOrZero(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

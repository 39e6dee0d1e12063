using System.Globalization;

namespace FudgeLine.Game;

/// <summary>Conversions of numbers, times and colours.</summary>
public static class ConvertFormat
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    public static string ConvertNumberToCurrency(int number) => Utils.GetCurrencyNumberString(number);

    public static string ConvertTimToMS(int sec) => $"{sec / 60:D2}:{sec % 60:D2}";

    public static string ConvertTimeToHMS(int sec) => $"{sec / 3600:D2}:{ConvertTimToMS(sec % 3600)}";

    public static long ConvertToTimestamp(DateTime value) => (long)(value - Epoch).TotalSeconds;

    /// <summary>In local time, where <see cref="Utils.UnixTimeStampToDateTime"/> gives universal time.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) => Time.ToLocal(Epoch.AddSeconds(unixTimeStamp));

    /// <summary>The time until the event ends; zero unless both texts are dates.</summary>
    public static TimeSpan GetRemainTime(string eventStartTime, string eventEndTime) =>
        DateTime.TryParse(eventStartTime, CultureInfo.CurrentCulture, out _)
        && DateTime.TryParse(eventEndTime, CultureInfo.CurrentCulture, out var end)
            ? end - Time.UtcNow
            : TimeSpan.Zero;

    public static Color ConvertColor(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

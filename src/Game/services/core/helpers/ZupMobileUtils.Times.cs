using System.Globalization;

namespace com.Qov.MobileThird;

// Remembers when things were last done.
public partial class ZupMobileUtils
{
    private static TimeSpan SinceEpoch => Time.Now - DateTime.UnixEpoch;

    public static void SetDouble(string key, double value) =>
        Stores.Plain.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(Stores.Plain.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>Local time, in seconds since 1970.</summary>
    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;

    public static void SetActionTime(string action) => SetDouble(TimeKey(action), GetCurrentTime());

    public static double GetActionTime(string action) => GetDouble(TimeKey(action));

    public static double GetActionDeltaTime(string action) => GetActionTime(action) == 0 ? 0 : GetCurrentTime() - GetActionTime(action);

    /// <summary>Whether the seconds have passed since the action. For one never done and not yet available, the wait starts now.</summary>
    public static bool IsActionAvailable(string action, int seconds, bool availableFirstTime = true)
    {
        if (GetActionTime(action) != 0)
            return GetActionDeltaTime(action) >= seconds;
        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }

    private static string TimeKey(string action) => action + "_time";
}

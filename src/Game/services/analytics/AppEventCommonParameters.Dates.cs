/*
 * Measures the days, hours and seconds that the shared parameters report about install, login,
 * purchase and session. Day counts compare calendar dates, so two minutes across midnight make one
 * day. Negative codes keep an unknown or future time apart from a real 0.
 */
namespace FudgeLine.Game;

// Spans of time. Those that cannot be measured have negative codes.
public static partial class AppEventCommonParameters
{
    private const int Never = -1;
    private const int HoursInTheFuture = -100;
    private const int DaysInTheFuture = -101;
    private const int SessionStepSeconds = 10;

    private static int InstallTime => Stores.Progress.GetInt("WDate");

    private static DateTime? SessionEnd => StoredDate.Parse(Player.GetSessionEndDateTimeString());

    /// <summary>
    /// Gives 0 on the day of install, and from the next day the full 24-hour spans plus one.
    /// Installed on Monday at 10:00, Wednesday at 09:00 gives 1 + 1 = 2.
    /// </summary>
    public static int GetDurationAfterAccountCreated()
    {
        if (InstallTime <= 0)
            return Never;
        var installed = Time.ToLocal(Utils.UnixTimeStampToDateTime(InstallTime));
        return IsDifferentDay(installed) ? (int)(Time.Now - installed).TotalDays + 1 : 0;
    }

    /// <summary>Midnights in universal time since a Unix time.</summary>
    public static int GetDurationDays(int oldUnixTimeStamp) => DaysBetween(Utils.UnixTimeStampToDateTime(oldUnixTimeStamp), Time.UtcNow);

    /// <summary>Midnights since a local time.</summary>
    public static int GetDurationLocalDays(DateTime oldDateTime) => DaysBetween(oldDateTime, Time.Now);

    /// <summary>Whether it lies on an earlier day. A time in the future does not count.</summary>
    public static bool IsDifferentDay(DateTime oldDateTime) => GetDurationLocalDays(oldDateTime) > 0;

    /// <summary>
    /// Dropping the time of day makes this count midnights; a later old date gives 0, not a
    /// negative number that could pass for a code.
    /// </summary>
    private static int DaysBetween(DateTime old, DateTime now) => Math.Max(0, (now.Date - old.Date).Days);

    private static int DaysSinceLogin()
    {
        // Checked first, because GetDurationLocalDays would turn a login in the future into a
        // plain 0.
        if (Time.Now < Player.lastLoginDateTime)
            return DaysInTheFuture;
        return Player.IsFirstAppInstall ? Never : GetDurationLocalDays(Player.lastLoginDateTime);
    }

    private static int HoursSinceSessionEnd()
    {
        if (SessionEnd is not { } end)
            return Never;
        // The cast cuts toward zero: an end 90 minutes ahead gives -1 and so the code -100, while
        // one 30 minutes ahead gives 0.
        var hours = (int)(Time.Now - end).TotalHours;
        return hours < 0 ? HoursInTheFuture : hours;
    }

    private static int DaysSinceSessionEnd()
    {
        if (SessionEnd is not { } end)
            return Never;
        return Time.Now < end ? DaysInTheFuture : GetDurationLocalDays(end);
    }

    private static int SessionSeconds()
    {
        var seconds = Utils.ConvertToTimestamp(Time.UtcNow) - AppEventManager.Instance.startTimeAfterLogin;
        // Rounds up to the next ten seconds: 0 stays 0, 51 becomes 60 and 61 becomes 70.
        // SESSION_TIME_IN_MINUTES divides this rounded number, so 51 seconds already count as one
        // minute.
        return (int)Math.Ceiling((double)seconds / SessionStepSeconds) * SessionStepSeconds;
    }
}

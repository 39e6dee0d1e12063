/*
 * DailyRewardsManager fills this from JSON and takes its time from currentDateTime, which must
 * match worldClockFMT.
 */
namespace com.Qov.MobileThird;

/// <summary>The reply of a world-clock service.</summary>
public sealed class WorldClock
{
    public string currentDateTime = "";
    public string utcOffset = "";
    public string dayOfTheWeek = "";
    public string timeZoneName = "";
    public long currentFileTime;
    public string ordinalDate = "";
    public string serviceResponse = "";
}

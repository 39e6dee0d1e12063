namespace FudgeLine.Game;

// The way into the lobby, and what it reports about the player's absence.
public sealed partial class GameDataLoadManager
{
    private const string LastLoginKey = "LastLoginTime";

    // What the play-period event carries in place of the hours away, when there are none to tell.
    private const int HoursOfFirstLaunch = -1;
    private const int HoursUnknown = -100;
    private const int HoursOfClockSetBack = -101;

    public void MoveToLobbyScene()
    {
        RecordLogin();
        UIManager.Instance.HideLoading();
        if (SceneControlManager.Instance.CurrentSceneType == SceneType.Title)
            ReportPlayPeriod();
        PlayerDataManager.Instance.SetSessionStartDateTimeString();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby);
    }

    private static void RecordLogin()
    {
        var lastLogin = Stores.Plain.GetInt(LastLoginKey);
        if (lastLogin > 0 && AppEventCommonParameters.IsDifferentDay(Utils.UnixTimeStampToDateTime(lastLogin)))
            AppEventManager.Instance.SendAppEventDailyPlayerStatus();
        Stores.Plain.SetInt(LastLoginKey, Utils.ConvertToTimestamp(Time.Now));
    }

    private static void ReportPlayPeriod()
    {
        if (PlayerDataManager.Instance.IsFirstAppInstall)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(HoursOfFirstLaunch, AppEventManager.SessionStartedAs.First_Launch);
        else if (HoursAway() is { } hours)
            AppEventManager.Instance.SendAppEventPlayerSessionStart(hours, AppEventManager.SessionStartedAs.Relaunched);
        AppEventManager.Instance.SendAppEventPlayerADSource();
    }

    /// <summary>Null when the absence was too short to begin a new play period.</summary>
    private static int? HoursAway()
    {
        var ended = StoredDate.Parse(PlayerDataManager.Instance.GetSessionEndDateTimeString());
        if (Time.Now - (ended ?? StoredDate.Parse(PlayerDataManager.Instance.GetSessionStartDateTimeString())) is not { } away)
            return HoursUnknown;
        var minutes = (int)away.TotalMinutes;
        if (ended != null && minutes < 0)
            return HoursOfClockSetBack;
        return minutes >= Tables.SessionTimeMinute ? (int)away.TotalHours : null;
    }
}

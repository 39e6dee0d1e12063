/*
 * Handles start, pause, resume and quit of the application. OnStart sets IsInit, without which
 * pause and quit do nothing, and OnPause sets IsAppPause, without which resume does nothing.
 * OnResume measures the absence from the time stored by OnPause, and decides from it whether a new
 * play session begins and whether the data tables are loaded again.
 */
namespace FudgeLine.Game;

// Start, pause, resume and quit.
public sealed partial class UIManager
{
    private const float StartDelaySeconds = 1;

    private DateTime appPauseLastTime;

    /// <summary>The application was opened from a push message.</summary>
    public static bool remoteNotificationOpened { get; private set; }

    /// <summary>Pause, resume and quit are ignored until this is set.</summary>
    public bool IsInit { get; private set; }

    public bool IsAppPause { get; private set; }

    /// <summary>The lobby is to be rebuilt once the tables have been refreshed.</summary>
    public bool refreshLobby { get; set; }

    public MarketVersionChecker? VersionChecker { get; private set; }

    public static void HandleNotificationOpened(NotificationAction result)
    {
        // Pressing a button in the message does not count as opening it. The flag stays set until
        // RefreshTablesUnlessPlaying takes it.
        if (result == NotificationAction.Opened)
            remoteNotificationOpened = true;
    }

    public void UpdateStoreVersionCheck()
    {
        // Each call makes another object, and the property refers only to the newest.
        VersionChecker = new SceneObject("VersionChecker").Add<MarketVersionChecker>();
        VersionChecker.Initialize();
    }

    /// <summary>No reminders are sent, so this only clears those that are pending.</summary>
    public void RegisterLocalNotification() => LocalPush.DeleteAllNotification();

    protected override void OnStart()
    {
        IsInit = true;
        ShowDoubleShopCoinAlarm(PlayerDataManager.Instance.EnabledDoubleShopCoin);
        After(StartDelaySeconds, () =>
        {
            LocalPush.Init_Notification();
            LocalPush.DeleteAllNotification();
            // The map editor gets no version check, so VersionChecker is still null there unless
            // something else asks for one.
            if (SceneControlManager.Instance.CurrentSceneType != SceneType.MapTool)
                UpdateStoreVersionCheck();
        });
    }

    protected override void OnPause()
    {
        if (!IsInit)
            return;
        AppEventManager.m_TempBox.remotePushAs = AppEventManager.SessionStartedAs.Resumed;
        // OnResume subtracts this from the current time, and both are UTC, so a change of time
        // zone does not distort the absence.
        appPauseLastTime = Time.UtcNow;
        IsAppPause = true;
        RegisterLocalNotification();
    }

    protected override void OnResume()
    {
        if (!IsAppPause)
            return;
        PlayerDataManager.Instance.SetSessionStartDateTimeString();
        var absence = Time.UtcNow - appPauseLastTime;
        // If SessionTimeMinute were 30, an absence of 45 minutes would start a new session and one
        // of 20 would continue the old one.
        if (absence.TotalMinutes >= ServerDataTable.Instance.SessionTimeMinute)
            BeginPlayPeriod(absence);
        IsAppPause = false;
        NetRequestResume.Request();
        LocalPush.DeleteAllNotification();
        // Days counts whole periods of 24 hours and not calendar days, so 23 hours away, even past
        // midnight, is not enough.
        if (remoteNotificationOpened || absence.Days >= 1)
            RefreshTablesUnlessPlaying();
    }

    protected override void OnQuit()
    {
        if (!IsInit)
            return;
        // A pause has already cleared the pending reminders, so this is needed only when quitting
        // without one.
        if (!IsAppPause)
            RegisterLocalNotification();
        PlayerDataManager.Instance.SetSessionEndDateTimeString();
        Stores.Plain.Save();
    }

    private static void BeginPlayPeriod(TimeSpan absence)
    {
        PlayerDataManager.Instance.IsFirstSession = false;
        // The cast drops the fraction: 90 minutes away is reported as 1 hour.
        AppEventManager.Instance.SendAppEventPlayerSessionStart((int)absence.TotalHours, AppEventManager.SessionStartedAs.Resumed);
        AppEventManager.Instance.SendAppEventPlayerADSource();
        PlayerDataManager.Instance.SetSessionEndDateTimeString();
    }

    private void RefreshTablesUnlessPlaying()
    {
        // Cleared even when the refresh is refused below, so an opened message is not held over
        // for a later resume.
        remoteNotificationOpened = false;
        // A level in play must not have its tables replaced, so a game scene qualifies only once
        // its result is reached. A missing level counts as still playing.
        var mayRefresh = SceneControlManager.Instance.CurrentSceneType switch
        {
            SceneType.Title => false,
            SceneType.Game => SceneControlManager.Instance.CurrentLevel is { isGameResult: true },
            _ => true,
        };
        if (!mayRefresh)
            return;
        // Set before loading starts, so the request is in place however soon the load ends.
        refreshLobby = true;
        GameDataLoadManager.Instance.StartLoadData();
    }
}

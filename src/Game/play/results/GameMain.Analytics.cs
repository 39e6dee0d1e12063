/*
 * Reports the end of a level and keeps the counters around it. A win arrives through PopupOpenWin,
 * and a declined offer through AppEventGameFail. A quit calls ReportFail directly, so it counts as
 * a failed game but leaves the fail streak alone.
 */
namespace FudgeLine.Game;

// What the end of a level reports.
public sealed partial class GameMain
{
    public const string FailStreakKey = "CountFailStreak";

    private static AppEventManager Analytics => AppEventManager.Instance;

    private static AppEventTempBox Tally => AppEventManager.m_TempBox;

    public void AppEventGameFail()
    {
        if (PlayerDataManager.Instance.IsFirstSession && Tally.firstSessionFailCheck)
        {
            // Lowering the flag keeps later losses from sending this event again.
            Tally.firstSessionFailCheck = false;
            Analytics.AppsFlyerAppEvent(AFInAppEventsCustom.FirstSessionLevelFailed, []);
        }

        SetFailStreak(Tally.countFailStreak + 1);
        Tally.didPlayerQuit = 0;
        ReportFail(GameFailResultReason.Other);
        if (!Tally.IsFirstLevelFail)
            Analytics.SendAppEventFirstTimeLevelFailed(MapData.main.gid);
    }

    /// <summary>
    /// Memory and store change together, so the streak survives a restart.
    /// </summary>
    private static void SetFailStreak(int losses)
    {
        Tally.countFailStreak = losses;
        Stores.Plain.SetInt(FailStreakKey, losses);
    }

    private void ReportWin()
    {
        var gid = MapData.main.gid;
        Tally.didClearLastPlayedLevel = 1;
        Tally.sessionGameClearCount++;
        // The bonus spends moveCount, so the reports take remainMoveCount, the moves left when the
        // bonus began.
        Analytics.SendAppEventLevelClear(gid, StarsWon, score, remainMoveCount);
        Analytics.SendAppEventLevelClearScore(gid, StarsWon, score, remainMoveCount);
        Analytics.SendAppEventCreateSpecialBlock(gid, isClearStage: true);
        Analytics.SendAppEventMISCUnMatchedMove(GameFailResultReason.Clear, gid);
        Analytics.SendAppEventShuffleOccurred(gid, isClearStage: true, shuffleOccurredCount);
        SetFailStreak(0);
        // KeepWin held this value so that the reports above still tell the progress the level was
        // won from; releasing it earlier would lose that.
        AppEventCommonParameters.ReleaseHighestPlayableLevel();
    }

    private void ReportFail(GameFailResultReason reason)
    {
        var gid = MapData.main.gid;
        Tally.didClearLastPlayedLevel = 0;
        Tally.sessionGameFailCount++;
        // StarPoint can be zero here, whereas StarsWon would credit a loss with one star.
        Analytics.SendAppEventLevelFail(gid, StarPoint, score, moveCount, countOfEachTargetCount);
        Analytics.SendAppEventMISCUnMatchedMove(reason, gid);
        Analytics.SendAppEventCreateSpecialBlock(gid, isClearStage: false);
        Analytics.SendAppEventShuffleOccurred(gid, isClearStage: false, shuffleOccurredCount);

        // Whichever report ends a level, it lets go of what a win held for its own.
        AppEventCommonParameters.ReleaseHighestPlayableLevel();
    }
}

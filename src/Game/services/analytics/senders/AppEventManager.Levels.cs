/*
 * Reports how levels begin, end and are rated, along with shuffles, unmatched moves and time spent
 * in a scene. InitGamePlay starts the level's clock and clears its counters, play then fills them,
 * and the senders for the end of a level read them from m_TempBox. They must therefore run before
 * the next InitGamePlay, and the prev fields must still hold the records from before this play.
 * Rows used by several events come from small helpers, and time spent runs on a clock of its own
 * that is restarted with each report.
 */
using static FudgeLine.Game.ParamType;
using static FudgeLine.Game.ParamTypeIncGID;

namespace FudgeLine.Game;

// The start, end and length of levels.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Sets how many ITEM_TYPE_USED columns there are, so changing it changes the shape of the
    /// events for cleared levels.
    /// </summary>
    private const int ListedBoosters = 5;
    /// <summary>
    /// The limit is inclusive: 599 seconds are sent, 600 are not.
    /// </summary>
    private const int LongestReportedStaySeconds = 599;

    /// <summary>
    /// One array can serve every event because these entries hold only which parameter to write and
    /// look up its value when written. A key with its own value does not belong here, since that
    /// value would be fixed when the class is initialised.
    /// </summary>
    private static readonly EventEntry[] LevelFooter =
        [BUFFS_APPLIED, PLAYER_LIFE_REMAINS, PLAYER_UID, TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];

    /// <summary>
    /// Halves round up, so 12.5 seconds are sent as 13. If the clock was set back during the level,
    /// the negative result becomes 0.
    /// </summary>
    private static EventEntry PlayTime =>
        ("PLAYTIME_IN_SECONDS",
            Math.Max(0, (int)Math.Round((Time.Now - m_TempBox.dateTimeGameStart).TotalSeconds, MidpointRounding.AwayFromZero)));

    /// <summary>
    /// 0 is also the field's starting value, so a tutorial state that nobody has set is sent as not
    /// available, not as "NO".
    /// </summary>
    private static EventEntry AreaTutorial =>
        ("AREA_TUTORIAL", m_TempBox.didAreaTutorialPlay switch { 0 => NotAvailable, 1 => "YES", _ => "NO" });

    /// <summary>
    /// The earlier records come in as arguments here, while the senders for a cleared level read
    /// theirs from m_TempBox.
    /// </summary>
    public void SendAppEventLevelStart(
        int levelNo, int prevPlayCount, int prevClearCount, int prevFailCount, int prevStar, int prevHighScore) =>
        Send("LEVEL_STARTED_M",
        [
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE, PLATFORM,
            ("PREVIOUSLY_PLAYED_COUNT", prevPlayCount),
            ("PREVIOUSLY_CLEARED_COUNT", prevClearCount),
            ("PREVIOUSLY_FAIL_COUNT", prevFailCount),
            ("PREVIOUS_RECORD_NUMBER_OF_STARS", prevStar),
            ("PREVIOUS_RECORD_HIGH_SCORE", prevHighScore),
            PLAYER_LIFE_REMAINS, PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, BUFFS_APPLIED, .. TimeStamp, PLAYER_COIN_BALANCE_BEFORE_EVENT,
        ], levelNo);

    public void SendAppEventLevelClear(int levelNo, int getStarCount, int getScore, int remainMoveCount) =>
        Send("LEVEL_CLEARED_M",
        [
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, IS_FIRST_CLEAR, LEVEL_PLAY_TYPE, .. Result(getStarCount, getScore), PlayTime,
            MovesLeft(remainMoveCount), NUMBER_OF_ITEMS_USED, .. BoostersUsed(), .. LevelFooter, AreaTutorial,
        ], levelNo, sum: getStarCount);

    /// <summary>
    /// A best score of 0 means there is no record to beat, so the column is not available.
    /// Otherwise the score must be strictly higher: against a best of 1000, 1000 gives "NO" and
    /// 1001 "YES".
    /// </summary>
    public void SendAppEventLevelClearScore(int levelNo, int getStarCount, int getScore, int remainMoveCount) =>
        Send("LEVEL_CLEAR_SCORE_M",
        [
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_FIRST_CLEAR, .. Result(getStarCount, getScore),
            ("IS_HIGH_SCORE", m_TempBox.prevGameBestScore == 0 ? NotAvailable : YesNo(m_TempBox.prevGameBestScore < getScore)),
            MovesLeft(remainMoveCount), NUMBER_OF_ITEMS_USED, .. BoostersUsed(), .. LevelFooter,
        ], levelNo, sum: getScore);

    public void SendAppEventLevelFail(int levelNo, int getStarCount, int getScore, int remainMoveCount, int[] countOfEachTargetRemainCount)
    {
        // InitGamePlay sets this to 0, so SetTotalCollectCount has to be called after it for the
        // share below to be worked out.
        var total = m_TempBox.totalCollectCount;
        // The sum is the share of the goal that was reached: with 40 to collect and 10 left it is
        // 0.75. The cast to float matters, as whole-number division would drop the fraction, and
        // the test on the total avoids dividing by zero.
        Send("LEVEL_FAILED_M",
        [
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE, ObjectiveLeft(countOfEachTargetRemainCount), NUMBER_OF_ITEMS_USED,
            ("GAME_RESULT_SCORE", getScore), PlayTime, MovesLeft(remainMoveCount),
            ("DID_PLAYER_QUIT", m_TempBox.didPlayerQuit switch { -1 => "YES", 0 => "NO", _ => "YES-retry" }),
            AreaTutorial, .. LevelFooter,
        ], levelNo, sum: total <= 0 ? 100 : 1 - (float)countOfEachTargetRemainCount.Sum() / total);
    }

    public void SendAppEventLevelResetWithoutUsingMove(int levelNo) =>
        Send("LEVEL_RESET_WITHOUT_USING_MOVE_M",
        [
            PLATFORM, PLAYER_LIFE_REMAINS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_SESSION_END,
            PLAYER_LOGGED_IN_AS, LEVEL_NUMBER, STAGE_NUMBER, LEVEL_GAME_MODE, PLAYER_COIN_BALANCE_BEFORE_EVENT,
        ], levelNo);

    public void SendAppEventShuffleOccurred(int levelNo, bool isClearStage, int shuffleCount) =>
        Send("MISC_SHUFFLE_OCCURRED_M", LevelSummary(isClearStage, ("HOW_MANY_TIMES", shuffleCount)), levelNo, sum: shuffleCount);

    /// <summary>This event has no name, so its parameters go nowhere.</summary>
    public void SendAppEventCreateSpecialBlock(int levelNo, bool isClearStage) => Build(LevelSummary(isClearStage), levelNo);

    public void SendAppEventMISCUnMatchedMove(GameFailResultReason resultReason, int levelNo)
    {
        // A level without unmatched moves sends nothing, so this event covers only levels that had
        // at least one.
        var count = m_TempBox.GameUnMatchedMoveBlockCount;
        if (count == 0)
            return;
        // Only quitting by the button and clearing are singled out; every other reason counts as
        // "Failed".
        var ending = resultReason switch
        {
            GameFailResultReason.UserManualQuitButton => "Dropped",
            GameFailResultReason.Clear => "Cleared",
            _ => "Failed",
        };
        Send("MISC_PERFORM_UNMATCHED_MOVE_M",
        [
            ("HOW_MANY_TIMES", count), ("FINISHED_LEVEL_AS", ending), PLAYER_UID, STAGE_NUMBER, LEVEL_NUMBER, PLAYER_DAYS_SINCE_INSTALL,
            .. Progress, ("USED_HOW_MANY_MOVES", m_TempBox.UsedMoveCount), PLAYER_DAYS_SINCE_LAST_LOGIN, .. Spending,
        ], levelNo, sum: count);
    }

    /// <summary>
    /// Leaves it to the caller to know that this is the first failure, and sends the level number
    /// itself as the sum.
    /// </summary>
    public void SendAppEventFirstTimeLevelFailed(int levelNo)
    {
        // Written to the store for later runs and to m_TempBox for this one; the two must change
        // together.
        Stores.Plain.SetInt(FirstLevelFailKey, 1);
        m_TempBox.IsFirstLevelFail = true;
        Send("FIRST_TIME_LEVEL_FAILED_M",
        [
            PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN, PLAYER_LEVEL_HIGHEST_PLAYABLE,
            LEVEL_NUMBER, STAGE_NUMBER, DID_PLAYER_EVER_PAY, IS_FIRST_SESSION, SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY,
        ], levelNo, sum: levelNo);
    }

    /// <summary>Reports the time since the last call. A very long stay is taken for an absence and left out.</summary>
    public void SendAppEventTimeSpent(SceneType sceneTypeWhere, int levelNo)
    {
        // Whole seconds with the rest cut off, so 599.9 still counts as 599 and passes the limit.
        var seconds = (int)(Time.Now - m_TempBox.dateTimeSpendStart).TotalSeconds;
        // Restarted before the range check, so a stay that is left out is not added to the next
        // one.
        m_TempBox.dateTimeSpendStart = Time.Now;
        if (seconds is < 0 or > LongestReportedStaySeconds)
            return;
        Send("TIME_SPENT_M_2",
        [
            ("TIME_SPENT_IN_SECOND", seconds), ("WHERE", AppEventCommonParameters.GetWhereSceneType(sceneTypeWhere)), ORIENTATION,
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE, PLAYER_UID, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, PLATFORM,
            ("IS_SOUND_ON", YesNo(Player.IsOnSoundBGM || Player.IsOnSoundEffect)),
        ], levelNo, sum: seconds);
    }

    public void SendAppEventPopupLevelCleared()
    {
        // None means the popup left no action to tell, and nothing is sent.
        var action = m_TempBox.stageClearedPopupClosedAction;
        if (action == StageClearPopupClosedAction.None)
            return;
        Send("POPUP_LEVEL_CLEARED",
        [
            ("PLAYER_ACTION", action == StageClearPopupClosedAction.Close ? "X" : action.ToString()),
            ("PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount),
        ], sum: 0);
    }

    public void SendAppEventLevelRatingAnswer(int levelNo, bool isGood, int getStar) =>
        Send("LEVEL_RATING_ANSWER_M",
            [.. Rater(), ("HOW_MANY_STARS", getStar), ("WHAT_BUTTON_CLICKED", isGood ? "GOOD" : "BAD")], levelNo, sum: isGood ? 1 : 0);

    /// <summary>
    /// Sums of 1 and 0 make their average the share of players who responded.
    /// </summary>
    public void SendAppEventLevelRatingConversionRate(int levelNo, bool isRespond, int getStar) =>
        Send("LEVEL_RATING_CONVERSION_RATE_M",
            [.. Rater(), ("DID_PLAYER_RESPOND", YesNo(isRespond)), ("HOW_MANY_STARS", getStar)], levelNo, sum: isRespond ? 1 : 0);

    private static EventEntry MovesLeft(int moves) => ("NUMBER_OF_MOVES_LEFT", moves);

    /// <summary>
    /// Adds up what is left of all goals, so 3, 0 and 2 give 5. An empty array gives 0, but null
    /// throws.
    /// </summary>
    private static EventEntry ObjectiveLeft(int[] goalCounts) => ("LEVEL_OBJECTIVE_LEFT", goalCounts.Sum());

    private static EventEntry[] Rater() =>
        [PLAYER_UID, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PREVIOUSLY_FAIL_COUNT, STAGE_NUMBER, LEVEL_NUMBER];

    private static EventEntry[] Result(int stars, int score) =>
    [
        ("GAME_RESULT_NUMBER_OF_STARS", stars), ("GAME_RESULT_SCORE", score), ("PREVIOUSLY_PLAYED_COUNT", m_TempBox.prevGamePlayCount),
        PREVIOUSLY_FAIL_COUNT, ("PREVIOUS_RECORD_NUMBER_OF_STARS", m_TempBox.prevGameStar),
    ];

    /// <summary>
    /// The caller's own entries go between the level's facts and the result; with none given the
    /// row is simply shorter.
    /// </summary>
    private static EventEntry[] LevelSummary(bool cleared, params EventEntry[] own) =>
    [
        BUFFS_APPLIED, PLAYER_UID, .. TimeStamp, STAGE_NUMBER, LEVEL_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, IS_THIS_LEVEL_EVER_CLEARED,
        .. own, ("DID_CLEAR", YesNo(cleared)), NUMBER_OF_ITEMS_USED,
    ];

    private static IEnumerable<EventEntry> BoostersUsed()
    {
        // The columns are filled in the order of use and padded with NONE, so their number stays
        // the same. Two boosters fill the first two columns and leave three as NONE; of seven, the
        // last two are not listed.
        var used = m_TempBox.listUsedBoosterOrder;
        for (var i = 0; i < ListedBoosters; i++)
            yield return ($"ITEM_TYPE_USED_{i + 1}",
                AppEventCommonParameters.GetBoosterName(i < used.Count ? used[i] : Booster.BoosterType.NONE));
    }
}

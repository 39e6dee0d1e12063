/*
 * Takes a level from its map data to the first tap. StartProto builds the board, during which the
 * builder calls Reset, then starts the session's routines and opens the start message. Closing the
 * message leads to ProcessAfterOnMessageStartCompleted, which a test play reaches at once. From
 * there firstDyanmicBoard waits for the board, gives any gift and ends the opening phase.
 */
namespace FudgeLine.Game;

// From the scene's show step to the first tap.
public sealed partial class GameMain
{
    /// <summary>The extra moves that an ad on the result popup earns for the next level.</summary>
    public const int AdRewardMoves = 3;

    private const string Music = "BGM";
    private const float ZoomSeconds = 0.8f;
    private const float ZoomDelay = 0.1f;
    private const float ExitPathStartDelay = 1;

    /// <summary>Plays the music, which the lobby shares.</summary>
    public static void PlayGameBGM() => SoundPlayer.Current.PlayMusic(Music);

    /// <summary>The bookkeeping of every path that starts a level.</summary>
    public static void CompleteGameStart()
    {
        var (gid, box) = (MapData.main.gid, Tally);
        Log.Debug($"Level {gid} starts.");
        box.sessionGamePlayCount++;
        Analytics.SendAppEventLevelStart(
            gid, box.prevGamePlayCount, box.prevGameClearCount, box.prevGameFailCount, box.prevGameStar, box.prevGameBestScore);
        NetRequestLevelClearRateLog.RequestLevelStart(gid);
    }

    public void StartProto(int level) => StartProto(new MapData(level));

    public void StartProto(MapData mapData)
    {
        // Comes first, because Reset reads the move count through MapData.main while the board is
        // being built.
        MapData.main = mapData;
        mapData.currentBoardDataIndex = mapData.currentLineDataIndex = 0;
        Tally.InitGamePlay();
        // Has to precede StartSession, whose routines rely on the flags and counters that Reset
        // sets.
        BoardManager.main.StartBoard();
        StartSession(mapData.target, Limitation.Moves);
        Hud.Reset(0, mapData.moveCount, mapData.scorePoint, mapData.collectBlocks, mapData.gid);

        if (IsTestPlay)
            ProcessAfterOnMessageStartCompleted();
        else
            PopupManager.Instance.Open(PopupType.PopupGameMessageStart, actionCloseEvent: OnMessageStartCompleted, enableBlocking: false);

        Hud.ShowUITween();
        PlayStartFanfare(mapData.target);
        Analytics.SendAppEventTimeSpent(SceneType.Lobby, mapData.gid);
        ZoomIn();
    }

    /// <summary>Called by the board builder for the first board of a level.</summary>
    public void Reset()
    {
        Pools.PoolGameEffect.ReturnAll();
        Pools.PoolGameBlocks.ReturnAll();
        if (BoardManager.IsBuilt)
            BoardManager.main.slotGroup.Destroy();

        animate = gravity = matching = rolling = eventCount = lastMovementId = score = shuffleOccurredCount = 0;
        isTurnResultEnd = isPlaying = true;
        outOfGame = isGameResult = isWon = isBonusTime = reachedTheTarget = false;
        currentTurn = VSTurn.Player;
        // Set through the property, so that the HUD shows the number as well.
        MoveCount = MapData.main.moveCount;
        ResetBoard();
        ClearGoals();
    }

    /// <summary>Called by the board builder for every board.</summary>
    public void ResetBoard() => fillingMilkEffectCount = 0;

    public void StartSession(GoalTarget sessionType, Limitation limitationType)
    {
        // Clears whatever still runs, so a repeated start does not leave two session loops judging
        // the same level.
        StopLevelRoutines();
        // waitDynamicBoard waits for this flag. Goals other than Jelly have no first jelly to wait
        // for, so it is raised here.
        if (sessionType != GoalTarget.Jelly)
            Slot.isFirstJellyComplete = true;

        Start(GamePlaySession());
        if (sessionType == GoalTarget.Fudgeline)
            Start(FudgelineRoutine());
        // Gravity runs on the shared scheduler and not among this component's routines, which is
        // why StopLevelRoutines has to stop both.
        Scheduler.Start(AllGravityReaction());
        AnimationController.Instance.ProcessAnimation();
    }

    public void OnMessageStartCompleted()
    {
        Hud.UpdateTextBoosterCount();
        ProcessAfterOnMessageStartCompleted();
    }

    public void SkipTutorial()
    {
        isPlaying = true;
        ProcessAfterOnMessageStartCompleted();
    }

    public void ProcessAfterOnMessageStartCompleted()
    {
        // Full frame rate for the opening; firstDyanmicBoard lowers it again at its end.
        Display.TargetFrameRate = GlobalSetting.FPS;
        if (MapData.main.target == GoalTarget.Jelly)
        {
            BoardManager.main.GenerateJellyFirst();
            BoardManager.main.GenerateEmptyTile();
        }

        // GamePlaySession decides nothing while isPlaying is false. An exit-path level is held
        // this way until firstDyanmicBoard has waited out the delay and sets it back.
        if (IsExitPathLevel)
            isPlaying = false;
        Start(firstDyanmicBoard(IsExitPathLevel ? ExitPathStartDelay : 0));
        OpenTutorial();

        // A test play is given nothing that the player has earned.
        if (!IsTestPlay && rewardMove3ByADStart)
            Hud.ThrowMoves(FlyingReward.AdMoves());
    }

    private static void OpenTutorial()
    {
        // An index of -1 means that the level has no lesson.
        var lesson = ServerDataTable.Instance.GetTutorialIndex(MapData.main.gid);
        if (lesson == -1 || IsTestPlay)
            return;

        (PopupManager.Instance.Open(PopupType.PopupLiteTutorial, enableBackCloseButton: false) as PopupLiteTutorial)?.SetData(lesson);
    }

    /// <summary>
    /// Pairs the opening sound of a goal with the seconds until the music comes in. Goals that are
    /// not listed give null.
    /// </summary>
    private static (SFXIndex Sound, float Seconds)? FanfareOf(GoalTarget target) => target switch
    {
        GoalTarget.Score => (SFXIndex.GameStartGoalTargetNormal, 3.6f),
        GoalTarget.BringDown => (SFXIndex.GameStartGoalTargetBringDown, 3.6f),
        GoalTarget.Fudgeline => (SFXIndex.GameStartGoalTargetFudgeline, 3.6f),
        GoalTarget.RescueVS => (SFXIndex.GameStartGoalTargetVS, 4.366f),
        GoalTarget.RescueGingerMan => (SFXIndex.GameStartGoalTargetGingerman, 4.366f),
        GoalTarget.Jelly => (SFXIndex.GameStartGoalTargetJelly, 2.7f),
        GoalTarget.Digging => (SFXIndex.GameStartGoalTargetDigging, 2.7f),
        _ => null,
    };

    private void PlayStartFanfare(GoalTarget target)
    {
        SoundPlayer.Current.StopMusic();
        var fanfare = FanfareOf(target);
        if (fanfare != null)
            SoundSFX.Play(fanfare.Value.Sound);
        // For Jelly the music follows after 2.7 seconds; a goal without a fanfare gives a delay of
        // 0.
        SoundConnectDelay(fanfare?.Seconds ?? 0);
    }

    private void SoundConnectDelay(float seconds) => After(seconds, PlayGameBGM);

    private void ZoomIn()
    {
        doingStartCameraTween = true;
        // The flag stays up through the 0.1 second delay and the 0.8 second tween, and falls when
        // the board's tween completes.
        BoardManager.main.slotGroup.ScaleTo(0.7f, ZoomSeconds).From().Delayed(ZoomDelay).Then(() => doingStartCameraTween = false);
        UIGameBG.ScaleTo(1.3f, ZoomSeconds).From().Delayed(ZoomDelay);
    }

    /// <summary>Ends the level's own routines and the scheduler's, where its pieces' delayed actions run.</summary>
    public void StopLevelRoutines()
    {
        Scheduler.StopAll();
        StopAllRoutines();
    }

    /// <summary>
    /// Runs the opening in a fixed order: board settled, play allowed, gift given, boosters saved,
    /// and only then isFirstBoardSetting cleared. Each inner routine is waited for, so a later step
    /// never overtakes an earlier one.
    /// </summary>
    private IEnumerator<Wait> firstDyanmicBoard(float delay)
    {
        isFirstBoardSetting = true;
        yield return Wait.Frame;
        yield return Wait.For(Start(waitDynamicBoard(delay)));
        if (IsExitPathLevel)
            isPlaying = true;

        // Compares for equality, so a streak of 10 brings the gift while 9 or 11 does not.
        if (PlayerDataManager.Instance.lastLevelStreakFailCount == GiftFailStreak)
            yield return Wait.For(Start(playWithBuffItems(RainbowBuff, 1)));

        PlayerDataManager.Instance.SaveBoosterData();
        isTurnResultEnd = true;
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        isFirstBoardSetting = false;
    }

    /// <summary>
    /// Shared by the opening and by waitPlayResult, which passes no delay.
    /// </summary>
    private IEnumerator<Wait> waitDynamicBoard(float delay)
    {
        while (!Slot.isFirstJellyComplete)
            yield return Wait.Frame;
        if (delay > 0)
            yield return Wait.Seconds(delay);

        // Leaves the turn open: the caller must set isTurnResultEnd again, or CanINextTurn stays
        // false. The event pushes eventCount past shuffleOrder, which makes the session loop check
        // for a dead board.
        isTurnResultEnd = false;
        EventCounter();
    }
}

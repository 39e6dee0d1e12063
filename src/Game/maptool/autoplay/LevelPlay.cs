namespace FudgeLine.Game;

/// <summary>Has a player play the level that is opening or running, up to its result popup.</summary>
public sealed class LevelPlay(IPlayer player)
{
    private const float LongestUnrest = 60;
    private const float LongestWithoutTap = 10;

    // Longer than the lull between one thing that a turn sets off and the next, and than the wait before a shuffle.
    private const float RestSeconds = 0.3f;
    private const int MostFruitlessTurns = 100;

    private readonly double began = Time.Elapsed;

    /// <summary>Null until <see cref="Run"/> has ended.</summary>
    public PlayReport? Report { get; private set; }

    private static PopupManager Popups => PopupManager.Instance;

    private static bool IsDecided => !SceneControlManager.Instance.IsLoadingScene && GameMain.main.isGameResult
        && Popups.CurrentPopupType is PopupType.PopupGameStart or PopupType.PopupGameOver or PopupType.PopupGameOverCollectInfo;

    /// <summary>Switches to a level from wherever the application stands, even from another level.</summary>
    public static void Open(int level)
    {
        var scenes = SceneControlManager.Instance;
        Popups.CloseAllPopup();
        if (scenes.CurrentSceneType == SceneType.Game)
            scenes.RemoveCurrentScene();
        LobbyManager.EnterLevel(level);
    }

    /// <summary>Runs until the board has rested a moment or the level is decided, closing the tutorial on the way.</summary>
    public static IEnumerator<Wait> Settle()
    {
        var (deadline, restingSince) = (Time.Elapsed + LongestUnrest, Time.Elapsed);
        do
        {
            yield return Wait.Frame;
            if (Popups.CurrentPopupType == PopupType.PopupLiteTutorial)
                Popups.CurrentPopup!.OnEventClose();
            if (!LiveBoard.IsAtRest)
                restingSince = Time.Elapsed;
        }
        while (Time.Elapsed - restingSince < RestSeconds && Time.Elapsed < deadline && !IsDecided);
    }

    /// <summary>The play as a routine of <paramref name="runner"/>, which has to outlive the game scene.</summary>
    public IEnumerator<Wait> Run(Component runner)
    {
        var (lastTap, fruitlessTurns, moves) = (Time.Elapsed, 0, -1);
        while (Report == null)
        {
            yield return Wait.For(runner.Start(Settle()));
            if (IsDecided)
                End(Popups.CurrentPopupType == PopupType.PopupGameStart ? PlayResult.Won : PlayResult.Lost);
            else if (!LiveBoard.IsAtRest && Time.Elapsed - lastTap > LongestUnrest)
                End(PlayResult.Stuck, $"the board did not rest: {Unrest()}");
            else if (!player.HasTurns)
                End(PlayResult.Open);
            else if (fruitlessTurns > MostFruitlessTurns)
                End(PlayResult.Stuck, "taps spend no move");
            else if (Tap.FindAll() is { Count: > 0 } taps)
            {
                (fruitlessTurns, moves) = (moves == GameMain.main.moveCount ? fruitlessTurns + 1 : 0, GameMain.main.moveCount);
                lastTap = Time.Elapsed;
                yield return Wait.For(runner.Start(player.TakeTurn(taps)));
            }
            else if (Time.Elapsed - lastTap > LongestUnrest + LongestWithoutTap)
                End(PlayResult.Stuck, "no tap is left");
        }
    }

    /// <summary>The counters and flags that can keep a board from resting, for a report.</summary>
    public static string Unrest()
    {
        var level = GameMain.main;
        return new
        {
            level.animate,
            level.matching,
            level.gravity,
            level.rolling,
            level.fillingMilkEffectCount,
            level.throwingCollectItemCount,
            level.moveCount,
            level.isPlaying,
            level.isTurnResultEnd,
            level.isLockDrop,
            level.isGameResult,
            AnimationAssistant.main.Swaping,
            Popups.CurrentPopupType,
        }.ToString()!;
    }

    private void End(PlayResult result, string? why = null)
    {
        var level = GameMain.main;
        var won = result == PlayResult.Won;
        Report = new PlayReport(
            result, won ? level.remainMoveCount : level.moveCount, level.score, won ? level.StarsWon : 0,
            Time.Elapsed - began, why);
    }
}

/*
 * Runs the level from goal setup to its result. While the board is idle, GamePlaySession looks
 * first for a win, then for a loss once the moves are spent, then for a dead board if events have
 * come since the last check. The last two are child routines that the loop waits for, so they do
 * not overlap.
 */
namespace FudgeLine.Game;

// Watches the running level and decides its outcome.
public sealed partial class GameMain
{
    private const float LoopSettleSeconds = 0.01f;

    // The counters are idle for a moment before a tapped special fires, a candy falls or a goal item is thrown.
    private const float LastChanceSeconds = 0.5f;

    public IEnumerator<Wait> GamePlaySession()
    {
        SetUpGoals();
        ActiveNumberChocolate(1);

        while (true)
        {
            while (!(isPlaying && CanIWait() && completeBombCandyFactory))
                yield return Wait.Frame;

            if (AreGoalsMetOrInFlight())
                break;

            // TurnEnd lowers moveCount before the tap has played out, so isTurnResultEnd is needed
            // too; otherwise a winning last move could be taken for a loss.
            if (moveCount < 1 && isTurnResultEnd)
                yield return Wait.For(Start(LoseUnlessSaved()));
            else if (shuffleOrder < eventCount)
                yield return Wait.For(Start(CheckForDeadBoard()));
            else
                yield return Wait.Frame;
        }

        // The loop may have ended with goal items still in flight; the win is declared once they
        // have landed.
        while (!IsGameSuccess(isPreValueCheck: false))
            yield return Wait.Frame;
        ResultGameWin();
    }

    public void ActiveNumberChocolate(int inOrder)
    {
        // Walks a copy, so a block may change the list while it is being activated.
        foreach (var block in BoardManager.main.listNumberChocolate.ToArray())
        {
            if (block.IsAlive())
                block.ActiveNumberChocolate(inOrder);
        }
    }

    /// <summary>The hint has no animation.</summary>
    public void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) { }

    private bool AreGoalsMetOrInFlight() => IsGameSuccess(isPreValueCheck: false) || IsGameSuccess(isPreValueCheck: true);

    private bool IsNothingPending() =>
        CanINextTurn() && CanIWait() && IsCompletedThrowCollectItem() && completeBombCandyFactory && !isLockDrop && !IsMovingNextMap;

    private IEnumerator<Wait> LoseUnlessSaved()
    {
        yield return this.UntilHeld(IsNothingPending, LastChanceSeconds);
        // Asked again because the wait may have brought new moves or met the goals.
        if (!isPlaying || moveCount > 0 || AreGoalsMetOrInFlight())
            yield break;

        ResultGameLose(score < MapData.main.scorePoint[0] ? GameFailResultReason.ScoreNoStar : GameFailResultReason.MissionFailed);
        waitContinue = true;
        // Holds the session until waitContinue is cleared; the loop then judges the level afresh.
        while (waitContinue)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> CheckForDeadBoard()
    {
        yield return this.UntilHeld(CanINextTurn, LoopSettleSeconds);
        // CanINextTurn does not look at the milk counter, so it is waited for separately.
        while (fillingMilkEffectCount != 0)
            yield return Wait.Frame;
        if (!isPlaying || isGameResult)
            yield break;

        // Noted before the shuffle, so an event raised during it counts as new. With eventCount at
        // 5 this stores 5, and a sixth event brings another check.
        shuffleOrder = eventCount;

        // Forced, since a board left without a move would take no tap again.
        yield return Wait.For(Start(Shuffle(f: true)));
    }
}

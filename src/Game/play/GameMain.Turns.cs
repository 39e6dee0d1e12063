/*
 * Carries a tap or a booster through to the end of its turn. TurnEnd spends a move and starts
 * waitPlayResult, while TurnEndAfterUsingBooster starts a routine of its own and spends none. Both
 * routes keep isTurnResultEnd false while the board plays out, and GamePlaySession holds back a
 * loss or a shuffle until it is true again.
 */
namespace FudgeLine.Game;

// What a tap or a booster does to the level.
public sealed partial class GameMain
{
    /// <summary>With this many moves left, the player is warned.</summary>
    public const int FewMoves = 5;

    private const float FinaleSeconds = 1.8f;

    /// <summary>The moves left. Setting it shows them.</summary>
    public int MoveCount
    {
        get => moveCount;
        set
        {
            // Never drops below zero: at 3 moves, a change of -5 leaves 0.
            moveCount = Math.Max(0, value);
            Hud.SetMoveCount(moveCount);
        }
    }

    /// <summary>
    /// GamePlaySession compares this count with shuffleOrder, so raising it also asks for a new
    /// dead-board check.
    /// </summary>
    public void EventCounter() => eventCount++;

    public void IncreaseMoveCount(int count) => MoveCount += count;

    public void TurnStart()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;
        StartCombo();
        foreach (var region in MapData.main.CurrentMapBoardData.Regions)
            region.TurnStartGamePlay();
        BoardManager.main.RemoveTutorialOutlineEffect();
    }

    /// <summary>Ends a tap that spent a move.</summary>
    public void TurnEnd(bool passToBossTurn = true)
    {
        // Keeps the session loop from declaring a loss when the last move goes from 1 to 0 and the
        // blast is still running.
        isTurnResultEnd = false;
        MoveCount--;
        Tally.UsedMoveCount++;
        Start(waitPlayResult());
    }

    public void TurnEndAfterUsingBooster()
    {
        AnimationAssistant.main.Swaping = false;
        BoardManager.main.RemoveTutorialOutlineEffect();
        Start(waitPlayResultAfterUsingBooster(moveBoardForce: false));
    }

    /// <summary>Shows a text across the board, which waits for it.</summary>
    public IEnumerator<Wait> ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        var board = BoardManager.main.slotGroup;
        // Leaves before animate is raised, so the counter stays balanced.
        if (!board.IsAlive())
            yield break;

        var isParty = effectTextType == SpawnStringEffectType.TextEffectSweetParty;
        PlayTextEffectSounds(effectTextType);
        // While this is raised, CanIWait and CanINextTurn are false, so the session loop and the
        // next turn wait for the text. It is lowered in the last step.
        animate++;
        var text = SpawnStringEffect.GetSpawnEffectObject(effectTextType);
        text.Position = Camera.Main!.Position;
        yield return Wait.Frame;

        if (isParty)
            ShowEffect("Eff_Finale", new Vector2(0, board.Position.Y - 4 * BoardManager.slotoffsetY), FinaleSeconds);
        // The return to the pool is delayed by as long as the routine waits next, so the text
        // stays up for that time.
        Pools.PoolGameEffect.Return(text, showTextEffectBaseDelayTime);
        yield return Wait.Seconds(showTextEffectBaseDelayTime);

        if (isParty)
            Hud.ObjTouchToSkipEndBonusTime.Active = true;
        animate--;
    }

    private void PlayTextEffectSounds(SpawnStringEffectType text)
    {
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        After(showTextEffectBaseDelayTime, static () => SoundSFX.Play(SFXIndex.SlidePopupHide));
        if (text == SpawnStringEffectType.TextEffectSweetParty)
            SoundSFX.Play(SFXIndex.SweetFestivalStart);
        else if (text == SpawnStringEffectType.TextEffectShuffle)
            SoundSFX.Play(SFXIndex.Shuffle);
    }

    /// <summary>
    /// Uses the count that leaves out items in flight, so a level whose last goal items are still
    /// flying is already decided.
    /// </summary>
    private bool IsUndecided() => !isGameResult && !isConnectedFudgeline && !IsGameSuccess(isPreValueCheck: true);

    private IEnumerator<Wait> waitPlayResult()
    {
        // A decided level skips the wait and the warning, and its turn ends at once.
        if (IsUndecided())
        {
            yield return Wait.For(Start(waitDynamicBoard(0)));

            // The warning waits for the tap to play out, as a blast may yet win the level.
            if (moveCount == FewMoves)
                yield return this.UntilHeld(CanIWait);
            // Both conditions are tested after the wait, since moves or goals may have changed. A
            // tap that goes from 6 to 5 moves warns; one from 5 to 4 does not.
            if (moveCount == FewMoves && IsUndecided())
                Start(ShowTextEffect(SpawnStringEffectType.TextEffect5Move));
        }

        isTurnResultEnd = true;
    }

    /// <summary>
    /// The counterpart of waitPlayResult for boosters. It lets the board come to rest before
    /// waitDynamicBoardCommon runs, and starts the next turn itself.
    /// </summary>
    private IEnumerator<Wait> waitPlayResultAfterUsingBooster(bool moveBoardForce)
    {
        if (!isGameResult && !isConnectedFudgeline)
        {
            isTurnResultEnd = false;
            yield return Wait.Frame;
            yield return this.UntilHeld(CanIWait);
            yield return Wait.For(Start(waitDynamicBoardCommon(moveBoardForce)));
        }

        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        isTurnResultEnd = true;
        // Marks the board as changed, so that it is checked for a playable move after the booster.
        EventCounter();
        TurnStart();
    }
}

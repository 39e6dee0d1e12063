/*
 * Runs the board's own moves as coroutines that wait for a settled board before they act.
 * waitDynamicBoardCommon plays the board motions one after another, while DoMatchEndProcess
 * empties the factories and then scrolls a digging level if it may. The factory flags link the
 * two: motions hold back until the spewing is complete. Crows also hold isPlaying, isLockDrop and
 * animate through BeginBoardMotion and EndBoardMotion, which must be called as a pair.
 */
namespace FudgeLine.Game;

// What the board does by itself between turns. Each phase waits for the board to settle, so no two overlap.
public sealed partial class GameMain
{
    private const float FactoryCalmSeconds = 0.2f;
    private const float CrowLandingSeconds = 0.1f;
    private const float CrowAttackExtraSeconds = 0.4f;
    private const float ChameleonPhaseSeconds = 0.8f;

    /// <summary>Rails, moving regions, rotating regions, crows. A forced run moves every region, hit or not, and nothing else.</summary>
    public IEnumerator<Wait> waitDynamicBoardCommon(bool moveBoardForce)
    {
        // DoBombCandyFactory lowers this flag when it starts and raises it when it ends, so no
        // region moves between two spews.
        while (!completeBombCandyFactory)
            yield return Wait.Frame;
        if (isConnectedFudgeline || isGameResult)
            yield break;

        var board = BoardManager.main;
        if (!moveBoardForce && board.listRailStartSlot.Count > 0)
            yield return Wait.For(Start(DoMoveRailBoard()));
        if (board.boardData.listMovingSlot is { Count: > 0 } regions)
        {
            // All regions start their pulse together and only the last routine is awaited. The
            // Count pattern above guarantees that [^1] exists.
            yield return moveBoardForce && onFirstAction
                ? Wait.For(regions.ConvertAll(region => Start(DoScaleMovingBoard(region)))[^1])
                : Wait.For(Start(DoMoveBoard(moveBoardForce)));
        }

        if (board.boardData.listRotationSlot.Count > 0)
            yield return Wait.For(Start(DoRotationBoard(moveBoardForce)));
        if (!moveBoardForce && board.listCrowBlock.Count > 0)
            yield return Wait.For(Start(DoMoveCrow()));
    }

    public IEnumerator<Wait> DoMatchEndProcess()
    {
        if (BoardManager.main.listCandyFactory.Count > 0)
            yield return Wait.For(Start(DoBombCandyFactory()));
        yield return this.UntilHeld(CanISpewCandyFactory, FactoryCalmSeconds);
        // CheckDiggingCondition also sets the scroll's pace, so it is asked right before the
        // scroll, and only in digging levels.
        if (MapData.main.target == GoalTarget.Digging && CheckDiggingCondition())
            yield return Wait.For(Start(BoardManager.main.ProcessDigMoveNextLine()));
    }

    public IEnumerator<Wait> DoMoveCrow()
    {
        // Cleared before the flight, so that the count read after the landing belongs to this
        // flight only.
        magicalCrowHitCount = 0;
        yield return this.UntilHeld(CanIWait);
        if (isGameResult)
            yield break;

        // No exit may come between here and EndBoardMotion, or taps and falling would stay locked.
        BeginBoardMotion();
        Living(BoardManager.main.listCrowBlock).ForEach(crow => crow.MoveCrow());
        yield return Wait.Seconds(CrowMovingTime + CrowLandingSeconds);
        if (magicalCrowHitCount > 0)
            yield return Wait.Seconds(CrowAttackExtraSeconds);
        SlotGravity.Reshading();
        EndBoardMotion();
        yield return this.UntilHeld(CanIWait);
    }

    /// <summary>Lets the full factories spew, and ends when all have finished.</summary>
    public IEnumerator<Wait> DoBombCandyFactory()
    {
        (canBombCandyFactory, completeBombCandyFactory) = (true, false);
        var factories = BoardManager.main.listCandyFactory;
        // The index moves on only past a finished factory, and any unfinished one sends it back to
        // 0. With three factories, waiting on the third takes it from 2 to 0, so the loop ends
        // only after an unbroken pass. An empty list ends at once.
        for (var i = 0; i < factories.Count;)
        {
            // A destroyed factory counts as finished, since waiting for it would never end.
            var finished = !factories[i].IsAlive() || factories[i].completeBombCandyFactory;
            if (!finished)
                yield return Wait.Frame;
            while (!CanIWait())
                yield return Wait.Frame;

            // A spew may have filled a factory that was passed already.
            i = finished ? i + 1 : 0;
        }

        (canBombCandyFactory, completeBombCandyFactory) = (false, true);
    }

    public IEnumerator<Wait> DoShotPastryBag()
    {
        yield return this.UntilHeld(CanIWait);
        yield return this.UntilHeld(CanIGravity);
        Routine? lastShot = null;
        foreach (var bag in Living(BoardManager.main.listPastryBag))
        {
            // Read afresh for each bag, because a frame passes between bags and the flag may
            // change meanwhile.
            if (canMakeChocolateJail)
                lastShot = Start(bag.ShotChocolate());
            yield return Wait.Frame;
        }

        if (lastShot != null)
            yield return Wait.For(lastShot);
        // Raised even when no bag fired, so a run that found the flag down skips its shots and
        // leaves it up for the next.
        canMakeChocolateJail = true;
    }

    public IEnumerator<Wait> DoBreedingSlime()
    {
        yield return this.UntilHeld(CanIWait);
        // Living returns a new list, so slimes added during the loop neither disturb it nor breed
        // in this run.
        foreach (var slime in Living(BoardManager.main.listSlime))
        {
            // The routine belongs to the slime and is not awaited, so this phase can end while
            // breeding goes on.
            slime.Start(slime.DoBreeding());
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> DoChameleonChangeColor()
    {
        yield return this.UntilHeld(CanIWait);
        // Checked after the wait, during which the level may have ended or the board gone.
        if (isGameResult || !BoardManager.IsBuilt)
            yield break;

        (isPlaying, chameleonColorChanged) = (false, 0);
        BoardManager.main.slotGroup.GetAllInChildren<SimpleChip>().ForEach(candy => candy.DoDynamic());
        if (chameleonColorChanged > 0)
            yield return Wait.Seconds(ChameleonPhaseSeconds);
        isPlaying = true;
        yield return Wait.Frame;
        yield return this.UntilHeld(CanIWait);
    }

    /// <summary>The digging scroll destroys actors along with their cells, and leaves them listed.</summary>
    private static List<T> Living<T>(List<T> actors) where T : Component => actors.FindAll(actor => actor.IsAlive());

    /// <summary>No tap is taken and nothing falls until <see cref="EndBoardMotion"/>.</summary>
    private void BeginBoardMotion() => (isPlaying, isLockDrop, animate) = (false, true, animate + 1);

    /// <summary>
    /// Only animate is a counter. The two flags are plain, so an inner pair would unlock the board
    /// while an outer motion still runs.
    /// </summary>
    private void EndBoardMotion() => (isPlaying, isLockDrop, animate) = (true, false, animate - 1);
}

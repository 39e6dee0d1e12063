namespace FudgeLine.Game;

// Exit-path levels: milk floods from the entrance gate through every free cell, and frees the friends that it reaches.
public sealed partial class GameMain
{
    private const float FirstFloodDelay = 0.6f;

    public IEnumerator<Wait> FudgelineRoutine()
    {
        yield return Wait.Seconds(FirstFloodDelay);
        while (true)
        {
            Array.Clear(isChecked);
            if (isConnectedFudgeline && isTurnResultEnd)
                yield return Wait.For(Start(waitConnectedFudgeline()));

            var board = BoardManager.main.boardData;
            if (!isConnectedFudgeline)
                isConnectedFudgeline = CheckFudgeline(board.gateEnterX, board.gateEnterY) || RemainCheckFudgeline();
            CheckRemainSlotHaveToFillMilk();
            yield return Wait.Frame;
        }
    }

    /// <summary>Floods from a cell as far as the milk has come. True when it reaches the exit and no friend is left on the board.</summary>
    public bool CheckFudgeline(int x, int y)
    {
        var board = BoardManager.main;
        if (!isPlaying || !board.boardData.Contains(x, y))
            return false;
        isChecked[BoardManager.KeyOf(x, y)] = true;
        if (MilkCellAt(x, y) is not { } cell)
            return false;

        cell.FillMilk();
        (cell.GetBlock() as RescueFriend)?.Rescue();
        (cell.GetBlock() as ConnectionObj)?.Rescue();
        if (cell.IsEnableContinuousDiagonalFill() && FloodNeighbours(cell))
            return true;

        if (!board.boardData.IsExitPosition(x, y))
            return false;
        isConnectedOnlyFudgeline = true;
        return board.remainRescueFriendInBoard == 0;
    }

    /// <summary>Floods from the full cells that have been cut off from the entrance.</summary>
    public bool RemainCheckFudgeline()
    {
        for (var key = 0; key < isChecked.Length; key++)
        {
            var (x, y) = Math.DivRem(key, MapData.MaxHeight);
            if (!isChecked[key] && BoardManager.main.GetSlot(x, y) is { IsFilledSweet: true } && CheckFudgeline(x, y))
                return true;
        }

        return false;
    }

    /// <summary>Spreads the milk into the cells beside full ones. True once it has filled all that it can reach.</summary>
    public bool CheckRemainSlotHaveToFillMilk()
    {
        var done = true;
        for (var key = 0; key < isChecked.Length; key++)
        {
            var (x, y) = Math.DivRem(key, MapData.MaxHeight);
            if (MilkCellAt(x, y) is not { IsFilledSweet: false } cell)
                continue;
            if (HasMilkBeside(cell, Utils.allSides))
                cell.FillMilk();
            done &= !HasMilkBeside(cell, Utils.straightSides);
        }

        return done;
    }

    public IEnumerator<Wait> waitConnectedFudgeline()
    {
        if (!IsExitPathLevel)
            yield break;
        yield return this.UntilHeld(CanIWait);
        while (!(CheckRemainSlotHaveToFillMilk() && IsCompletedThrowCollectItem() && completeBombCandyFactory))
            yield return Wait.Frame;
        if (!isConnectedFudgeline)
            yield break;

        yield return Wait.For(Start(BoardManager.main.GoNextMapOrClear()));
        isConnectedOnlyFudgeline = isConnectedFudgeline = false;
    }

    /// <summary>The cell at that position, if milk can enter it.</summary>
    private static Slot? MilkCellAt(int x, int y) =>
        BoardManager.main.GetSlot(x, y) is { isRailRoad: false } cell && !cell.IsExistRockCandy() ? cell : null;

    private static bool HasMilkBeside(Slot cell, Side[] sides)
    {
        foreach (var side in sides)
        {
            if (cell[side] is { IsFilledSweet: true } && cell.CanMilkPass(side))
                return true;
        }

        return false;
    }

    private bool FloodNeighbours(Slot cell)
    {
        foreach (var side in Utils.allSides)
        {
            if (cell[side] is { } next && !isChecked[BoardManager.KeyOf(next.x, next.y)] && cell.CanMilkPass(side)
                && CheckFudgeline(next.x, next.y))
                return true;
        }

        return false;
    }
}

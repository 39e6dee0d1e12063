namespace FudgeLine.Game;

/// <summary>The hits that specials and combinations deal.</summary>
public static class Blast
{
    /// <summary>The effect that lights up each cell as it is hit.</summary>
    public const string MarkName = "BlastMark";
    private const float MarkSeconds = 0.45f;

    /// <summary>Crushes a cell and its piece. A place outside the board is skipped, and gives false.</summary>
    public static bool Hit(int x, int y, int fromCrushId, Side side, bool paintJelly, int subId = -1)
    {
        if (!BoardManager.main.boardData.Contains(x, y))
            return false;
        if (BoardManager.main.GetSlot(x, y) is { canBeCrush: true } cell)
            Pools.PoolGameEffect.Show(Pools.PoolGameEffect.Spawn(MarkName), cell.Position, MarkSeconds);
        BoardManager.main.SlotCrush(
            x, y, radius: false, ScoreType.ChipCrushByItemBlock, fromCrushId: fromCrushId, crushDir: side, doPaintJelly: paintJelly,
            subId: subId);
        return true;
    }

    /// <summary>Hits only a cell's floor and blocker, as a blast does to the cell that it came from.</summary>
    public static void HitFloor(int x, int y, ScoreType scoreType) =>
        BoardManager.main.SlotCrush(x, y, radius: false, scoreType, includeCrushChip: false);

    public static bool IsJelly(int x, int y) => BoardManager.main.GetSlot(x, y) is { IsPaintedJelly: true };

    /// <summary>The side that leads away from the centre at an offset; on a diagonal, either of its two at random.</summary>
    public static Side SideAwayFromCentre(int dx, int dy)
    {
        var horizontal = dx > 0 ? Side.Right : dx < 0 ? Side.Left : Side.Null;
        var vertical = dy > 0 ? Side.Top : dy < 0 ? Side.Bottom : Side.Null;
        var (across, up) = (Math.Abs(dx), Math.Abs(dy));
        return across > up || (across == up && Rng.Rules.Range(0, 2) == 0) ? horizontal : vertical;
    }
}

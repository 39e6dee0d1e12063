namespace FudgeLine.Game;

// Questions about what can still be done on the board.
public sealed partial class GameMain
{
    /// <summary>Whether any two pieces side by side could combine.</summary>
    public bool IsCanMixMoves() => OpenPairs(Side.Right).Concat(OpenPairs(Side.Top)).Any(pair => CanMix(pair.A, pair.B));

    /// <summary>Whether the left one of any two unblocked cells side by side holds a special or a candy that knows of a group.</summary>
    public bool CanCollapseAllMoves() => BoardManager.main.Owner.Active && OpenPairs(Side.Right).Any(pair =>
        !IsBlocked(pair.A) && !IsBlocked(pair.B) && pair.A.GetChip() is { } piece
        && (piece.IsSpecial || piece is { chipType: ChipType.SimpleChip, solution.Count: > 1 }));

    public bool IsExistCandyChipOrRainbowChip() => BoardManager.main.Cells.Any(cell =>
        cell.GetBlock() == null && cell.GetChip()?.chipType is ChipType.RainbowBomb or ChipType.CandyChip);

    public List<Chip> FindPowerups() => [.. SceneObject.FindAll<RainbowBomb>(), .. SceneObject.FindAll<SimpleBomb>()];

    /// <summary>Each cell with its neighbour to the right or above, unless a wall or a tunnel parts them.</summary>
    private static IEnumerable<(Slot A, Slot B)> OpenPairs(Side side)
    {
        var board = BoardManager.main;
        var (tunnel, walls) = (board.boardData.tunnel, side == Side.Right ? board.boardData.wallsV : board.boardData.wallsH);
        foreach (var a in board.Cells)
        {
            if (board.GetNearSlot(a.x, a.y, side) is { } b && !walls[a.x, a.y] && tunnel[a.x, a.y] == 0 && tunnel[b.x, b.y] == 0)
                yield return (a, b);
        }
    }

    private static bool IsBlocked(Slot cell) => BoardManager.main.boardData.blocks[cell.x, cell.y] != IBlockType.None;

    private static bool CanMix(Slot a, Slot b) => (a.GetChip()?.chipType, b.GetChip()?.chipType) switch
    {
        (null, _) or (_, null) => false,

        // Only a candy ball rolls into a cell that has a blocker.
        (_, not ChipType.CandyChip) when IsBlocked(a) => false,
        (not ChipType.CandyChip, _) when IsBlocked(b) => false,
        (ChipType.CandyChip, ChipType.SimpleChip or ChipType.CandyChip) or (ChipType.SimpleChip, ChipType.CandyChip) => true,
        ({ } kindA, { } kindB) => BombMixEffect.ContainsPair(kindA, kindB),
    };
}

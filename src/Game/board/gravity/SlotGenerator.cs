namespace FudgeLine.Game;

/// <summary>Makes a new piece whenever its cell is empty, one cell upstream so that it falls in.</summary>
public sealed class SlotGenerator : Component
{
    public int generatorDropIndex;
    public Vector2 vCreateOffset;

    private Slot slot = null!;
    private SlotForChip slotForChip = null!;

    private static BoardManager Board => BoardManager.main;

    private Vector2 SpawnPosition => slot.Position + vCreateOffset;

    protected override void OnCreate()
    {
        (slot, slotForChip) = (Owner.Require<Slot>(), Owner.Require<SlotForChip>());
        slot.generator = true;
        vCreateOffset = -slot.dropDirection.WorldStep;
    }

    protected override void Step()
    {
        if (GameMain.main is not { } game)
            return;
        game.isJustGenerateChip = false;
        if (slotForChip.GetChip() != null || slot.GetBlock() != null || slot.isPausingGravity || !BelongsToLiveBoard || TryDropGoalPiece())
            return;

        var piece = Board.dicGeneratorSpecialDrop.TryGetValue(slot.Place, out var weighted)
            ? DropByWeight(weighted)
            : DropInOrder(Board.dicGeneratorDrop.GetValueOrDefault(slot.Place));
        // A generator whose list makes nothing would otherwise hold the shuffle off for ever, and with it the end of the level.
        if (piece == null)
            return;
        piece.justGenerated = true;
        Board.SetChipPositionNextDownChip(slot.x, slot.y);
        game.isJustGenerateChip = true;
    }

    /// <summary>The cells of a board that is being left stay in view for a while, under coordinates that now name other cells.</summary>
    private bool BelongsToLiveBoard => Board.GetSlot(slot.x, slot.y) == slot;

    private bool TryDropGoalPiece()
    {
        var (game, level) = (GameMain.main, MapData.main);
        var onBoard = game.createdBringDownCount - (game.targetBringDownCount - game.targetBringDownRemainCount);
        var isWanted = onBoard < level.keepShowBringDownObjectCount && game.createdBringDownCount < game.targetBringDownCount;
        if (!isWanted || !Board.bringDownGenerator[slot.x, slot.y])
            return false;
        var piece = level.target switch
        {
            GoalTarget.BringDown => Board.GetBringDownChip(slot.x, slot.y, SpawnPosition),
            GoalTarget.CollectCracker when game.canMakeOreoCracker => Board.GetOreoCrackerChip(slot.x, slot.y, SpawnPosition),
            _ => null,
        };
        return piece != null;
    }

    private Chip? DropByWeight(MapDataGeneratorSpecialDrop list)
    {
        if (list.totalProb == 0 || GameMain.main.isGameResult)
            return DropRandomCandy();
        var draw = Rng.Rules.Range(0, list.totalProb);
        foreach (var entry in list.dropBlocks)
        {
            draw -= entry.prob;
            if (draw < 0 && entry.prob >= 1)
                return entry.chipType == ChipType.ChamelonChip ? DropRandomCandy() : Drop(entry.chipType, Math.Max(0, entry.chipColor - 1));
        }
        return null;
    }

    private Chip? DropInOrder(MapDataGeneratorDrop? list)
    {
        if (generatorDropIndex >= MapData.MaxDropList)
            return DropRandomCandy();
        if (list == null)
            return null;
        var entry = list.dropBlocks[generatorDropIndex++];
        return Drop(entry.chipType, entry.chipColor == 0 ? Board.boardData.GetRandomChip() : entry.chipColor - 1);
    }

    private Chip? DropRandomCandy() => Board.GetNewSimpleChip(slot.x, slot.y, SpawnPosition);

    private Chip? Drop(ChipType kind, int color)
    {
        var powerup = MapData.ChipTypeToPowerup(kind);
        if (powerup == Powerup.None)
            return Board.GetNewSimpleChip(slot.x, slot.y, SpawnPosition, color);
        var piece = Board.AddPowerup(slot.x, slot.y, powerup, color);
        piece?.Position = SpawnPosition;

        // Spared while the board is busy, as a special that a group makes is: it lands in the blast that emptied this cell, and
        // going off there it would empty the cell for the next one, for ever.
        if (piece is SpecialChip)
            piece.SetMutekiTime(BoardManager.defaultMutekiTime);
        return piece;
    }
}

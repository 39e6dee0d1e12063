namespace FudgeLine.Game;

/// <summary>Hands its cell's resting candy on to the farthest free cell of its fall line. The candy then travels there by itself.</summary>
public sealed class SlotGravity : Component
{
    /// <summary>The parts of a large object as columns right and rows down from its own cell, the leading two first.</summary>
    private static readonly Dictionary<DropDirection, (int Right, int Down)[]> LargeParts = new()
    {
        [DropDirection.Down] = [(0, 1), (1, 1), (0, 0), (1, 0)],
        [DropDirection.Right] = [(1, 0), (1, 1), (0, 0), (0, 1)],
        [DropDirection.Left] = [(0, 0), (0, 1), (1, 0), (1, 1)],
        [DropDirection.Up] = [(0, 0), (1, 0), (0, 1), (1, 1)],
    };

    /// <summary>Some cell of the board may stay empty, so an empty neighbour is no sign of a candy to come.</summary>
    public bool shadow;

    private Chip? chip;
    private Slot slot = null!;
    private SlotForChip slotForChip = null!;

    private static BoardManager Board => BoardManager.main;

    public static void Reshading()
    {
        if (Board?.slotGroup is not { } cells || !cells.IsAlive())
            return;
        foreach (var gravity in cells.GetAllInChildren<SlotGravity>())
            gravity.Shading();
    }

    public static void SetChipMatrix(Slot?[,] slotMatrix, Chip?[,] chipMatrix, int x, int y) => slotMatrix[x, y]!.SetChip(chipMatrix[x, y]);

    public void Shading()
    {
        shadow = false;
        for (var x = 0; x < MapData.MaxWidth && !shadow; x++)
            shadow = !IsFedFromAbove(x);
    }

    /// <summary>With <paramref name="force"/> even a candy that is on its way moves on, whatever else the board is doing.</summary>
    public void GravityReaction(bool force = false)
    {
        chip = slotForChip.GetChip();
        if (chip is not { canMove: true } || !(force || (GameMain.main.CanIGravity() && chip.Owner.IsAt(slot.Position))))
            return;
        if (chip.chipType == ChipType.BringDownLarge)
            GravityReactionForBringDownLargeObject();
        else if (chip.chipType != ChipType.BringDownLargeEmpty)
            FallTarget(chip)?.SetChip(chip);
    }

    /// <summary>The object's own cell is the top left of its four. It falls only where both of its leading cells are free.</summary>
    public void GravityReactionForBringDownLargeObject()
    {
        var (step, order) = (slot.dropDirection.GridStep, LargeParts[slot.dropDirection]);
        Chip?[,]? parts = null;
        for (var (x, y) = (slot.x + step.x, slot.y + step.y); IsWholeSquare(x, y); (x, y) = (x + step.x, y + step.y))
        {
            var first = Board.GetSlot(x + order[0].Right, y - order[0].Down)!;
            var second = Board.GetSlot(x + order[1].Right, y - order[1].Down)!;
            if (first.IsOccupied || second.IsOccupied)
                return;
            if (!first.CanReceiveChip || !second.CanReceiveChip)
                continue;

            var cells = Square(x, y, cell => cell);
            parts ??= Square(slot.x, slot.y, cell => cell?.GetChip());
            foreach (var (right, down) in order)
                SetChipMatrix(cells, parts, right, down);
        }
    }

    protected override void OnCreate() => (slot, slotForChip) = (Owner.Require<Slot>(), Owner.Require<SlotForChip>());

    protected override void OnStart() => Shading();

    private static bool IsFedFromAbove(int x)
    {
        for (var y = 0; y < MapData.MaxHeight; y++)
        {
            var cell = Board.GetSlot(x, y);
            if (cell is { teleportTarget: true, block: null })
                return true;
            if (cell is not { gravity: true, isPausingGravity: false } || cell.GetNearSlotDropUp() == null)
                return false;
        }
        return true;
    }

    private static bool IsWholeSquare(int x, int y) =>
        Board.GetSlot(x, y) != null && Board.GetSlot(x + 1, y) != null
        && Board.GetSlot(x, y - 1) != null && Board.GetSlot(x + 1, y - 1) != null;

    private static T[,] Square<T>(int x, int y, Func<Slot?, T> read) => new[,]
    {
        { read(Board.GetSlot(x, y)), read(Board.GetSlot(x, y - 1)) },
        { read(Board.GetSlot(x + 1, y)), read(Board.GetSlot(x + 1, y - 1)) },
    };

    /// <summary>
    /// Where the candy would go from this cell: the farthest free cell of the fall line, or none. Holes, walls and empty cells
    /// that take nothing are passed; only a piece or a blocker is in the way. The candy's own cell counts as free, as it leaves it.
    /// </summary>
    public Slot? FallTarget(Chip candy)
    {
        var (step, target) = (slot.dropDirection.GridStep, (Slot?)null);
        for (var (x, y) = (slot.x + step.x, slot.y + step.y); Board.IsInvalidCoordi(x, y); (x, y) = (x + step.x, y + step.y))
        {
            var cell = Board.GetSlot(x, y);
            if (cell?.GetBlock() != null || (cell?.GetChip() is { } piece && piece != candy))
                break;
            if (cell is { gravity: true, isPausingGravity: false })
                target = cell;
        }
        return target;
    }
}

namespace FudgeLine.Game;

/// <summary>The cells of one closed rail, in the order of travel.</summary>
internal sealed class RailLoop(List<Slot> cells)
{
    /// <summary>Null when the links break off, or run into a loop that does not come back to the start.</summary>
    public static RailLoop? From(Slot start)
    {
        var cells = new List<Slot>();
        var cell = start;
        for (; cell.IsAlive() && !cells.Contains(cell); cell = cell.railNextSlot)
            cells.Add(cell);
        if (cell.IsAlive() && cell == start)
            return new RailLoop(cells);
        Log.WarningOnce($"The rail from {start.x}x{start.y} does not close into a loop, and stands still.");
        return null;
    }

    /// <summary>The board is changed at once; only the pictures take the given time.</summary>
    public void Shift(float seconds)
    {
        // A large object would be torn apart, so the rail waits until it has fallen past.
        if (cells.Exists(cell => cell.GetChip() is { IsPartOfLargeObject: true }))
            return;
        foreach (var cargo in cells.ConvertAll(Unload))
            Deliver(cargo, cargo.From.railNextSlot!, seconds);
    }

    private static Cargo Unload(Slot cell)
    {
        var cargo = new Cargo(cell, cell.GetChip(), cell.GetBlock(), cell.gravity, cell.slotGravity.Enabled);
        cell.SetChip(null);
        cell.SetBlock(null);
        return cargo;
    }

    private static void Deliver(Cargo cargo, Slot to, float seconds)
    {
        var blockOffset = cargo.Block?.Owner.LocalPosition ?? default;
        cargo.Block?.slot = to;
        to.SetChip(cargo.Chip);
        to.SetBlock(cargo.Block);
        (to.gravity, to.slotGravity.Enabled) = (cargo.Gravity, cargo.Drops);

        var jumps = cargo.From.StepsTo(to) > 1;
        Slide(cargo.Chip, default);
        Slide(cargo.Block, blockOffset);

        void Slide(Component? piece, Vector2 offset)
        {
            if (jumps)
                piece?.Position = to.Position + offset + BoardManager.OffsetTo(EntrySide(to));
            piece?.Owner.MoveLocal(offset, seconds);
        }
    }

    /// <summary>Where a piece that comes through a portal slides in from.</summary>
    private static Side EntrySide(Slot cell) => BoardManager.main.boardData.railImage[cell.x, cell.y] switch
    {
        1 or 6 or 11 => Side.Left,
        2 or 8 or 9 => Side.Right,
        3 or 7 or 10 => Side.Top,
        4 or 5 or 12 => Side.Bottom,
        _ => Side.Null,
    };

    /// <summary>What travels from a cell. Blockers pin their cell, so whether candies may fall into it and out of it goes along.</summary>
    private readonly record struct Cargo(Slot From, Chip? Chip, BlockInterface? Block, bool Gravity, bool Drops);
}

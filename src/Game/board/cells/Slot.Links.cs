namespace FudgeLine.Game;

// Neighbours, walls, and the neighbours as seen from the way the cell falls.
public sealed partial class Slot
{
    /// <summary>Null where there is a hole, the edge of the board or a wall.</summary>
    public readonly Dictionary<Side, Slot?> nearSlot = [];
    public readonly Dictionary<Side, bool> wallMask = [];
    public readonly Dictionary<Side, bool> dropWallMask = [];
    public bool initialized;

    public Slot? this[Side side] => nearSlot[side];

    /// <summary>The neighbour by position alone, whatever wall stands between.</summary>
    public Slot? Beside(Side side) => BoardManager.main.GetNearSlot(x, y, side);

    /// <summary>How many steps along rows and columns lead to the other cell.</summary>
    public int StepsTo(Slot other) => Math.Abs(other.x - x) + Math.Abs(other.y - y);

    /// <summary>Links the cell to its neighbours, so all cells of the board must exist by now.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        foreach (var side in Utils.allSides)
            nearSlot[side] = Beside(side);
        foreach (var side in Utils.straightSides)
            wallMask[side] = dropWallMask[side] = false;
        if (MapData.main.target is GoalTarget.Fudgeline or GoalTarget.CollectCracker)
            AddDryMilkLayer();
        initialized = true;
        isPausingGravity = false;
    }

    /// <summary>Cuts the link at both of its ends.</summary>
    public void SetWall(Side side)
    {
        wallMask[side] = true;
        nearSlot[side]?.nearSlot[Utils.MirrorSide(side)] = null;
        nearSlot[side] = null;
    }

    public void SetDropWall(Side side) => dropWallMask[side] = true;

    public bool IsExistDropWall() => dropWallMask.GetValueOrDefault(dropDirection.Sides.Down);

    public Side GetSideSlotHead() => Utils.MirrorSide(dropDirection.Sides.Down);

    public Slot? GetNearSlotDropUp() => Linked(GetSideSlotHead());

    public Slot? GetNearSlotDropDown() => Linked(dropDirection.Sides.Down);

    public Slot? GetNearSlotDropLeft() => Linked(dropDirection.Sides.Left);

    public Slot? GetNearSlotDropRight() => Linked(Utils.MirrorSide(dropDirection.Sides.Left));

    public Slot? GetNearSlotDropDownLeft() => Linked(dropDirection.Sides.DownLeft);

    public Slot? GetNearSlotDropDownRight() => Linked(dropDirection.Sides.DownRight);

    /// <summary>The first neighbour that falls towards this cell.</summary>
    public Slot? GetNearSlotDropHead()
    {
        foreach (var side in Utils.straightSides)
        {
            if (nearSlot[side] is { } near && near.GetSideSlotHead() == side)
                return near;
        }
        return null;
    }

    public bool GetShadow() => slotGravity.IsAlive() && slotGravity.shadow;

    /// <summary>Whether a candy waits somewhere up the line of cells that feeds this one, or that line is a loop.</summary>
    public bool GetChipShadow()
    {
        var seen = new HashSet<Slot>();
        for (var cell = GetNearSlotDropHead(); cell is { gravity: true, isPausingGravity: false }; cell = cell.GetNearSlotDropHead())
        {
            if (cell.GetChip() != null || !seen.Add(cell))
                return true;
        }
        return false;
    }

    private Slot? Linked(Side side) => side == Side.Null ? null : nearSlot[side];
}

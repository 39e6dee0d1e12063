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

    /// <summary>Links the cell to its neighbours, so all cells of the board must exist by now.</summary>
    public void Initialize()
    {
        if (initialized)
            return;
        foreach (var side in Utils.allSides)
            nearSlot[side] = BoardManager.main.GetNearSlot(x, y, side);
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

    private void AddDryMilkLayer()
    {
        var layer = Attach("MilkLayer");
        MilkLayer = layer.Require<Sprite>();
        MilkLayer.Enabled = false;
        layer.Children[0].Active = false;
    }

    /// <summary>Hangs a new copy of a registry template on the cell.</summary>
    public SceneObject Attach(string template, Vector2 offset = default, float turn = 0) =>
        Attach(ContentAssistant.main.GetItem(template), offset, turn);

    public SceneObject Attach(SceneObject item, Vector2 offset = default, float turn = 0)
    {
        item.SetParent(Owner, keepWorldPlace: false);
        (item.LocalPosition, item.LocalRotation) = (offset, turn);
        return item;
    }
}

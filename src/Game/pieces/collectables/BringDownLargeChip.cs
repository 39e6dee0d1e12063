namespace FudgeLine.Game;

/// <summary>The two by two jelly bear. It stands in its top left cell, and fillers hold the other three.</summary>
public sealed class BringDownLargeChip() : CollectableChip(ChipType.BringDownLarge)
{
    private static readonly Side[] FillerSides = [Side.Right, Side.Bottom, Side.BottomRight];
    private static readonly Vector2 FlightOffset = new(42, 0);

    public override IEnumerator<Wait> CollectChip()
    {
        Vanish(CollectBlockType.BringDownLarge);
        foreach (var side in FillerSides)
            Near(Cell!, side)?.GetChip()?.HideChip(enableCollect: false);
        ParentRemove();
        yield return Wait.Frame;

        FlyToGoal(SpawnStringEffectType.BringDownLargeCollect, CollectBlockType.BringDownLarge, Position + FlightOffset);
    }

    /// <summary>Both cells of its leading edge have to be exits.</summary>
    protected override bool IsAtExit(Slot cell)
    {
        var (first, second) = cell.dropDirection switch
        {
            DropDirection.Down => (Near(cell, Side.Bottom), Near(cell, Side.BottomRight)),
            DropDirection.Right => (Near(cell, Side.Right), Near(cell, Side.BottomRight)),
            DropDirection.Left => (cell, Near(cell, Side.Bottom)),
            _ => (cell, Near(cell, Side.Right)),
        };
        return !move && first is { bringDownEndSlot: true } && second is { bringDownEndSlot: true };
    }

    private static Slot? Near(Slot cell, Side side) => BoardManager.main.GetNearSlot(cell.x, cell.y, side);
}

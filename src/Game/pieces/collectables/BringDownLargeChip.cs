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
            Cell!.Beside(side)?.GetChip()?.HideChip(enableCollect: false);
        ParentRemove();
        yield return Wait.Frame;

        FlyToGoal(SpawnStringEffectType.BringDownLargeCollect, CollectBlockType.BringDownLarge, Position + FlightOffset);
    }

    /// <summary>Both cells of its leading edge have to be exits.</summary>
    protected override bool IsAtExit(Slot cell)
    {
        var (first, second) = cell.dropDirection switch
        {
            DropDirection.Down => (cell.Beside(Side.Bottom), cell.Beside(Side.BottomRight)),
            DropDirection.Right => (cell.Beside(Side.Right), cell.Beside(Side.BottomRight)),
            DropDirection.Left => (cell, cell.Beside(Side.Bottom)),
            _ => (cell, cell.Beside(Side.Right)),
        };
        return !move && first is { bringDownEndSlot: true } && second is { bringDownEndSlot: true };
    }
}

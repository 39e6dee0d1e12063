namespace FudgeLine.Game;

/// <summary>The part of a cell that holds its candy. The holder and the candy point at each other.</summary>
public sealed class SlotForChip : Component
{
    public Chip? chip;
    public Slot slot = null!;

    public Slot? this[Side side] => slot[side];

    public Chip? GetChip() => chip.IsAlive() ? chip : null;

    /// <summary>Takes the candy from its former holder. It stays where it is in the world, and falls into place by itself.</summary>
    public void SetChip(Chip? newChip)
    {
        if (newChip == null)
            return;
        if (chip?.parentSlot == this)
            chip.parentSlot = null;
        chip = newChip;
        if (!chip.IsAlive())
            return;

        chip.SetSortingOrder(slot.y);
        chip.Owner.SetParent(Owner);
        if (chip.parentSlot is { } former && former.IsAlive() && former != this && former.chip == chip)
            former.Release();
        chip.parentSlot = this;
        Mirror(chip.chipType is ChipType.BringDown or ChipType.BringDownLarge ? (int)ChipType.BringDown : chip.id);
    }

    /// <summary>Fills the list with the group that a tap on <paramref name="start"/> would remove, that candy first.</summary>
    public void SetSolution(ref List<Chip> adjacents, Chip start)
    {
        adjacents.Clear();
        adjacents.Add(start);
        RecursiveAdjacent(adjacents, start);
    }

    /// <summary>Adds the plain candies of its colour that can be reached from <paramref name="from"/>, depth first.</summary>
    public List<Chip> RecursiveAdjacent(List<Chip> list, Chip from)
    {
        foreach (var side in Utils.straightSides)
        {
            if (JoinerOn(side, from) is { } joiner && !list.Contains(joiner))
            {
                list.Add(joiner);
                RecursiveAdjacent(list, joiner);
            }
        }
        return list;
    }

    /// <summary>The neighbour on that side, if it belongs in the candy's group.</summary>
    internal static Chip? JoinerOn(Side side, Chip candy) =>
        candy.parentSlot?[side] is { canBeCrush: true } near
        && near.GetChip() is { chipType: ChipType.SimpleChip } other && other.id == candy.id && other.IsMatchable()
            ? other
            : null;

    internal void Release()
    {
        chip = null;
        Mirror(MapBoardData.NoChip);
    }

    protected override void OnCreate() => slot = Owner.Require<Slot>();

    private void Mirror(int value) => MapData.main.CurrentMapBoardData.chips[slot.x, slot.y] = value;
}

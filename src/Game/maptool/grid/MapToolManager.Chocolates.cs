using FudgeLine.Game;

namespace brimvale.qz.maptool;

// The order in which the numbered chocolates come into play. It has no gaps.
public sealed partial class MapToolManager
{
    /// <summary>Play has a picture for no higher number.</summary>
    private const int MaxInOrder = NumberChocolateChip.OrdersPerColor;

    public int FindMaxInOrder() => Board.inOrder.Cast<int>().Max();

    /// <summary>Gives the cell the next number, unless it has one, and returns its number.</summary>
    public int AddNumberChocolateInOrder(MapToolSlot slot)
    {
        var (x, y) = slot.boardPosition;
        return slot.NumberChocolateIndex != 0 ? slot.NumberChocolateIndex : Board.inOrder[x, y] = FindMaxInOrder() + 1;
    }

    public void DeleteNumberChocolateInOrder(MapToolSlot slot)
    {
        var deleted = slot.NumberChocolateIndex;
        Board.inOrder[slot.boardPosition.x, slot.boardPosition.y] = slot.NumberChocolateIndex = 0;
        RefreshNumberChocolateInOrder(deleted);
    }

    public void RefreshNumberChocolateInOrder(int deletedInOrder)
    {
        foreach (var (x, y) in Board.Cells.Where(cell => Board.inOrder[cell.x, cell.y] > deletedInOrder))
            SlotAt(x, y).NumberChocolateIndex = --Board.inOrder[x, y];
    }

    private bool HasNoNumberLeftFor(IBlockType type) => MapData.IsNumberChocolate(type) && FindMaxInOrder() >= MaxInOrder;
}

/*
 * Fills one entering place of a digging board with a cell, its blocker, its candy and its
 * power-up. DigExecuteForLoopContents calls the four steps in that order once the old cell has
 * moved on, and then slides the new cell in. The cell must come first, because the later steps
 * skip a place that has none. Each step finds its source in the dig grid through
 * currentLineDataIndex, which has to be raised before the scroll.
 */
namespace FudgeLine.Game;

// Building the line of the dig grid that scrolls in.
public sealed partial class BoardManager
{
    /// <summary>The new cell starts one step outside the board. Null where there is a cell already.</summary>
    public Slot? DigCreateSlot(int x, int y)
    {
        if (boardData.GetSlot(x, y))
            return null;
        var level = MapData.main;
        var (gridX, gridY) = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var cell = ContentAssistant.main.GetItem("SlotEmpty").Require<Slot>();
        cell.Owner.SetParent(slotGroup, keepWorldPlace: false);
        // With a DigStep of (0, 1), the cell for (3, 0) starts at (3, -1) and slides in later.
        cell.Owner.LocalPosition = OffsetInGroup(x - DigStep.x, y - DigStep.y);
        (cell.x, cell.y) = (x, y);
        // Each inner assignment copies the dig value to the board data, so the cell and the data
        // hold the same one.
        cell.GenerateRockCandy(boardData.rockCandyTile[x, y] = level.rockCandyTileDig[gridX, gridY]);
        cell.SetDropDirection(boardData.dropDirection[x, y] = level.dropDirectionDig[gridX, gridY]);
        cell.SetDropLock(boardData.dropLock[x, y] = level.dropLockDig[gridX, gridY]);
        cell.Initialize();
        boardData.slots[x, y] = true;
        return slots[KeyOf(x, y)] = cell;
    }

    public void DigCreateBlock(int x, int y)
    {
        var (gridX, gridY) = MapData.main.TransformXYConsiderCurrentLineDataIndex(x, y);
        if (boardData.GetSlot(x, y))
            CompatibleCreateBlock(x, y, MapData.main.blocksDig[gridX, gridY]);
    }

    /// <summary>The dig grid decides only whether there is a candy; its colour is random.</summary>
    public void DigCreateChip(int x, int y)
    {
        var level = MapData.main;
        var (gridX, gridY) = level.TransformXYConsiderCurrentLineDataIndex(x, y);
        var blocker = level.blocksDig[gridX, gridY];
        var holdsCandy = MapData.IsBlockTypeIncludingChip(blocker);
        // The level's own dig grid is corrected here: a blocker that holds no candy clears the
        // entry, and one that needs a candy turns an empty entry into a random one.
        if (!boardData.GetSlot(x, y) || (blocker != IBlockType.None && !holdsCandy))
            level.chipsDig[gridX, gridY] = MapBoardData.NoChip;
        else if (holdsCandy && level.chipsDig[gridX, gridY] == MapBoardData.NoChip)
            level.chipsDig[gridX, gridY] = MapBoardData.RandomChip;

        // Negative values and marks make no candy. The zero offset keeps the candy with its cell,
        // which still stands outside the board.
        if (boardData.GetChipDig(gridX, gridY) is >= 0 and var chip && !MapBoardData.IsMark(chip))
            GetNewSimpleChip(x, y, GetSlotPosition(x, y))?.Owner.LocalPosition = Vector2.Zero;
    }

    public void DigCreatePowerups(int x, int y)
    {
        var (gridX, gridY) = MapData.main.TransformXYConsiderCurrentLineDataIndex(x, y);
        if (MapData.main.powerUpsDig[gridX, gridY] is > Powerup.None and var special && boardData.GetSlot(x, y))
            AddPowerup(x, y, special);
    }
}

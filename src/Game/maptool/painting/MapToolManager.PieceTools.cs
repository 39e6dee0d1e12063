/*
 * Writes candies and blockers to the current board and to the pressed grid cell together, so that
 * data and picture agree. ApplyBlockTool and ApplyObstacleTool turn a tool key into a type; the
 * first ends in PutChip, the second in a wall, a removal or PutBlocker. A refused tool returns
 * before anything is changed.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

// Candies and blockers.
public sealed partial class MapToolManager
{
    private void ApplyBlockTool(string key, MapToolSlot cell)
    {
        // The eraser names no kind, which leaves a random candy.
        var type = MapData.GetChipTypeFromString(key);
        // The other three cells are claimed before the piece itself is put down; one cell off the
        // board or under another large piece refuses the whole tool.
        if (type == ChipType.BringDownLarge && !TryReserveLargePiece(cell.boardPosition.x, cell.boardPosition.y))
            return;
        PutChip(cell, type, MapData.GetChipColorFromString(key));
    }

    /// <summary>A large piece also covers the cells to the right of and below its own.</summary>
    private bool TryReserveLargePiece(int x, int y)
    {
        // For (3, 5) these are (3, 5), (4, 5), (3, 4) and (4, 4). The piece's own cell must stay
        // first, because Skip(1) leaves it out below.
        BoardPosition[] area = [new(x, y), new(x + 1, y), new(x, y - 1), new(x + 1, y - 1)];
        if (!area.All(IsFree))
            return false;
        foreach (var covered in area.Skip(1))
            PutChip(SlotAt(covered.x, covered.y), ChipType.BringDownLargeEmpty, MapBoardData.NoChip);
        return true;

        static bool IsFree(BoardPosition at) => Board.Contains(at.x, at.y)
            && Board.powerUps[at.x, at.y] is not (Powerup.BringDownLargeObject or Powerup.BringDownLargeEmptyObject);
    }

    private static void PutChip(MapToolSlot cell, ChipType type, int color)
    {
        var (x, y) = cell.boardPosition;
        // A candy takes the place of a blocker unless that blocker is on layer 2, which may stand
        // together with it.
        if (MapData.GetBlockLayerNo(Board.blocks[x, y]) != 2)
            cell.RemoveObs();
        cell.SetChip(type, color);
        Board.SetChip(x, y, type, color);
    }

    private void ApplyObstacleTool(string key, MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        var type = MapData.GetBlockTypeFromString(key);
        var onlyOpensList = type == IBlockType.None && key is not (Eraser or "WH" or "WV");
        // The check for numbers matters on a cell without a blocker; one that has a blocker
        // already can still be changed.
        if (onlyOpensList || (Board.blocks[x, y] == IBlockType.None && HasNoNumberLeftFor(type)))
            return;
        EraseThreads(cell);
        switch (key)
        {
            case Eraser: cell.RemoveObs(); break;
            case "WH": Board.wallsH[x, y] = cell.SetWall(horizontal: true); break;
            case "WV": Board.wallsV[x, y] = cell.SetWall(horizontal: false); break;
            default: PutBlocker(cell, type); break;
        }
    }

    private void PutBlocker(MapToolSlot cell, IBlockType type)
    {
        var (x, y) = cell.boardPosition;
        Board.SetBlock(x, y, type);
        cell.SetObs(type);
        // SetBlock may clear what stood there instead of placing the type, so the board is read
        // back before the candy and the parameters are touched.
        var onlyClearedAnother = Board.blocks[x, y] != type;
        if (onlyClearedAnother)
            return;
        // A blocker on layer 1 leaves no chosen candy or power-up in its cell.
        if (MapData.GetBlockLayerNo(type) == 1)
            (Board.chips[x, y], Board.powerUps[x, y]) = (MapBoardData.RandomChip, Powerup.None);
        if (type == IBlockType.PastryBag)
            (Board.param1[x, y], Board.param2[x, y]) = obsMenu.Params;
    }
}

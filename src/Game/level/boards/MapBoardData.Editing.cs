/*
 * Changes single cells, generators and moving or rotating regions of a board by writing straight
 * to its layers, tables and lists. Generators are keyed by their cell, rotating regions by their
 * centre and moving regions by their start cell. Adding something under a key already taken leaves
 * the existing entry as it is, so a region must be removed before it can be added with other
 * settings.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Game;

// What the editor's tools do to a board.
public sealed partial class MapBoardData
{
    /// <summary>Puts a piece in the cell, in place of any blocker that cannot hold one.</summary>
    public void SetChip(int x, int y, ChipType _chipType, int _chipID)
    {
        var powerup = MapData.ChipTypeToPowerup(_chipType);
        // Null means that the type is no piece this method can place: the candy and power-up then
        // stay, though the blocker check below still runs. A colour is stored as id + 1, so a
        // _chipID of 3 becomes colour id 2 at the first fill.
        int? chip = _chipType switch
        {
            ChipType.None => RandomChip,
            ChipType.Empty or ChipType.BringDownLargeEmpty => NoChip,
            ChipType.SimpleChip => _chipID,
            _ when powerup != Powerup.None => MapData.IsColorless(_chipType) ? RandomChip : _chipID,
            _ => null,
        };
        if (chip is not null)
            (chips[x, y], powerUps[x, y]) = (chip.Value, powerup);
        if (!MapData.IsBlockTypeIncludingChip(blocks[x, y]))
            blocks[x, y] = IBlockType.None;
    }

    /// <summary>
    /// The candy beneath is kept, so it counts again if the block is set back to None before the
    /// first fill.
    /// </summary>
    public void SetBlock(int x, int y, IBlockType _iblockType) => blocks[x, y] = _iblockType;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    /// <summary>
    /// Takes the same top-left cell that SetRescueBear was given, as no search is made for a figure
    /// covering the cell.
    /// </summary>
    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        // Each cell has one successor, and a second call replaces it. Only the starting cell is
        // marked as rail, so the next cell needs a call of its own.
        dicRailNextPosition[new(x, y)] = new(nextX, nextY);
        rail[x, y] = true;
    }

    public void RemoveRail(int x, int y)
    {
        // Links from other cells that lead here are not touched.
        dicRailNextPosition.Remove(new(x, y));
        rail[x, y] = false;
        railImage[x, y] = 0;
    }

    /// <summary>
    /// Adding twice keeps the generator's settings and its place in the order; removing and adding
    /// again moves it to the end.
    /// </summary>
    public void AddGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void AddGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.TryAdd(pos, new(pos.x, pos.y));

    public void RemoveGeneratorDropList(BoardPosition pos) => dicGeneratorDropBlock.Remove(pos);

    public void RemoveGeneratorSpecialDropList(BoardPosition pos) => dicGeneratorSpecialDropBlock.Remove(pos);

    public void SetGeneratorDropBlock(BoardPosition pos, int index, string blockName)
    {
        // Makes sure the entry exists, as the lookup below throws on a missing key.
        AddGeneratorDropList(pos);
        dicGeneratorDropBlock[pos].dropBlocks[index].SetCode(blockName);
    }

    public void SetGeneratorSpecialDropBlock(BoardPosition pos, int index, string blockName, int prob)
    {
        AddGeneratorSpecialDropList(pos);
        dicGeneratorSpecialDropBlock[pos].Set(index, blockName, prob);
    }

    /// <summary>Adds a rotating region, unless one has that centre.</summary>
    public void AddRotationSlot(bool isGrid, int cx, int cy, int size, bool isClockwork)
    {
        if (FindRotationSlot(cx, cy) is null)
            listRotationSlot.Add(new MapDataRotationSlot(isGrid, cx, cy, size, isClockwork));
    }

    public void RemoveRotationSlot(int cx, int cy)
    {
        if (FindRotationSlot(cx, cy) is { } region)
            listRotationSlot.Remove(region);
    }

    /// <summary>Adds a moving region, unless one starts at that cell.</summary>
    public void AddMovingSlot(int sx, int sy, MovingDirection movingDirection, int sizeWidth, int sizeHeight, int moveCount)
    {
        if (FindMovingSlot(sx, sy) is not null)
            return;

        // The end is the start plus the shift: from (1, 4), a shift of (3, 0) ends at (4, 4).
        var (dx, dy) = movingDirection.Shift(moveCount);
        listMovingSlot.Add(new MapDataMovingSlot(sx, sy, sx + dx, sy + dy, sizeWidth, sizeHeight));
    }

    public void RemoveMovingSlot(int sx, int sy)
    {
        if (FindMovingSlot(sx, sy) is { } region)
            listMovingSlot.Remove(region);
    }

    public MapDataRotationSlot? FindRotationSlot(int cx, int cy) =>
        listRotationSlot.Find(region => region.centerX == cx && region.centerY == cy);

    public MapDataMovingSlot? FindMovingSlot(int sx, int sy) =>
        listMovingSlot.Find(region => region.startX == sx && region.startY == sy);
}

/*
 * Turns the arrays of the board into what the grid shows, cell by cell. ResetCurrentBoardData
 * draws the whole board anew and Redraw a single cell; both reset a cell before they hand it to
 * Draw. Draw sets the piece, floors, fittings, generator and gate in turn. The order of steps
 * matters, since some setters toggle their layer and some need a layer that was set before.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

// Drawing the grid from the board.
public sealed partial class MapToolManager
{
    /// <summary>Rebuilds the grid, and the panels that show the current board.</summary>
    public void ResetCurrentBoardData()
    {
        EndPendingRail();
        // Both numberings are emptied first, because drawing adds the generators again, in the
        // order of Board.Cells.
        Generators.Clear();
        SpecialGenerators.Clear();
        mainMenuDrop.Refresh();
        mainMenuMode.Reset();
        Array.ForEach(SlotsInfo, cell => cell.Reset());
        foreach (var (x, y) in Board.Cells)
            Draw(SlotAt(x, y));
        DrawRegions();
        foreach (var layer in ObjGroupLayerMenu.GetAllInChildren<Toggle>())
            layer.Value = true;
    }

    public void OnPressOptionAllBackTile()
    {
        foreach (var cell in SlotsInfo.Where(cell => !cell.IsNull))
            SetBackTile(cell, level: 2);
    }

    private void Redraw(MapToolSlot cell)
    {
        if (cell.boardPosition == selectedRailPosition)
            EndPendingRail();
        cell.RemoveGenerator();
        // Without the reset, a setter that toggles could take away a layer that still shows.
        cell.Reset();
        Draw(cell);
    }

    /// <summary>Draws on a cell that has been reset.</summary>
    private void Draw(MapToolSlot cell)
    {
        var (board, (x, y)) = (Board, cell.boardPosition);
        cell.SetNull(!board.slots[x, y]);
        if (!cell.IsNull)
        {
            DrawPiece(cell, board);
            DrawFloors(cell, board);
            DrawFittings(cell, board);
            DrawGenerator(cell, board);
            DrawGate(cell);
        }
        // The tutorial mark and the figure stand outside the check above, so they are set on a
        // null cell too.
        if ((x, y) == (board.tutorial1X, board.tutorial1Y) || (x, y) == (board.tutorial2X, board.tutorial2Y))
            cell.SetTutorial();
        if (board.rescueGinerManSize[x, y] is not RescueGingerManSize.Null and var size)
            cell.SetRescueGingerMan(size.Code);
    }

    private static void DrawPiece(MapToolSlot cell, MapBoardData board)
    {
        var (x, y) = cell.boardPosition;
        cell.SetChip(MapData.GetChipTypeFromPower(board.powerUps[x, y]), board.chips[x, y]);
        cell.SetDirection(board.dropDirection[x, y], board.dropLock[x, y]);
        if (board.blocks[x, y] == IBlockType.None)
            return;
        // With its number in place, AddNumberChocolateInOrder returns that number and does not
        // give out the next one.
        cell.NumberChocolateIndex = board.inOrder[x, y];
        cell.SetObs(board.blocks[x, y]);
    }

    private static void DrawFloors(MapToolSlot cell, MapBoardData board)
    {
        var (x, y) = cell.boardPosition;
        if (board.rockCandyTile[x, y] > 0)
            cell.SetRockCandyTile(board.rockCandyTile[x, y]);
        if (board.jellyTile[x, y])
            cell.SetJellyTile();
        if (board.milkTile[x, y])
            cell.SetMilkTile();
        // SetRailInfo sets the next position back to -1, so SetNextRail has to come after it. A
        // rail without an entry in the dictionary keeps -1.
        if (board.rail[x, y] && cell.SetRailInfo() && board.dicRailNextPosition.TryGetValue(cell.boardPosition, out var next))
            cell.SetNextRail(next.x, next.y);
        // Comes after the plain mark, which the picture hides. Image 4 has the key RI4.
        if (board.railImage[x, y] > 0)
            cell.SetRailImage($"RI{board.railImage[x, y]}");
    }

    private static void DrawFittings(MapToolSlot cell, MapBoardData board)
    {
        var (x, y) = cell.boardPosition;
        // A cell that is both generator and goal is drawn as a start.
        if (board.bringDownGenerator[x, y] || board.bringDownGoal[x, y])
            cell.SetBringDown(start: board.bringDownGenerator[x, y]);
        if (board.tunnel[x, y] > 0)
            cell.SetTunnel($"TN{board.tunnel[x, y]}");
        // The number has at least two digits in the key: 3 gives RBN03.
        if (board.ribbon[x, y] > 0)
            cell.SetRibbon($"RBN{board.ribbon[x, y]:00}");
        // A knot is allowed only on a ribbon, so the ribbon is drawn before it; yarn likewise
        // comes before its button.
        if (board.knot[x, y] > 0)
            cell.SetKnot($"KNOT.{board.knot[x, y]}");
        if (board.yarn[x, y])
            cell.SetYarn("YARN");
        if (board.clothButton[x, y] > 0)
            cell.SetClothButton($"CBTN.{board.clothButton[x, y]}");
        if (board.safeObsSlot[x, y])
            cell.SetSafeObs();
        if (board.wallsH[x, y])
            cell.SetWall(horizontal: true);
        if (board.wallsV[x, y])
            cell.SetWall(horizontal: false);
    }

    private void DrawGenerator(MapToolSlot cell, MapBoardData board)
    {
        var (x, y) = cell.boardPosition;
        // The row index relies on the setter having just appended this cell: with three generators
        // it is 2. A cell listed under both kinds becomes a special generator only if SetGenerator
        // returns false.
        if (board.dicGeneratorDropBlock.ContainsKey(cell.boardPosition) && cell.SetGenerator())
            generatorMenu.RefreshFromMapData(x, y, listGeneratorSlot.Count - 1);
        else if (board.dicGeneratorSpecialDropBlock.ContainsKey(cell.boardPosition) && cell.SetGeneratorSpecial())
            generatorSpecialMenu.RefreshFromMapData(x, y, listGeneratorSpecialSlot.Count - 1);
    }

    private static void DrawGate(MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        // The exit is tested first, so it wins where exit and entrance share a cell.
        if (Board.IsExitPosition(x, y))
            cell.SetRoadGate(enter: false);
        else if ((x, y) == (Board.gateEnterX, Board.gateEnterY))
            cell.SetRoadGate(enter: true);
        else
            cell.RemoveRoadGate();
    }
}

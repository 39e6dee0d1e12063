using FudgeLine.Game;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace brimvale.qz.maptool;

// From the pointer to the tool. Every tool changes the cell's picture and the board in the same call.
public sealed partial class MapToolManager
{
    private const string Eraser = "Eraser";

    /// <summary>The cell that the current stroke painted last; null between strokes.</summary>
    private SceneObject? prevInputDownSlot;

    /// <summary>Called in each frame that the pointer is over a cell. Only a press that began on the grid paints.</summary>
    public void OnHoverSlot(SceneObject cell)
    {
        if (Paints(Input.RightButton))
            OnSelectSlot(new CellPointerEvent(cell, MouseButton.Right));
        else if (Paints(Input.LeftButton))
            OnSelectSlot(new CellPointerEvent(cell, MouseButton.Left));

        bool Paints(ButtonState button) => button.Pressed || (button.Held && prevInputDownSlot != null);
    }

    /// <summary>Applies the selected tool to a cell, or erases the cell for the right button.</summary>
    public void OnSelectSlot(CellPointerEvent pointer)
    {
        if (pointer.Target == null || pointer.Target == prevInputDownSlot)
            return;
        prevInputDownSlot = pointer.Target;
        if (Array.Find(SlotsInfo, slot => slot.objParent == pointer.Target) is not { } cell)
            return;
        if (pointer.Button == MouseButton.Right)
            Erase(cell);
        else if (SelectedSpriteKey != "")
            Apply(SelectedSpriteKey, cell);
    }

    private void Apply(string key, MapToolSlot cell)
    {
        // A hole neither shows nor keeps what is painted on it, but it can be a corner of the tutorial or of a figure.
        if (cell.IsNull && key is not ("SLOT" or "Tutorial") && SelectedMenuType != MenuType.Collect)
            return;
        switch (SelectedMenuType)
        {
            case MenuType.Slot: ApplySlotTool(key, cell); break;
            case MenuType.Direction: ApplyDirectionTool(key, cell); break;
            case MenuType.Block: ApplyBlockTool(key, cell); break;
            case MenuType.Obstacle: ApplyObstacleTool(key, cell); break;
            case MenuType.Collect: ApplyFigureTool(key, cell); break;
        }
    }

    /// <summary>Leaves what shapes the board: holes, milk, directions, gates, tutorial and safe marks, and regions.</summary>
    private void Erase(MapToolSlot cell)
    {
        var (board, (x, y)) = (Board, cell.boardPosition);
        cell.RemoveObs();
        board.SetBlock(x, y, IBlockType.None);
        board.SetChip(x, y, ChipType.None, 0);
        board.RemoveRescueBear(x, y);
        board.RemoveGeneratorDropList(cell.boardPosition);
        board.RemoveGeneratorSpecialDropList(cell.boardPosition);
        board.RemoveRail(x, y);
        EraseThreads(cell);
        board.tunnel[x, y] = board.rockCandyTile[x, y] = 0;
        board.bringDownGoal[x, y] = board.bringDownGenerator[x, y] = false;
        board.jellyTile[x, y] = board.wallsH[x, y] = board.wallsV[x, y] = false;
        Redraw(cell);
    }

    private void ApplySlotTool(string key, MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        switch (key)
        {
            case "SLOT":
                SwitchCell(cell);
                break;
            case "B1" or "B2":
                var level = RecordText.Digit(key[1]);
                SetBackTile(cell, Board.rockCandyTile[x, y] == level ? 0 : level);
                break;
            case "J":
                Flip(ref Board.jellyTile[x, y], cell.SetJellyTile, cell.RemoveJellyTile);
                break;
            case "MK":
                Flip(ref Board.milkTile[x, y], cell.SetMilkTile, cell.RemoveMilkTile);
                break;
        }

        static void Flip(ref bool floor, Action show, Action hide) => ((floor = !floor) ? show : hide)();
    }

    private void SwitchCell(MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        cell.ChangeNull();
        Board.slots[x, y] = !cell.IsNull;
        if (cell.IsNull)
        {
            Board.RemoveMovingSlot(x, y);
            Board.RemoveRotationSlot(x, y);
            Board.rockCandyTile[x, y] = 0;
            DrawRegions();
        }
        else if (HasNoNumberLeftFor(Board.blocks[x, y]))
        {
            // Its chocolate gave its number back when the cell went off, and another has taken it since.
            Board.SetBlock(x, y, IBlockType.None);
        }
        Redraw(cell);
    }

    private static void SetBackTile(MapToolSlot cell, int level)
    {
        Board.rockCandyTile[cell.boardPosition.x, cell.boardPosition.y] = level;
        if (level > 0)
            cell.SetRockCandyTile(level);
        else
            cell.RemoveRockCandyTile();
    }

    private static void ApplyFigureTool(string key, MapToolSlot cell)
    {
        var (x, y) = cell.boardPosition;
        if (key == Eraser)
        {
            cell.RemoveRescueGingerMan();
            Board.RemoveRescueBear(x, y);
        }
        else if (key is ['R', 'B', var across, var down])
        {
            var (width, height) = (RecordText.Digit(across), RecordText.Digit(down));
            if (!Board.Contains(x + width - 1, y - height + 1))
                return;
            cell.SetRescueGingerMan(key);
            Board.SetRescueBear(x, y, width, height);
        }
    }
}

/*
 * Lays the rescue figures of the level and records in boardData which cells each one covers.
 * GenerateRescueGingerMan clears the old figures and collects the anchors, then PlaceFigure
 * spreads each anchor's size over its footprint and adds one object to a shared group. That group
 * is a child of slotGroup, so the cells must be generated first.
 */
namespace FudgeLine.Game;

// The gingerbread figures that lie under the floor.
public sealed partial class BoardManager
{
    private void GenerateRescueGingerMan()
    {
        foreach (var figure in ObjRescueGingerMan.Values)
            figure.Destroy();
        ObjRescueGingerMan.Clear();

        // Listed first, because placing a figure marks all of its cells as the level marks its anchor.
        var anchors = boardData.Cells.OrderBy(cell => cell.y)
            .Select(cell => (Cell: cell, Size: boardData.rescueGinerManSize[cell.x, cell.y]))
            .Where(anchor => anchor.Size != RescueGingerManSize.Null).ToList();
        foreach (var (cell, size) in anchors)
            PlaceFigure(cell.x, cell.y, size);
    }

    private void PlaceFigure(int left, int top, RescueGingerManSize size)
    {
        var (columns, rows) = size.Footprint;
        // The anchor is the top-left cell and y grows upwards: 2 columns by 3 rows at 4,5 reach to
        // column 5 and row 3.
        var (right, bottom) = (left + columns - 1, top - rows + 1);
        if (!boardData.Contains(right, bottom))
        {
            boardData.RemoveRescueBear(left, top);
            Log.Warning($"The figure at {left},{top} reaches off the board and is left out.");
            return;
        }
        foreach (var (x, y) in BoardPosition.Area(left, top, columns, rows))
        {
            // The offsets count right and down from the anchor, which itself gets 0,0.
            boardData.rescueGinerManSize[x, y] = size;
            (boardData.rescueGingerManSubPosX[x, y], boardData.rescueGingerManSubPosY[x, y]) = (x - left, top - y);
        }

        if (!rescueGingerManGroup.IsAlive())
            rescueGingerManGroup = slotGroup.AddChild("Figures");
        // The longer side comes first in the name, so 1 by 2 and 2 by 1 share "Eff_Saveginger_21";
        // the wide one is turned by 90 degrees.
        var template = $"Eff_Saveginger_{Math.Max(columns, rows)}{Math.Min(columns, rows)}";
        var figure = ContentAssistant.main.GetItem(template, (GetSlotPosition(left, top) + GetSlotPosition(right, bottom)) / 2);
        figure.Name = NameAt("", left, top);
        figure.LocalRotation = rows < columns ? 90 : 0;
        figure.SetParent(rescueGingerManGroup);
        ObjRescueGingerMan[figure.Name] = figure;
    }
}

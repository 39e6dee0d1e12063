namespace FudgeLine.Game;

// Lays the floors that a goal kind needs.
public sealed partial class BoardManager
{
    public void GenerateJelly()
    {
        Slot.isFirstJellyComplete = false;
        foreach (var slot in Cells)
            slot.GenerateJellyLayer();
    }

    public void GenerateJellyFirst()
    {
        var starts = Cells.Where(slot => boardData.jellyTile[slot.x, slot.y]).ToList();
        starts.ForEach(slot => slot.PaintJellyFirst());

        // The first turn cannot end before the jam has landed, so it must know when none is coming.
        if (starts.Exists(slot => slot.IsPaintedJelly))
            DrawOverDisplay(true);
        else
            Slot.isFirstJellyComplete = true;
    }

    public void GenerateMilkTileFirst()
    {
        GameMain.main.curOreoMilkHeight = 0;
        foreach (var slot in Cells.Where(slot => boardData.milkTile[slot.x, slot.y]))
        {
            GameMain.main.curOreoMilkHeight = Math.Max(GameMain.main.curOreoMilkHeight, slot.y);
            slot.FillMilkTile();
        }
    }

    /// <param name="height">The row to fill.</param>
    public void GenerateMilkTileRow(int height)
    {
        for (var x = 0; x < boardData.width; x++)
            GetSlot(x, height)?.FillMilkTile();
    }

    public void GenerateEmptyTile()
    {
        if (Slot.jellyModeTileTestLogicIndex == 0)
            return;
        foreach (var slot in Cells)
        {
            slot.GenerateEmptyLayer();
            if (slot.GetBlock() is CandyFactory or PastryBag or KeyBag)
                slot.EnableEmptyLayer();
        }
    }

    /// <summary>Lets something on the board's layer start out from a goal icon.</summary>
    internal static void DrawOverDisplay(bool over) => Camera.Main?.Depth = over ? Depths.Screen + 1 : Depths.Board;
}

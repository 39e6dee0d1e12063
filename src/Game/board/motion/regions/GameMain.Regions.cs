/*
 * Pulses a set of cells as one by hanging them on a temporary parent, and runs the rescue check
 * over the grid once cells have moved or turned. GroupCells and UngroupCells belong together:
 * whoever groups cells has to ungroup the same ones when the animation is over.
 */
namespace FudgeLine.Game;

// What moving and rotating regions share.
public sealed partial class GameMain
{
    private static void LogSkipped(MapDataRegion region, string reason) =>
        Log.Warning($"The region at {region.Bounds.Left}x{region.Bounds.Top} stays where it is: {reason}.");

    /// <summary>Hangs the cells on a new object, by which they can be scaled and turned as one.</summary>
    private static SceneObject GroupCells(string name, Vector2 position, List<Slot> cells)
    {
        var center = new SceneObject(name, BoardManager.main.slotGroup) { Position = position };
        cells.ForEach(cell => cell.Owner.SetParent(center));
        return center;
    }

    private static void UngroupCells(SceneObject center, List<Slot> cells)
    {
        // The cells go back to the group's own parent first, so that they no longer hang on it
        // when it is destroyed.
        cells.ForEach(cell => cell.Owner.SetParent(center.Parent));
        center.Destroy();
    }

    private IEnumerator<Wait> PulseCells(int centerX, int centerY, IEnumerable<Slot?> places)
    {
        var board = BoardManager.main;
        // Places without a cell come as null and drop out here.
        var cells = places.OfType<Slot>().ToList();
        var center = GroupCells("scale_center", board.GetSlotPosition(centerX, centerY), cells);
        yield return Wait.For(Start(board.TweenScaleSlot(center, Ease.OutQuad)));
        UngroupCells(center, cells);
    }

    private void RescueUncoveredFigures()
    {
        if (countOfEachTargetCount[(int)CollectBlockType.RescueGingerMan] <= 0)
            return;
        foreach (var (x, y) in BoardManager.main.boardData.Cells)
            CheckRescueGingerMan(x, y);
    }
}

/*
 * Lines the outer sides of a region with spawned edge effects. DrawRegionOutline marks the
 * region's existing cells in a mask, GetOutlineSideType turns the mask into side bits for a cell,
 * and DrawOutlineEffect hangs an edge on the cell for each bit and adds it to region.listEffects.
 * As the edges are children of the cells, they travel along when those move.
 */
namespace FudgeLine.Game;

// The lit borders of the moving and rotating regions.
public sealed partial class BoardManager
{
    private static readonly (Side Side, int Bit, float Turn)[] RegionEdges =
        [(Side.Left, 1, 0), (Side.Right, 2, 180), (Side.Top, 4, 270), (Side.Bottom, 8, 90)];

    /// <summary>The sum of the bits of those sides on which the mask ends: 1 left, 2 right, 4 top, 8 bottom.</summary>
    public static int GetOutlineSideType(bool[,] baseSlots, int x, int y)
    {
        // Of two cells side by side, the left one gets 1 + 4 + 8 = 13 and the right one 2 + 4 + 8
        // = 14, so the side they share stays bare.
        return RegionEdges.Where(edge => !Covers(edge.Side.StepFrom(x, y))).Sum(edge => edge.Bit);

        // Places beyond the grid count as not covered; the bounds come first, as indexing there
        // would throw.
        bool Covers(BoardPosition at) => at.x >= 0 && at.x < width && at.y >= 0 && at.y < height && baseSlots[at.x, at.y];
    }

    public static void DrawOutlineEffect(List<SceneObject> addLists, SceneObject parentSlot, int sideData)
    {
        foreach (var (side, _, turn) in RegionEdges.Where(edge => (sideData & edge.Bit) != 0))
        {
            var edge = CreateMovableBoardEffect(parentSlot);
            (edge.LocalPosition, edge.LocalRotation) = (OffsetTo(side) / 2, turn);
            addLists.Add(edge);
        }
    }

    public static SceneObject CreateMovableBoardEffect(SceneObject parent)
    {
        var edge = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MovableBoardEffect);
        edge.SetParent(parent, keepWorldPlace: false);
        edge.LocalRotation = 0;
        return edge;
    }

    public void DrawMovingSlotOutlineEffect(MapDataMovingSlot movingSlot) => DrawRegionOutline(movingSlot);

    public void DrawRotationSlotOutlineEffect(MapDataRotationSlot rotationSlot) => DrawRegionOutline(rotationSlot);

    private void DrawRegionOutline(MapDataRegion region)
    {
        region.ClearEffects();
        var cells = Cells.Where(cell => region.Contains(cell.x, cell.y)).ToList();
        var mask = new bool[width, height];
        cells.ForEach(cell => mask[cell.x, cell.y] = true);
        cells.ForEach(cell => DrawOutlineEffect(region.listEffects, cell.Owner, GetOutlineSideType(mask, cell.x, cell.y)));
    }
}

/*
 * Closes the ways between neighbouring cells, by three separate means. Tunnels close sides of
 * their own cell through SetWall, walls are objects placed on the border and initialized together,
 * and drop walls are marked on both cells that share the border. All of it looks cells up in
 * slots, so it runs after they are generated.
 */
namespace FudgeLine.Game;

// Everything that stands between cells.
public sealed partial class BoardManager
{
    /// <summary>The straight sides that each shape of tunnel closes.</summary>
    private static readonly Dictionary<int, Side[]> TunnelWalls = new()
    {
        [1] = [Side.Top, Side.Bottom],
        [2] = [Side.Left, Side.Right],
        [3] = [Side.Top, Side.Right],
        [4] = [Side.Top, Side.Left],
        [5] = [Side.Left, Side.Bottom],
        [6] = [Side.Right, Side.Bottom],
    };

    public void RefreshTunnelWall()
    {
        foreach (var slot in Cells)
        {
            // Slanted sides are closed for every shape. Shape 1 adds top and bottom, leaving left
            // and right open; a shape missing from the table closes the slanted sides alone.
            if (boardData.tunnel[slot.x, slot.y] is not 0 and var shape)
                Array.ForEach([.. Utils.slantedSides, .. TunnelWalls.GetValueOrDefault(shape, [])], slot.SetWall);
        }
    }

    private void GenerateWalls()
    {
        listWall.Clear();
        // The last column is left out because no column lies to its right; the top row is left out
        // below for the same reason.
        foreach (var slot in Cells.Where(slot => boardData.wallsV[slot.x, slot.y] && slot.x < boardData.width - 1))
            PlaceWall(slot, horizontal: false);
        foreach (var slot in Cells.Where(slot => boardData.wallsH[slot.x, slot.y] && slot.y < boardData.height - 1))
            PlaceWall(slot, horizontal: true);
        // A second pass, so that every wall is placed and has its coordinates before the first one
        // initializes.
        foreach (var wall in slotGroup.GetAllInChildren<Wall>())
            wall.Initialize();
    }

    private void PlaceWall(Slot slot, bool horizontal)
    {
        var (prefix, side, turn) = horizontal ? ("WallH_", Side.Top, -90) : ("WallV_", Side.Right, 0);
        // Half the step to the neighbour puts the wall on the border: 37.5 to the right, or 36 up.
        var wall = slot.Attach("Wall", OffsetTo(side) / 2, turn).Require<Wall>();
        wall.Owner.Name = NameAt(prefix, slot.x, slot.y);
        (wall.x, wall.y, wall.h) = (slot.x, slot.y, horizontal);
        listWall.Add(wall);
    }

    private void GenerateDropWalls()
    {
        foreach (var (x, y) in boardData.Cells)
        {
            // The flag is written back and stays set only if both cells exist, so boardData ends
            // up matching the marked cells.
            boardData.dropWallsH[x, y] = boardData.dropWallsH[x, y] && TrySetDropWall(x, y, Side.Top);
            boardData.dropWallsV[x, y] = boardData.dropWallsV[x, y] && TrySetDropWall(x, y, Side.Right);
        }
    }

    private bool TrySetDropWall(int x, int y, Side side)
    {
        if (GetSlot(x, y) is not { } slot || GetNearSlot(x, y, side) is not { } beyond)
            return false;
        slot.SetDropWall(side);
        // The neighbour gets the opposite side, so the border can be read from either cell: the
        // top of one is the bottom of the other.
        beyond.SetDropWall(Utils.MirrorSide(side));
        return true;
    }
}

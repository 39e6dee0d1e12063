namespace FudgeLine.Game;

// Moving whole cells, with all that they hold, and linking them to their new neighbours.
public sealed partial class BoardManager
{
    /// <summary>The scale of cells that are lifted off the board.</summary>
    public const float LiftedScale = 1.2f;

    public const float LiftSeconds = 0.24f;
    private const float PulseHoldSeconds = 0.5f;

    /// <summary>Returns the slide's length: <paramref name="movingTime"/> for one column, by the cube root of the distance.</summary>
    public float MoveSlot(int fromX, int fromY, int targetX, int targetY, float movingTime, Ease easeType)
    {
        if (GetSlot(fromX, fromY) is not { } cell)
            return movingTime;
        slots.Remove(KeyOf(fromX, fromY));
        slots[KeyOf(targetX, targetY)] = cell;
        Carry(boardData.slots);
        Carry(boardData.chips);
        Carry(boardData.blocks);
        Carry(boardData.tunnel);
        boardData.safeObsSlot[targetX, targetY] = boardData.safeObsSlot[fromX, fromY];
        (cell.x, cell.y) = (targetX, targetY);
        cell.GetChip()?.SetSortingOrder(targetY);
        cell.GetBlock()?.SetSortingOrder(targetY);

        var destination = GetSlotPosition(targetX, targetY);
        var seconds = MathF.Cbrt(Vector2.Distance(cell.Position, destination) / slotoffset) * movingTime;
        cell.Owner.Move(destination, seconds, easeType);
        return seconds;

        void Carry<T>(T[,] layer) where T : struct => (layer[fromX, fromY], layer[targetX, targetY]) = (default, layer[fromX, fromY]);
    }

    public IEnumerator<Wait> TweenScaleSlot(SceneObject obj, Ease easeType)
    {
        yield return Wait.For(obj.ScaleTo(LiftedScale, LiftSeconds, easeType));
        yield return Wait.Seconds(PulseHoldSeconds);
        yield return Wait.For(obj.ScaleTo(1, LiftSeconds, easeType));
    }

    /// <summary>Links every cell to all of its neighbours afresh, and then lets tunnels and walls cut their links again.</summary>
    public void RefreshNearSlots()
    {
        foreach (var cell in Cells)
        {
            foreach (var side in Utils.allSides)
                cell.nearSlot[side] = GetNearSlot(cell.x, cell.y, side);
        }

        RefreshTunnelWall();
        RefreshWall();
        SlotGravity.Reshading();
    }

    public void RefreshWall()
    {
        // A wall removes itself once one of its two cells is gone.
        listWall.RemoveAll(wall => !wall.IsAlive());
        foreach (var wall in listWall.ToArray())
            wall.Initialize();
    }

    /// <summary>Gives the pools their members back, which would otherwise be destroyed along with the cells.</summary>
    private static void ReturnPooledBelow(SceneObject parent)
    {
        foreach (var child in parent.Children.ToArray())
        {
            ReturnPooledBelow(child);
            Pools.PoolGameBlocks.Return(child);
            Pools.PoolGameEffect.Return(child);
            Pools.PoolGamePlaying.Return(child);
        }
    }
}

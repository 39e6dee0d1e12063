namespace FudgeLine.Game.Scenes;

/// <summary>Shows on each new board where its regions will slide, which way they turn, and where its teleports lead.</summary>
public sealed class MotionMarks : Component
{
    private SceneObject? markedGroup;

    private static BoardManager Board => BoardManager.main;

    public static void MarkTeleport(SlotTeleport teleport)
    {
        var (x, y) = SlotTeleport.ConvertIDtoPosition(teleport.targetID);
        teleport.Owner.AddSprite("board/teleport-in", Orders.Marker).Pulsing(amount: 0.03f).Owner.LocalRotation = 180;
        Board.GetSlot(x, y)?.Owner.AddSprite("board/teleport-out", Orders.Marker).Pulsing(amount: 0.03f);
    }

    protected override void LateStep()
    {
        if (Board.slotGroup == markedGroup || !Board.slotGroup.IsAlive())
            return;
        markedGroup = Board.slotGroup;
        Board.boardData.listMovingSlot.ForEach(MarkTrack);
        Board.boardData.listRotationSlot.ForEach(MarkTurn);
        markedGroup.GetAllInChildren<SlotTeleport>().ForEach(MarkTeleport);
    }

    private static void MarkTrack(MapDataMovingSlot region)
    {
        var (dx, dy) = (region.targetX - region.startX, region.targetY - region.startY);
        var steps = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)));
        var turn = Math.Abs(dy) > Math.Abs(dx) ? 90 : 0;
        var places =
            from step in Enumerable.Range(0, steps + 1)
            from start in BoardPosition.Area(region.startX, region.startY, region.width, region.height)
            select (X: start.x + dx * step / steps, Y: start.y + dy * step / steps);
        foreach (var (x, y) in places.Distinct().Where(place => Board.boardData.Contains(place.X, place.Y)))
            Mark("board/moving-track", Orders.Frame - 1, Board.GetSlotPosition(x, y)).Owner.LocalRotation = turn;
    }

    private static void MarkTurn(MapDataRotationSlot region)
    {
        // Turned, the rows lie a column's width apart, and tiles of the usual height would leave cracks.
        foreach (var cell in Board.Cells.Where(cell => region.Contains(cell.x, cell.y)))
            cell.SlotSpriteRenderer.Size = new Vector2(BoardManager.slotoffsetX + 2);

        // The badge lies on a corner between cells, where it hides no candy.
        var (x, y) = region.isGrid ? (region.centerX, region.centerY) : (region.Bounds.Left + 1, region.Bounds.Top);
        var corner = Board.GetSlotPosition(x, y) - BoardManager.CellSize / 2;
        var badge = Mark(region.isClockwork ? "board/turn-clockwise" : "board/turn-anticlockwise", Orders.Marker, corner);
        badge.Spinning(secondsPerTurn: 5, region.isClockwork).Size = new Vector2(42);
    }

    private static Sprite Mark(Picture picture, int order, Vector2 position)
    {
        var mark = Board.slotGroup.AddSprite(picture, order);

        // Not its place in the world: the board may be zooming in, which cell positions leave aside.
        mark.Owner.LocalPosition = position - Board.slotGroup.Position;
        return mark;
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>Dresses a cell once it knows its place: its square of the chequerboard or its stretch of rail, and its tunnel.</summary>
public sealed class CellLook : Component
{
    private static readonly Picture[] Rails = [.. Enumerable.Range(0, 17).Select(shape => $"board/rail-{shape}")];

    protected override void OnStart()
    {
        var (slot, board) = (Owner.Require<Slot>(), BoardManager.main.boardData);
        var rail = Math.Clamp(board.railImage[slot.x, slot.y], 0, Rails.Length - 1);
        slot.SlotSpriteRenderer.Picture = board.rail[slot.x, slot.y] ? Rails[rail]
            : int.IsEvenInteger(slot.x + slot.y) ? "board/cell-dark"
            : "board/cell-light";
        if (board.tunnel[slot.x, slot.y] is >= 1 and <= 6 and var shape)
            Owner.AddSprite($"board/tunnel-{shape}", Orders.Wall);
        if (slot.railNextSlot is { } next && slot.StepsTo(next) == 1)
            AddRailArrow(new Vector2(next.x - slot.x, next.y - slot.y));
    }

    // A candy hides the arrow in the rail's bed, so this one lies in the gap between two of them.
    private void AddRailArrow(Vector2 way)
    {
        var arrow = Owner.AddSprite("board/rail-arrow", Orders.Wall);
        arrow.Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        arrow.Looping(1, t => arrow.Owner.LocalPosition = way * (BoardManager.CellSize / 2 + new Vector2(2 * Motion.Wave(t))));
    }
}

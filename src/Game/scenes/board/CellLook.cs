namespace FudgeLine.Game.Scenes;

/// <summary>
/// Dresses a cell once it knows its place: its square of the chequerboard or its stretch of rail, its tunnel, its arrows.
/// </summary>
public sealed class CellLook : Component
{
    private const float HalfFrame = 9;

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

        // A candy hides the arrow in the rail's bed, so this one lies in the gap between two of them.
        if (slot.railNextSlot is { } next && slot.StepsTo(next) == 1)
            AddArrow(new Vector2(next.x - slot.x, next.y - slot.y), beyondEdge: 0);

        // Where candies do not fall down, the frame says which way they come in before the first move does.
        if (slot.generator && slot.dropDirection != DropDirection.Down)
            AddArrow(Vector2.Normalize(slot.dropDirection.WorldStep), beyondEdge: HalfFrame, onFarSide: false);
    }

    private void AddArrow(Vector2 way, float beyondEdge, bool onFarSide = true)
    {
        var arrow = Owner.AddSprite("board/rail-arrow", Orders.Wall);
        var place = way * (BoardManager.CellSize / 2 + new Vector2(beyondEdge)) * (onFarSide ? 1 : -1);
        arrow.Owner.LocalRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
        arrow.Looping(1, t => arrow.Owner.LocalPosition = place + way * 2 * Motion.Wave(t));
    }
}

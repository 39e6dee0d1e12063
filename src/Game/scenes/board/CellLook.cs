namespace FudgeLine.Game.Scenes;

/// <summary>Dresses a cell once it knows its place: its square of the chequerboard or its stretch of rail, and its tunnel.</summary>
public sealed class CellLook : Component
{
    protected override void OnStart()
    {
        var (slot, board) = (Owner.Require<Slot>(), BoardManager.main.boardData);
        slot.SlotSpriteRenderer.Picture = board.rail[slot.x, slot.y] ? $"board/rail-{board.railImage[slot.x, slot.y]}"
            : int.IsEvenInteger(slot.x + slot.y) ? "board/cell-dark"
            : "board/cell-light";
        if (board.tunnel[slot.x, slot.y] is >= 1 and <= 6 and var shape)
            Owner.AddSprite($"board/tunnel-{shape}", Orders.Wall);
    }
}

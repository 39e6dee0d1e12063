namespace FudgeLine.Game;

// Where a new piece starts its fall.
public sealed partial class BoardManager
{
    /// <summary>Lines a new piece up behind the new piece ahead of it, at its speed, so that a refill falls as one column.</summary>
    public void SetChipPositionNextDownChip(int x, int y)
    {
        if (GetSlot(x, y) is not { } slot || slot.GetChip() is not { } piece || PieceAhead(slot) is not { justGenerated: true } ahead)
            return;
        piece.Position = ahead.Position - slot.dropDirection.WorldStep;
        piece.velocity = ahead.velocity;
    }

    private Chip? PieceAhead(Slot slot)
    {
        var step = slot.dropDirection.GridStep;
        for (var (x, y) = (slot.x + step.x, slot.y + step.y); IsInvalidCoordi(x, y); (x, y) = (x + step.x, y + step.y))
        {
            if (GetSlot(x, y)?.GetChip() is { } piece)
                return piece;
        }
        return null;
    }
}

namespace FudgeLine.Game;

/// <summary>
/// A piece that an effect has chosen to hit later, and the holder it stood in. Meanwhile a generator may refill that holder, and
/// the pool may hand out the same piece again, so the piece is known by its life as well.
/// </summary>
public readonly record struct AimedPiece(Chip Piece, SlotForChip Holder, int Life)
{
    /// <summary>A piece as it stands in its holder now.</summary>
    public AimedPiece(Chip piece)
        : this(piece, piece.parentSlot!) { }

    public AimedPiece(Chip piece, SlotForChip holder)
        : this(piece, holder, piece.Owner.Life) { }

    /// <summary>The holder still holds this very piece.</summary>
    public bool IsHeld => Holder.IsAlive() && Holder.GetChip() == Piece && Piece.Owner.Life == Life;
}

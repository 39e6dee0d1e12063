namespace FudgeLine.Game;

/// <summary>A wall that splits groups and stops milk, so it cuts the diagonal links past its ends as well.</summary>
public sealed class Wall : DropWall
{
    protected override void CutDiagonals(BoardManager board)
    {
        board.GetNearSlot(x, y, h ? Side.TopLeft : Side.Top)?.SetWall(Side.BottomRight);
        board.GetNearSlot(x, y, h ? Side.TopRight : Side.Bottom)?.SetWall(h ? Side.BottomLeft : Side.TopRight);
    }
}

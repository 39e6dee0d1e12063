namespace FudgeLine.Game;

/// <summary>Cuts the straight link between a cell and its upper or right neighbour. Without both cells it removes itself.</summary>
public class DropWall : Component
{
    /// <summary>It lies between its cell and the one above, and not the one to the right.</summary>
    public bool h;

    public int x = 4;
    public int y = 3;

    public void Initialize()
    {
        var (board, across) = (BoardManager.main, h ? Side.Top : Side.Right);
        if (board.GetSlot(x, y) is not { } near || board.GetNearSlot(x, y, across) is not { } far)
        {
            Owner.Destroy();
            return;
        }

        far.SetWall(Utils.MirrorSide(across));
        near.SetWall(across);
        CutDiagonals(board);
    }

    protected virtual void CutDiagonals(BoardManager board)
    {
    }
}

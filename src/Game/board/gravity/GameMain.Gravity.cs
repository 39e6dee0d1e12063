/*
 * Runs the endless loop that makes pieces fall. Each frame it lists the cells by drop priority,
 * hands resting pieces on to their target cells, then moves the pieces. Both passes walk the same
 * list, so it has to be filled before them.
 */
namespace FudgeLine.Game;

// Falling never waits for a turn: these passes run in every frame of a level, and allocate nothing.
public sealed partial class GameMain
{
    private readonly List<Slot> cellsInFallOrder = [];

    public IEnumerator<Wait> AllGravityReaction()
    {
        yield return Wait.Frame;
        while (true)
        {
            yield return Wait.Frame;
            if (BoardManager.main is not { boardData: not null } board)
                continue;
            ListCellsInFallOrder(board);
            // Only the handing on depends on CanIGravity. Pieces already on their way keep moving
            // while it is false.
            if (CanIGravity())
                HandPiecesOn();
            if (isPlaying || isGameResult)
                MovePieces();
            PreviewGroups();
        }
    }

    /// <summary>Listed afresh each frame, as board motions move the cells.</summary>
    private void ListCellsInFallOrder(BoardManager board)
    {
        cellsInFallOrder.Clear();
        // One sweep per priority, highest first, then by column and row. A cell with a priority
        // outside 0 to MaxDropPriority would be left out of both passes.
        for (var priority = Slot.MaxDropPriority; priority >= 0; priority--)
        {
            for (var x = 0; x < board.boardData.width; x++)
            {
                for (var y = 0; y < board.boardData.height; y++)
                {
                    if (board.GetSlot(x, y) is { } cell && cell.dropPriority == priority)
                        cellsInFallOrder.Add(cell);
                }
            }
        }
    }

    private void HandPiecesOn()
    {
        foreach (var cell in cellsInFallOrder)
        {
            if (cell.slotGravity.IsRunning)
                cell.slotGravity.GravityReaction();
        }
    }

    private void MovePieces()
    {
        foreach (var cell in cellsInFallOrder)
        {
            // Read again here, since handing on may just have given the cell another piece.
            if (cell.GetChip() is not { chipType: not ChipType.BringDownLargeEmpty } piece)
                continue;
            piece.RunDrop();
            piece.SetBaseSprite();
        }
    }
}

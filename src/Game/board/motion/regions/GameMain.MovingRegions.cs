/*
 * Slides rectangles of cells to their other place and brings generators and frame after them.
 * DoMoveBoard waits until CanIWait holds, then TrySlide tests a region through ObstacleTo and
 * starts its cells along GetMovingPathEachSlot. The moves are noted in moveGeneratorPosition,
 * which shows later regions what is taken, tells DoMoveBoard whether anything moves, and gives
 * FinishSlides the generator positions to carry over. It therefore has to be empty before a run
 * starts.
 */
namespace FudgeLine.Game;

// Rectangles of cells that shuttle between two places.
public sealed partial class GameMain
{
    /// <summary>The move of each of the region's positions, ordered so that none lands where another still stands.</summary>
    public List<FromToCoordinate> GetMovingPathEachSlot(MapDataMovingSlot region)
    {
        var (left, top, width, height) = region.Bounds;
        var (toLeft, toTop) = region.isMoveReverse ? (region.startX, region.startY) : (region.targetX, region.targetY);
        var (dx, dy) = (toLeft - left, toTop - top);
        // The column on the leading side comes first, and within a column the row on the leading
        // side, so a target inside the region is vacated in time. With left 3, width 2 and dx 1, x
        // runs 4, 3: the cell at 4 goes to 5 before the one at 3 takes 4.
        return
        [
            .. from column in Enumerable.Range(0, width)
               from row in Enumerable.Range(0, height)
               let x = dx > 0 ? left + width - 1 - column : left + column
               let y = dy < 0 ? top - height + 1 + row : top - row
               select new FromToCoordinate(x, y, x + dx, y + dy),
        ];
    }

    /// <summary>Slides the regions that were hit or, with <paramref name="firstMove"/>, all.</summary>
    public IEnumerator<Wait> DoMoveBoard(bool firstMove)
    {
        yield return this.UntilHeld(CanIWait);
        // Leaving here, before BeginBoardMotion, keeps its calls paired with those of
        // EndBoardMotion.
        if (isGameResult)
            yield break;

        BeginBoardMotion();
        moveGeneratorPosition.Clear();
        var board = BoardManager.main;
        // The filter does the work: TrySlide starts the slide, or returns false for a blocked
        // region, so moved holds just those under way.
        var moved = board.boardData.listMovingSlot.FindAll(region => (firstMove || region.isTrigger) && TrySlide(region));
        if (moveGeneratorPosition.Count > 0)
        {
            board.OffBoardOutline();
            yield return Wait.Seconds(waitingTimeOfMoveBoard);
            FinishSlides(board, moved);
        }

        EndBoardMotion();
        yield return this.UntilHeld(CanIWait);
    }

    public IEnumerator<Wait> DoScaleMovingBoard(MapDataMovingSlot region) => PulseCells(
        region.startX, region.startY,
        GetMovingPathEachSlot(region).Select(move => BoardManager.main.GetSlotFromSlotPosition(move.FromX, move.FromY)));

    /// <summary>
    /// The target is looked up first, so an entry whose target is taken stays where it was.
    /// </summary>
    private static void CarryEntry<T>(Dictionary<BoardPosition, T> table, BoardPosition from, BoardPosition to)
    {
        if (!table.ContainsKey(to) && table.Remove(from, out var entry))
            table[to] = entry;
    }

    /// <summary>
    /// With none or all four of its cells inside the region, the object stays or travels whole; one
    /// to three would split it.
    /// </summary>
    private static bool CutsLargeObject(MapDataRegion region) => BoardManager.main.Cells.Any(cell =>
        cell.GetChip() is { chipType: ChipType.BringDownLarge }
        && BoardPosition.Area(cell.x, cell.y, width: 2, height: 2).Count(part => region.Contains(part.x, part.y)) is > 0 and < 4);

    private bool TrySlide(MapDataMovingSlot region)
    {
        var path = GetMovingPathEachSlot(region);
        if (ObstacleTo(region, path) is { } obstacle)
        {
            LogSkipped(region, obstacle);
            return false;
        }

        SoundSFX.Play(SFXIndex.GameBoardMove);
        foreach (var move in path)
        {
            waitingTimeOfMoveBoard =
                BoardManager.main.MoveSlot(move.FromX, move.FromY, move.ToX, move.ToY, waitingTimeMovingBoardByOne, Ease.OutQuad);
            moveGeneratorPosition.Add(new BoardPosition(move.FromX, move.FromY), new BoardPosition(move.ToX, move.ToY));
        }

        return true;
    }

    private string? ObstacleTo(MapDataMovingSlot region, List<FromToCoordinate> path)
    {
        var grid = BoardManager.main.boardData;
        if (!path.TrueForAll(move => grid.Contains(move.FromX, move.FromY) && grid.Contains(move.ToX, move.ToY)))
            return "it would leave the grid";
        if (moveGeneratorPosition.Any(made => region.Contains(made.Key.x, made.Key.y) || region.Contains(made.Value.x, made.Value.y)))
            return "it overlaps another";
        // A target inside the region is no obstacle, since the path order empties it first.
        if (path.Exists(move => grid.GetSlot(move.ToX, move.ToY) && !region.Contains(move.ToX, move.ToY)))
            return "it would slide onto other cells";
        return CutsLargeObject(region) ? "it would tear a large object apart" : null;
    }

    private void FinishSlides(BoardManager board, List<MapDataMovingSlot> moved)
    {
        board.DrawBoardOutline();
        board.FadeBoardOutline(isFadeIn: true);
        foreach (var region in moved)
        {
            region.MoveEndGamePlay();
            board.DrawMovingSlotOutlineEffect(region);
        }

        // Needs the pairs in path order: with generators at 3 and 4 moving right, 4 hands on to 5
        // before 3 fills 4. The other way round, one flag would be lost.
        foreach (var (from, to) in moveGeneratorPosition)
        {
            if (board.bringDownGenerator[from.x, from.y])
                (board.bringDownGenerator[from.x, from.y], board.bringDownGenerator[to.x, to.y]) = (false, true);
            CarryEntry(board.dicGeneratorDrop, from, to);
            CarryEntry(board.dicGeneratorSpecialDrop, from, to);
        }

        board.RefreshNearSlots();
        RescueUncoveredFigures();
    }

    /// <summary>One cell's move.</summary>
    public readonly record struct FromToCoordinate(int FromX, int FromY, int ToX, int ToY);
}

namespace FudgeLine.Game;

// Squares of cells that lift off the board, make a quarter turn and settle back.
public sealed partial class GameMain
{
    private const float QuarterTurn = 90;
    private const float PauseAfterTurnSeconds = 0.1f;
    private const float RestAfterTurnSeconds = 0.2f;

    /// <summary>Turns the regions that were hit or, with <paramref name="firstMove"/>, all; side by side.</summary>
    public IEnumerator<Wait> DoRotationBoard(bool firstMove)
    {
        yield return this.UntilHeld(CanIWait);
        if (!isGameResult)
            StartTurns(firstMove);
        yield return this.UntilHeld(CanIWait);
    }

    public IEnumerator<Wait> DoRotationBoardEachBoard(MapDataRotationSlot region, bool firstMove)
    {
        var board = BoardManager.main;
        if (!(region.isTrigger || firstMove) || !BoardManager.IsBuilt || !CanTurn(region))
            yield break;

        (animate, isPlaying) = (animate + 1, false);
        SoundSFX.PlayCap(SFXIndex.GameBoardRotate);
        var cells = LiftOut(board, region);
        var pivot = board.GetSlotPosition(region.centerX, region.centerY) - (region.isGrid ? BoardManager.CellSize / 2 : default);
        var center = GroupCells("rotation_center", pivot, cells);
        board.FadeBoardOutline(isFadeIn: false);

        // Hidden pictures rise too, as a piece may show one while the square is lifted. Only what rose is lowered again,
        // so that effects which were drawn above the board already stay there.
        var raised = center.GetAllInChildren<Visual>(includeInactive: true).FindAll(visual => visual.Layer == DefaultSortingLayerID);
        raised.ForEach(visual => visual.Layer = GameEffectSortingLayerID);

        yield return Wait.For(center.ScaleTo(BoardManager.LiftedScale, BoardManager.LiftSeconds, Ease.OutBack));
        yield return Wait.For(TurnUpright(center, cells, region.isClockwork ? -QuarterTurn : QuarterTurn));
        yield return Wait.For(center.ScaleTo(1, BoardManager.LiftSeconds).Delayed(PauseAfterTurnSeconds));

        raised.ForEach(visual => visual.Layer = DefaultSortingLayerID);
        UngroupCells(center, cells);
        cells.ForEach(cell => PutBack(board, cell));

        // The other squares land in this frame too. Until then their cells would pass for holes, which drop walls and free figures.
        yield return Wait.EndOfFrame;
        FinishTurn(board, region);
        yield return Wait.Seconds(RestAfterTurnSeconds);
        region.MoveEndGamePlay();
        (animate, isPlaying) = (animate - 1, true);
    }

    public IEnumerator<Wait> DoScaleRotationBoard(MapDataRotationSlot region) =>
        PulseCells(region.centerX, region.centerY, region.Places.Select(BoardManager.main.GetSlot));

    private static BoardPosition Turned(MapDataRotationSlot region, BoardPosition place)
    {
        var (left, top, size, _) = region.Bounds;
        var (column, row, last) = (place.x - left, top - place.y, size - 1);
        return region.isClockwork ? new(left + last - row, top - column) : new(left + row, top - last + column);
    }

    private static bool CanTurn(MapDataRotationSlot region)
    {
        var board = BoardManager.main;
        if (!region.Places.All(place => board.boardData.Contains(place.x, place.y)))
            LogSkipped(region, "it reaches beyond the grid");
        else if (region.Places.Any(place => board.GetSlot(place)?.GetChip() is { IsPartOfLargeObject: true }))
            LogSkipped(region, "it would tear a large object apart");
        else
            return true;
        return false;
    }

    /// <summary>Gives the square's cells their new coordinates and takes them off the board for the turn.</summary>
    private static List<Slot> LiftOut(BoardManager board, MapDataRotationSlot region)
    {
        var cells = new List<Slot>();
        foreach (var from in region.Places)
        {
            var to = Turned(region, from);
            board.boardData.slots[to.x, to.y] = board.slots.Remove(BoardManager.KeyOf(from.x, from.y), out var cell);
            if (cell == null)
                continue;
            (cell.x, cell.y) = to;
            cell.Owner.Get<SlotGenerator>()?.Enabled = false;
            cells.Add(cell);
        }

        return cells;
    }

    private static void PutBack(BoardManager board, Slot cell)
    {
        board.slots[BoardManager.KeyOf(cell.x, cell.y)] = cell;

        // Setting what it already holds writes that into the level's grids at its new place.
        cell.SetChip(cell.GetChip());
        cell.SetBlock(cell.GetBlock());

        // Generators belong to the level's positions, not to the cells that pass through them.
        cell.generator = board.boardData.HasGenerator(cell.Place);
        if (cell.generator)
            (cell.Owner.Get<SlotGenerator>() ?? cell.Owner.Add<SlotGenerator>()).Enabled = true;

        // Columns lie further apart than rows, so a quarter turn carries a cell a few units off its new place.
        cell.SetPositionByGrid();
        cell.Owner.LocalRotation = 0;
        cell.GetChip()?.Owner.LocalRotation = 0;
        cell.GetBlock()?.Owner.LocalRotation = 0;
    }

    private void StartTurns(bool firstMove)
    {
        var turning = new List<MapDataRotationSlot>();
        foreach (var region in BoardManager.main.boardData.listRotationSlot.Where(region => firstMove || region.isTrigger))
        {
            if (firstMove && onFirstAction)
                Start(DoScaleRotationBoard(region));
            else if (turning.Exists(other => other.Places.Any(place => region.Contains(place.x, place.y))))
                LogSkipped(region, "it overlaps another");
            else if (Start(DoRotationBoardEachBoard(region, firstMove)).IsRunning)
                turning.Add(region);
        }
    }

    /// <summary>Turns the square, and its pieces the other way so that they stay upright.</summary>
    private Tween TurnUpright(SceneObject center, List<Slot> cells, float degrees)
    {
        foreach (var cell in cells)
        {
            cell.GetChip()?.Owner.RotateBy(-degrees, RoationBoardAnimationDuration);
            cell.GetBlock()?.Owner.RotateBy(-degrees, RoationBoardAnimationDuration);
        }

        return center.RotateBy(degrees, RoationBoardAnimationDuration);
    }

    private void FinishTurn(BoardManager board, MapDataRotationSlot region)
    {
        board.DrawBoardOutline();
        board.FadeBoardOutline(isFadeIn: true);
        region.ClearEffects();
        board.DrawRotationSlotOutlineEffect(region);
        board.RefreshNearSlots();
        RescueUncoveredFigures();
    }
}

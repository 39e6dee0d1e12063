/*
 * Frees a figure that spans several cells once the last cover over it is gone.
 * CheckRescueGingerMan finds the whole area from any one of its cells and tests each with
 * CoversFigure. It then takes the figure off the board's list and starts RescueFigure, which
 * animates it and hands it to ThrowCollectItem.
 */
namespace FudgeLine.Game;

// Gingerbread figures, which are freed when nothing covers any of their cells.
public sealed partial class GameMain
{
    private const float FigureRiseSeconds = 1;
    private const float FigureSwellDelay = 0.1f;

    /// <summary>Call whenever a cover has left the cell.</summary>
    public void CheckRescueGingerMan(int x, int y)
    {
        var board = BoardManager.main;
        var size = board.boardData.rescueGinerManSize[x, y];
        if (size == RescueGingerManSize.Null)
            return;

        // Each cell stores its offset from the figure's corner: cell (4, 3) with offsets 1 and 2
        // gives (3, 5).
        var (left, top) = (x - board.boardData.rescueGingerManSubPosX[x, y], y + board.boardData.rescueGingerManSubPosY[x, y]);
        var (width, height) = size.Footprint;
        if (IsAnyCellCovered(left, top, width, height) || board.GetSlotFromSlotPosition(left, top) is not { } origin)
            return;

        // Removing the entry means that later checks of the figure's other cells cannot free it
        // again.
        if (board.ObjRescueGingerMan.Remove(BoardManager.NameAt("", origin.x, origin.y), out var figure) && figure.IsAlive())
            Start(RescueFigure(figure, liesFlat: width > height));
    }

    private static bool IsAnyCellCovered(int left, int top, int width, int height) => BoardPosition.Area(left, top, width, height)
        .Any(place => BoardManager.main.GetSlotFromSlotPosition(place.x, place.y) is { } cell && CoversFigure(cell));

    private static bool CoversFigure(Slot cell) => cell.IsExistRockCandy()
        || (cell.block.IsAlive() && (cell.block is SpriteDrink || MapData.IsBlockTypeIncludingChip(cell.block.blockType)));

    private IEnumerator<Wait> RescueFigure(SceneObject figure, bool liesFlat)
    {
        // Counted before the wait, so that IsGameSuccess(true) already includes the figure while
        // it rises.
        PrevThrowCollectItem(CollectBlockType.RescueGingerMan);
        figure.GetInChildren<Animator>()?.SetTrigger(liesFlat ? "Rotation" : "NoRotation");
        Utils.SetSpriteLayers(figure, SortingLayers.GameEffect);
        SoundSFX.Play(SFXIndex.GingerManRemove);
        yield return Wait.Seconds(FigureRiseSeconds);
        ThrowCollectItem(figure, CollectBlockType.RescueGingerMan, FigureSwellDelay);
    }
}

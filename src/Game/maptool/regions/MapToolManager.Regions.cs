/*
 * Offers, places and draws the moving and rotating regions of the current board. The two Init
 * methods must run first, as they give the buttons their positions and fill the dictionaries used
 * by the rest. A press adds a region to Board or removes it; DrawRegions then sets the buttons'
 * selection from the board's lists. The fit checks read the taken cells from that selection, so it
 * must be up to date before they run.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

// The buttons over the grid that place moving and rotating regions. Only those where a region fits are offered.
public sealed partial class MapToolManager
{
    public readonly Dictionary<BoardPosition, MapToolMovingButton> dicCellMovingButton = [];
    /// <summary>
    /// Cell buttons are centres of squares with an odd size, grid buttons of those with an even
    /// size, whose centre lies between cells.
    /// </summary>
    public readonly Dictionary<BoardPosition, MapToolRotationButton> dicCellRotationButton = [], dicGridRotationButton = [];

    public SceneObject GroupMovingPoint = null!, GroupRotationPoint = null!;
    public SceneObject BoardMovingInfoInCell = null!, BoardRotationInfoInCell = null!, BoardRotationInfoInGrid = null!;
    public MapToolMainMenuSlotSubMenuMoving slotMovingMenu = null!;
    public MapToolMainMenuSlotSubMenuRotation slotRotationMenu = null!;

    private IEnumerable<MapToolRotationButton> RotationButtons => dicCellRotationButton.Values.Concat(dicGridRotationButton.Values);

    public void InitMovingButton() => Register(BoardMovingInfoInCell, dicCellMovingButton, first: 0, columns: BOARD_MAX_COL);

    public void InitRotationButton()
    {
        // An odd square of 3 reaches one cell to either side of its centre, so the outermost
        // columns get no button.
        Register(BoardRotationInfoInCell, dicCellRotationButton, first: 1, columns: BOARD_MAX_COL - 2);
        // A grid button at x is the centre between columns x - 1 and x, so the columns start at 1
        // and there is one fewer than on the board.
        Register(BoardRotationInfoInGrid, dicGridRotationButton, first: 1, columns: BOARD_MAX_COL - 1);
    }

    public void ToggleShowMovingLayer(bool show) => GroupMovingPoint.Active = show;

    public void ToggleShowRotationLayer(bool show) => GroupRotationPoint.Active = show;

    public void HideMovingButton() => Offer(dicCellMovingButton.Values, _ => false);

    public void HideRotationButton() => Offer(RotationButtons, _ => false);

    public void ShowEnableMovingButton()
    {
        var menu = slotMovingMenu;
        // Placed regions count with their own size, not with the one now set in the menu.
        var taken = dicCellMovingButton.Values.Where(button => button.IsSelected)
            .SelectMany(button => BoardPosition.Area(button.posX, button.posY, button.SizeWidth, button.SizeHeight)).ToHashSet();
        var (shiftX, shiftY) = menu.direction.Shift(menu.movingCount);
        // The start area must lie on the board and clear of other start areas; the shifted area is
        // tested against the board alone. With a shift of (2, 0), a cell at x 3 needs x 5 to
        // exist. A placed region's button stays offered, so that a press can remove it.
        Offer(dicCellMovingButton.Values, button => button.IsSelected
            || BoardPosition.Area(button.posX, button.posY, menu.sizeWidth, menu.sizeHeight)
                .All(cell => IsFree(cell, taken) && Board.Contains(cell.x + shiftX, cell.y + shiftY)));
    }

    public void ShowEnableRotationButton()
    {
        var size = slotRotationMenu.size;
        // Both kinds of button are counted together, so an even square cannot be offered over an
        // odd one.
        var taken = RotationButtons.Where(button => button.IsSelected).SelectMany(button => Square(button, button.SizeWidth)).ToHashSet();
        // A size of 4 can appear on grid buttons and a size of 3 on cell buttons.
        Offer(RotationButtons, button =>
            button.IsSelected || (button.IsGrid == int.IsEvenInteger(size) && Square(button, size).All(cell => IsFree(cell, taken))));
    }

    public void OnSelectMovingSlot(MapToolMovingButton button)
    {
        var menu = slotMovingMenu;
        // The same button places and removes: a selected one already stands for a region that
        // starts there.
        if (button.IsSelected)
            Board.RemoveMovingSlot(button.posX, button.posY);
        else
            Board.AddMovingSlot(button.posX, button.posY, menu.direction, menu.sizeWidth, menu.sizeHeight, menu.movingCount);
        ToggleShowMovingLayer(true);
        // The press changed the board alone; the button's own look follows from this redraw.
        DrawRegions();
    }

    public void OnSelectRotationSlot(MapToolRotationButton button)
    {
        if (button.IsSelected)
            Board.RemoveRotationSlot(button.posX, button.posY);
        else
            Board.AddRotationSlot(button.IsGrid, button.posX, button.posY, slotRotationMenu.size, slotRotationMenu.isClockwise);
        ToggleShowRotationLayer(true);
        DrawRegions();
    }

    /// <summary>
    /// Positions come from the order of the children, row after row from the lowest. With first 1
    /// and 7 columns, index 9 becomes (3, 2). Reordering the scene objects would therefore move the
    /// regions they place.
    /// </summary>
    private static void Register<T>(SceneObject parent, Dictionary<BoardPosition, T> buttons, int first, int columns)
        where T : MapToolRegionButton
    {
        foreach (var (index, button) in parent.GetAllInChildren<T>(includeInactive: true).Index())
        {
            (button.posX, button.posY, button.IsOffered) = (first + index % columns, first + index / columns, false);
            buttons[new(button.posX, button.posY)] = button;
        }
    }

    private static void Offer<T>(IEnumerable<T> buttons, Func<T, bool> isOffered) where T : MapToolRegionButton
    {
        foreach (var button in buttons)
            button.IsOffered = isOffered(button);
    }

    private static bool IsFree(BoardPosition cell, HashSet<BoardPosition> taken) => Board.Contains(cell.x, cell.y) && !taken.Contains(cell);

    /// <summary>
    /// Area is given the left cell of the top row. For centre (5, 5), size 3 starts at (4, 6) and
    /// size 2 at (4, 5).
    /// </summary>
    private static IEnumerable<BoardPosition> Square(MapToolRotationButton center, int size) =>
        BoardPosition.Area(center.posX - size / 2, center.posY - size / 2 + size - 1, size, size);

    private void DrawRegions()
    {
        // Deselecting comes first, since a region just removed is no longer in the lists and its
        // button would stay selected.
        foreach (var button in RotationButtons.Concat<MapToolRegionButton>(dicCellMovingButton.Values))
            button.Deselect();
        Board.listMovingSlot.ForEach(DrawMovingRegion);
        foreach (var region in Board.listRotationSlot)
        {
            (region.isGrid ? dicGridRotationButton : dicCellRotationButton)
                .GetValueOrDefault(new(region.centerX, region.centerY))?.Select(region.size, region.isClockwork);
        }
        // Comes after the drawing, because the offers depend on the new selection. A menu that is
        // not running is skipped, so its buttons stay withdrawn.
        if (slotMovingMenu.IsRunning)
            ShowEnableMovingButton();
        if (slotRotationMenu.IsRunning)
            ShowEnableRotationButton();
    }

    private void DrawMovingRegion(MapDataMovingSlot region)
    {
        // The board stores start and target, from which direction and distance are derived: from
        // (5, 3) to (2, 3) the difference is -3, giving Left and 3. A sideways difference takes
        // precedence over a vertical one.
        var (direction, count) = (region.targetX - region.startX, region.targetY - region.startY) switch
        {
            ( < 0 and var across, _) => (MovingDirection.Left, -across),
            ( > 0 and var across, _) => (MovingDirection.Right, across),
            (_, < 0 and var up) => (MovingDirection.Down, -up),
            (_, var up) => (MovingDirection.Up, up),
        };
        // A region whose target equals its start has a count of 0 and is not drawn; a start
        // without a button is passed over.
        if (count > 0)
            dicCellMovingButton.GetValueOrDefault(new(region.startX, region.startY))?.Select(direction, region.width, region.height, count);
    }
}

/*
 * Builds the two hidden forms for a region that moves or rotates. Both start with the same heading
 * and hint, then put their menu on the form, and the controls after it report to that menu's
 * handlers. A size can be set by list or by slider, so AddSize makes both over the same range and
 * returns them for the menu to keep.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Game.Scenes;

/// <summary>The forms that describe a moving or a rotating region.</summary>
public static class RegionPanels
{
    /// <summary>
    /// The board's columns limit heights and the rotating size as well as widths, so a change here
    /// moves the upper end of all of them.
    /// </summary>
    private const int Cells = MapToolManager.BOARD_MAX_COL;
    private const float CaptionWidth = 96;
    private const float NumberWidth = 84;

    public static MapToolMainMenuSlotSubMenuMoving AddMoving(SceneObject page)
    {
        var form = AddForm(page, "Moving region", "Click a dot to put the region's top-left cell there, and again to take it away.");
        var menu = form.Add<MapToolMainMenuSlotSubMenuMoving>();
        // The order of the captions matters, because a choice is reported by its position: 0 is
        // right, 1 up, 2 left and 3 down.
        menu.ToggleDirection =
            form.AddLine("Direction", CaptionWidth).AddChoices(["Right", "Up", "Left", "Down"], 352, menu.OnChangedDirection);
        var distance = form.AddLine("Distance", CaptionWidth);
        menu.TextMovingCount = distance.AddNote("", NumberWidth, TextAlign.Center, 22);
        // Ends one below the board's columns, since a region at least one cell wide can't move
        // further and stay within them.
        menu.SliderMovingCount = AddSlider(distance, "Distance", 1, Cells - 1, menu.OnSliderMovingCount);
        (menu.DropdownSizeWidth, menu.SliderSizeWidth) = AddSize(form, "Width", 1, menu.OnChangedDropdownSizeWidth, menu.OnSliderSizeWidth);
        (menu.DropdownSizeHeight, menu.SliderSizeHeight) =
            AddSize(form, "Height", 1, menu.OnChangedDropdownSizeHeight, menu.OnSliderSizeHeight);
        var turns = form.AddLine("Turns", CaptionWidth);
        menu.DropdownTurnCount = turns.AddDropdown("Turns", NumberWidth, menu.OnChangedDropdownTurnCount, From(1));
        turns.AddNote("not saved with the level", 260, size: 17).Alpha = 0.6f;
        return menu;
    }

    public static MapToolMainMenuSlotSubMenuRotation AddRotation(SceneObject page)
    {
        var form = AddForm(page, "Rotating region", "Click a dot to put the region's center there, and again to take it away.");
        var menu = form.Add<MapToolMainMenuSlotSubMenuRotation>();
        (menu.DropdownSizeWidth, menu.SliderSizeWidth) =
            AddSize(form, "Size", MapToolMainMenuSlotSubMenuRotation.SmallestSize, menu.OnChangedDropdownSizeWidth, menu.OnSliderSizeWidth);
        menu.ToggleClockwise = form.AddCheckbox("Clockwise", "Clockwise", ToolKit.PageWidth, menu.OnChangedDirection);
        return menu;
    }

    private static SceneObject AddForm(SceneObject page, string heading, string hint)
    {
        var form = page.AddStack("RegionForm", ToolKit.PageWidth, 360).Box!.Hidden().Owner;
        form.AddHeading(heading);
        form.AddHint(hint, lines: 2);
        return form;
    }

    /// <summary>
    /// The line is filled exactly: 96 + 8 + 84 + 8 + 260 = 456 for the caption, the list, the
    /// slider's room and the gaps.
    /// </summary>
    private static (Dropdown, Slider) AddSize(SceneObject form, string name, int smallest, Action<int> chosen, Action<float> slid)
    {
        var line = form.AddLine(name, CaptionWidth);
        return (line.AddDropdown(name, NumberWidth, chosen, From(smallest)), AddSlider(line, name, smallest, Cells, slid));
    }

    private static Slider AddSlider(SceneObject line, string name, int min, int max, Action<float> slid) =>
        line.AddBox("Room", 260, Kit.FormHeight).Owner.AddSlider($"{name}Slider", 224, min, max, slid);

    /// <summary>
    /// Both ends are included: with a board of 9, From(2) gives 9 - 2 + 1 = 8 entries, 2 to 9. A
    /// start more than one above Cells would make the count negative, and Range would throw.
    /// </summary>
    private static IEnumerable<string> From(int smallest) => Enumerable.Range(smallest, Cells - smallest + 1).Select(n => $"{n}");
}

/*
 * Holds the direction, distance and size that MapToolManager uses to offer and place the next
 * moving region. The handlers store a value through Change, which then calls Refresh to show the
 * values and have the fitting buttons worked out again. The size sliders store nothing themselves
 * but move their drop-down, whose handler does.
 */
namespace brimvale.qz.maptool;

/// <summary>Describes the next moving region to be placed.</summary>
public sealed class MapToolMainMenuSlotSubMenuMoving : Component
{
    /// <summary>By <see cref="MovingDirection"/>.</summary>
    public Toggle[] ToggleDirection = [];
    public Slider SliderMovingCount = null!, SliderSizeWidth = null!, SliderSizeHeight = null!;
    public Dropdown DropdownSizeWidth = null!, DropdownSizeHeight = null!, DropdownTurnCount = null!;
    public Label TextMovingCount = null!;

    public MovingDirection direction { get; private set; }
    public int movingCount { get; private set; } = 2;
    public int sizeWidth { get; private set; } = 1;
    public int sizeHeight { get; private set; } = 1;

    /// <summary>A board has no place to store it.</summary>
    public int turnCount { get; private set; } = 3;

    /// <summary>Shows the values, and offers the buttons where such a region fits.</summary>
    public void Refresh()
    {
        // The toggles must be in the order of MovingDirection. This and the setters below are
        // silent, because a change event would call Refresh again without end.
        ToggleDirection[(int)direction].SetSilently(true);
        TextMovingCount.Text = $"{movingCount}";
        SliderMovingCount.SetSilently(movingCount);
        SliderSizeWidth.SetSilently(sizeWidth);
        SliderSizeHeight.SetSilently(sizeHeight);
        // The first entry stands for 1, so a width of 3 shows entry 2.
        DropdownSizeWidth.SetSilently(sizeWidth - 1);
        DropdownSizeHeight.SetSilently(sizeHeight - 1);
        DropdownTurnCount.SetSilently(turnCount - 1);
        MapToolManager.Instance.ShowEnableMovingButton();
    }

    public void OnChangedDirection(int index) => Change(() => direction = (MovingDirection)index);

    /// <summary>
    /// The cast drops a fraction: 2.9 counts as 2.
    /// </summary>
    public void OnSliderMovingCount(float value) => Change(() => movingCount = (int)value);

    public void OnChangedDropdownTurnCount(int index) => Change(() => turnCount = index + 1);

    public void OnChangedDropdownSizeWidth(int index) => Change(() => sizeWidth = index + 1);

    public void OnChangedDropdownSizeHeight(int index) => Change(() => sizeHeight = index + 1);

    /// <summary>
    /// A slider at 4 picks entry 3, from which the drop-down's handler makes a width of 4 again.
    /// </summary>
    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - 1;

    public void OnSliderSizeHeight(float value) => DropdownSizeHeight.Value = (int)value - 1;

    protected override void OnEnable() => Refresh();

    /// <summary>
    /// Closing the panel withdraws the buttons, those of placed regions included.
    /// </summary>
    protected override void OnDisable() => MapToolManager.Instance.HideMovingButton();

    /// <summary>
    /// The value has to be stored before Refresh, which both shows it and tests the fit with it.
    /// </summary>
    private void Change(Action change)
    {
        change();
        Refresh();
    }
}

/*
 * Holds the size and turning direction that MapToolManager uses for the next rotating region. A
 * new size goes through the drop-down's handler, even when it comes from the slider, and Refresh
 * then has the fitting buttons worked out again.
 */
namespace brimvale.qz.maptool;

/// <summary>Describes the next rotating region to be placed.</summary>
public sealed class MapToolMainMenuSlotSubMenuRotation : Component
{
    public const int SmallestSize = 2;

    public Toggle ToggleClockwise = null!;
    public Dropdown DropdownSizeWidth = null!;
    public Slider SliderSizeWidth = null!;

    public int size { get; private set; } = SmallestSize;
    public bool isClockwise { get; private set; } = true;

    /// <summary>Shows the values, and offers the buttons where such a region fits.</summary>
    public void Refresh()
    {
        ToggleClockwise.SetSilently(isClockwise);
        // The first entry stands for the smallest size, so size 4 shows entry 2.
        DropdownSizeWidth.SetSilently(size - SmallestSize);
        SliderSizeWidth.SetSilently(size);
        MapToolManager.Instance.ShowEnableRotationButton();
    }

    /// <summary>
    /// The direction has no bearing on where a region fits, so no Refresh is needed.
    /// </summary>
    public void OnChangedDirection(bool clockwise) => isClockwise = clockwise;

    public void OnChangedDropdownSizeWidth(int index)
    {
        size = index + SmallestSize;
        Refresh();
    }

    public void OnSliderSizeWidth(float value) => DropdownSizeWidth.Value = (int)value - SmallestSize;

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => MapToolManager.Instance.HideRotationButton();
}

namespace FudgeLine.Game;

/// <summary>A square of cells that turns about its centre.</summary>
public sealed class MapDataRotationSlot(bool isGrid, int x, int y, int size, bool isClockwork = true) : MapDataRegion
{
    public int centerX = x;
    public int centerY = y;
    public bool isClockwork = isClockwork;

    /// <summary>The square has an even size, so it turns about the centre cell's bottom-left corner.</summary>
    public bool isGrid = isGrid;

    public int size = size;

    public override (int Left, int Top, int Width, int Height) Bounds =>
        (centerX - size / 2, centerY + size / 2 - (isGrid ? 1 : 0), size, size);

    public string GetJsonFormat() => $"{RecordText.Digits(centerX, centerY)}:{size}{(isClockwork ? 'C' : 'R')}";
}

using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The game's screen fitted and centred in a window. Pixels count from the top left, y down.</summary>
internal readonly struct Viewport
{
    private readonly Vector2 window;

    public Viewport(Vector2 window, Vector2 screen)
    {
        this.window = window;
        Scale = Math.Min(window.X / screen.X, window.Y / screen.Y);
        var margin = Vector2.Round((window - screen * Scale) / 2);
        ToPixels = new Matrix3x2(Scale, 0, 0, -Scale, margin.X, window.Y - margin.Y);
    }

    /// <summary>Pixels to a screen unit.</summary>
    public float Scale { get; }

    public Matrix3x2 ToPixels { get; }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - ToPixels.Translation) / new Vector2(Scale, -Scale);

    /// <summary>The pixels of the window that an area in screen units covers.</summary>
    public SKRectI PixelsOf(Rect area)
    {
        var pixels = area.Transformed(ToPixels);
        var min = Vector2.Round(Vector2.Clamp(pixels.Min, Vector2.Zero, window));
        var max = area.IsEmpty ? min : Vector2.Round(Vector2.Clamp(pixels.Max, Vector2.Zero, window));
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}

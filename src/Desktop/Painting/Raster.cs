using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>An artwork at one size in pixels. It is rendered on any thread, then uploaded on the window's.</summary>
internal sealed class Raster(Artwork artwork, SKSizeI size)
{
    private const int Margin = 1;
    private const float LongestSide = 4094;
    private const float LargestArea = 4_000_000;

    private SKBitmap? pixels;
    private Exception? fault;
    private SKRectI area;

    public Artwork Artwork => artwork;
    public SKSizeI Size => size;

    /// <summary>Null until it is uploaded, and for good when the artwork cannot be painted.</summary>
    public AtlasPage? Page { get; private set; }

    /// <summary>Its top left pixel on the page.</summary>
    public Vector2 Corner => new(area.Left + Margin, area.Top + Margin);

    public bool IsReady { get; private set; }
    public long LastUsed { get; set; }

    /// <summary>Kept however long it goes unused, so that its artwork always has something to show.</summary>
    public bool IsReserve { get; set; }

    /// <summary>How many pictures drew it in the frame of <see cref="LastUsed"/>.</summary>
    public int Users { get; set; }

    /// <summary>The raster that stood in while this one was ordered to take its place.</summary>
    public Raster? StandIn { get; init; }

    /// <summary>The nearest size that a raster can have.</summary>
    public static SKSizeI SizeFor(Vector2 pixels)
    {
        pixels = Vector2.Min(pixels, new Vector2(LongestSide));
        pixels *= Math.Min(1, MathF.Sqrt(LargestArea / (pixels.X * pixels.Y)));
        return new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }

    public void Render()
    {
        try
        {
            pixels = artwork.Rasterise(size, Margin);
        }
        catch (Exception exception)
        {
            // The log belongs to the game's thread, so the fault waits for the upload.
            fault = exception;
        }
    }

    public void Upload(Atlas atlas)
    {
        IsReady = true;
        if (pixels is null)
        {
            Log.WarningOnce($"A picture cannot be painted: {fault?.Message}");
            return;
        }
        (Page, area) = atlas.Add(pixels);
        pixels.Dispose();
        pixels = null;
    }

    /// <summary>Lets go of what was rendered, which is not wanted after all.</summary>
    public void Discard()
    {
        pixels?.Dispose();
        pixels = null;
    }

    public void Release(Atlas atlas)
    {
        if (Page != null)
            atlas.Remove(Page, area);
        Page = null;
    }
}

/*
 * Pairs a captured bitmap with the viewport of the window area it was taken from, so that a point
 * in screen units still finds its pixel after the window is resized.
 */
namespace FudgeLine.Driver;

/// <summary>The window's pixels, addressed in screen units.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly Viewport viewport;

    /// <summary>
    /// Takes ownership of the bitmap, which Dispose frees.
    /// </summary>
    internal Screenshot(SKBitmap bitmap, Viewport viewport) => (this.bitmap, this.viewport) = (bitmap, viewport);

    /// <summary>
    /// Scans the whole bitmap on each read; a picture of one flat colour gives 1.
    /// </summary>
    public int ColorCount => bitmap.Pixels.Distinct().Count();

    public SKColor At(Vector2 point)
    {
        var pixel = Vector2.Transform(point, viewport.ToPixels);
        // The casts drop the fraction, so 10.9 reads column 10.
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>Whether it shows the very same pixels as the other.</summary>
    public bool LooksLike(Screenshot other) => bitmap.GetPixelSpan().SequenceEqual(other.bitmap.GetPixelSpan());

    public void Save(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}

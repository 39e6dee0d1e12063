using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Something that can be turned into pixels at any size: a picture or a text.</summary>
internal abstract class Artwork
{
    /// <summary>The natural size in screen units.</summary>
    public abstract Vector2 Size { get; }

    public virtual Slice Slice => default;

    /// <summary>It has no sharp detail, so one raster of its natural size serves however large it shows.</summary>
    public virtual bool IsSoft => false;

    /// <summary>How many frames its rasters stay in the atlas after their last use.</summary>
    public virtual int IdleFrames => 600;

    /// <summary>The sizes at which it is in the atlas or on its way there. Kept by the <see cref="RasterCache"/>.</summary>
    public List<Raster> Rasters { get; } = [];

    /// <summary>Paints it over the canvas from the origin to <see cref="Size"/>, y down. Called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Premultiplied RGBA pixels, with a margin that repeats the edge so that abutting tiles show no seam.</summary>
    public SKBitmap Rasterise(SKSizeI size, int margin = 0)
    {
        var bitmap = new SKBitmap(size.Width + 2 * margin, size.Height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(SKRect.Create(size));
        canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
        Paint(canvas);
        RepeatEdges(bitmap, margin);

        // Skia keeps the result of every blur for another drawing at this size, which will not come.
        SKGraphics.PurgeAllCaches();
        return bitmap;
    }

    private static unsafe void RepeatEdges(SKBitmap bitmap, int margin)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        for (var y = margin; y < height - margin; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }
        for (var y = 0; y < margin; y++)
        {
            pixels.Slice(margin * width, width).CopyTo(pixels[(y * width)..]);
            pixels.Slice((height - margin - 1) * width, width).CopyTo(pixels[((height - y - 1) * width)..]);
        }
    }
}

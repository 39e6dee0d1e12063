using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>
/// A picture from the art folder, as the content build recorded it. Its drawing is read again for each painting: a painting
/// is rare, as each size is kept as a raster, and reading a small file costs less than holding every drawing, which is
/// megabytes of native memory.
/// </summary>
internal sealed class RecordedArtwork(string file, Vector2 size, Slice slice, bool isSoft) : Artwork
{
    public override Vector2 Size => size;

    public override Slice Slice => slice;

    public override bool IsSoft => isSoft;

    public override void Paint(SKCanvas canvas)
    {
        using var drawing = Load(file);
        var bounds = drawing.CullRect;
        canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(drawing);
    }

    private static SKPicture Load(string file)
    {
        using var stream = File.OpenRead(file);
        return SKPicture.Deserialize(stream) ?? throw new FormatException($"{file} is no recorded picture.");
    }
}

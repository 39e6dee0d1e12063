using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>A picture from the art folder, as the content build recorded it. Its drawing is read when it is first painted.</summary>
internal sealed class RecordedArtwork(string file, Vector2 size, Slice slice, bool isSoft) : Artwork
{
    private readonly Lazy<SKPicture> drawing = new(() => Load(file));

    public override Vector2 Size => size;

    public override Slice Slice => slice;

    public override bool IsSoft => isSoft;

    public override void Paint(SKCanvas canvas)
    {
        var bounds = drawing.Value.CullRect;
        canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(drawing.Value);
    }

    private static SKPicture Load(string file)
    {
        using var stream = File.OpenRead(file);
        return SKPicture.Deserialize(stream) ?? throw new FormatException($"{file} is no recorded picture.");
    }
}

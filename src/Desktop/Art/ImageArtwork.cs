using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>A picture that arrived as an image file. A pixel is a screen unit.</summary>
internal sealed class ImageArtwork(SKImage image) : Artwork
{
    public override Vector2 Size { get; } = new(image.Width, image.Height);

    /// <summary>Null when the bytes are no image.</summary>
    public static ImageArtwork? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { } image ? new ImageArtwork(image) : null;

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}

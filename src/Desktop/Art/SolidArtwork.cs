using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Plain white. It lives in the atlas like any picture, so a tinted rectangle does not end a batch.</summary>
internal sealed class SolidArtwork : Artwork
{
    public override Vector2 Size => new(4);

    public override bool IsSoft => true;

    public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}

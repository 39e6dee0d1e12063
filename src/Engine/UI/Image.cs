/*
 * Paints one picture centred on the owner's box, at the box's size and untinted.
 */
namespace FudgeLine.Engine;

/// <summary>A picture that fills its owner's <see cref="Box"/>.</summary>
public sealed class Image(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;
    public PictureFit Fit { get; set; }
    public Blend Blend { get; set; }
    public Box Box => Owner.Box!;

    protected internal override void Paint(in Brush brush)
    {
        // The picture is tested first, so an image without one never reads the box, which may be
        // missing.
        if (Picture is { } shown && !Box.Rect.IsEmpty)
            brush.Draw(shown, Matrix3x2.CreateTranslation(Box.Rect.Center), Box.Size, Color.White, Fit, Blend);
    }
}

namespace FudgeLine.Engine;

/// <summary>A picture centred on its owner.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>Zero for the picture's natural size.</summary>
    public Vector2 Size { get; set; }

    public PictureFit Fit { get; set; }
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }

    protected internal override void Paint(in Brush brush)
    {
        if (Picture is { } shown)
            brush.Draw(shown, Matrix3x2.CreateScale(FlipX ? -1 : 1, 1), Size, Color.White, Fit, Blend);
    }
}

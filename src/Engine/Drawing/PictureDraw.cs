namespace FudgeLine.Engine;

/// <summary>One picture to paint.</summary>
/// <param name="Picture">What to paint.</param>
/// <param name="Transform">From the box's own space (origin at its centre, y up) to screen units (origin bottom left, y up).</param>
/// <param name="Size">The box, or zero for the picture's natural size.</param>
/// <param name="Tint">Multiplies the picture.</param>
/// <param name="Fit">How the picture fills the box.</param>
/// <param name="Blend">How it combines with what lies beneath.</param>
public readonly record struct PictureDraw(
    Picture Picture, Matrix3x2 Transform, Vector2 Size, Color Tint, PictureFit Fit = PictureFit.Stretch, Blend Blend = Blend.Normal);

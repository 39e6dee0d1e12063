namespace FudgeLine.Engine;

/// <summary>What a <see cref="Visual"/> paints with: its own space and colour are already applied.</summary>
public readonly struct Brush(IPainter painter, Matrix3x2 toScreen, Color tint)
{
    /// <summary>Paints a picture centred on the origin of <paramref name="pose"/>. Size zero is its natural size.</summary>
    public void Draw(Picture picture, in Matrix3x2 pose, Vector2 size, Color color, PictureFit fit = default, Blend blend = default) =>
        painter.Draw(new PictureDraw(picture, pose * toScreen, size, color * tint, fit, blend));

    public void Draw(string text, Rect box, in TextStyle style, int caret = -1) =>
        painter.Draw(new TextDraw(text, Matrix3x2.CreateTranslation(box.Center) * toScreen, box.Size, style, tint, caret));
}

using System.Text;
using SkiaSharp;
using static FudgeLine.Desktop.Typeface;

namespace FudgeLine.Desktop;

/// <summary>A whole text as one picture, so that it fades as one: letters never show their outline through them.</summary>
internal sealed class TextArtwork : Artwork
{
    // Room for ink beyond the pen and the baseline, in thousandths of the em.
    private const float SideRoom = 130;
    private const float RoomAbove = 960;
    private const float RoomBelow = 440;

    private const float CaretWidth = 70;
    private const float CaretOverhang = 150;

    /// <summary>The weight that a system font's contour has without any stroke.</summary>
    private const float ContourWeight = 95;

    private readonly TextLayout layout;
    private readonly TextStyle style;
    private readonly Vector2? caret;
    private readonly Vector2 topLeft;

    public TextArtwork(TextLayout layout, TextStyle style, int caretIndex, float pixelsPerUnit)
    {
        this.layout = layout;
        this.style = style;
        caret = caretIndex >= 0 ? layout.CaretAt(caretIndex) : null;

        var lines = layout.Lines;
        var min = new Vector2(lines.Min(line => line.Origin.X) - SideRoom, lines[0].Origin.Y - RoomAbove);
        var max = new Vector2(lines.Max(line => line.Origin.X + line.Width) + SideRoom, lines[^1].Origin.Y + RoomBelow);
        topLeft = min * layout.Scale;

        // In whole pixels, so that putting it on the pixel grid does not distort it.
        var pixels = (max - min) * layout.Scale * pixelsPerUnit;
        Size = new Vector2(MathF.Ceiling(pixels.X), MathF.Ceiling(pixels.Y)) / pixelsPerUnit;
    }

    public override Vector2 Size { get; }

    public override int IdleFrames => TextCache.IdleFrames;

    /// <summary>The middle of the picture in the space of the text's box, y up.</summary>
    public Vector2 Center => (topLeft + Size / 2) * new Vector2(1, -1);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Translate(-topLeft.X, -topLeft.Y);
        canvas.Scale(layout.Scale);
        using var pen = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
        {
            pen.Color = ToSkia(outline);
            PaintOutline(canvas, pen, OutlineDrop);
            PaintOutline(canvas, pen, drop: 0);
        }
        PaintLetters(canvas, pen);
        if (caret is { } place)
            PaintCaret(canvas, pen, place);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private static SKShader Gradient(Color top, Color foot) =>
        SKShader.CreateLinearGradient(new(0, -CapHeight), new(0, 0), [ToSkia(top), ToSkia(foot)], SKShaderTileMode.Clamp);

    private IEnumerable<(int Letter, Vector2 Place)> Places() =>
        from line in layout.Lines
        from letter in Enumerable.Range(line.Start, line.End - line.Start)
        where !Rune.IsWhiteSpace(layout.Letters[letter].Character)
        select (letter, layout.PenAt(line, letter) + new Vector2(Tracking(style.Weight) / 2, 0));

    private void PaintOutline(SKCanvas canvas, SKPaint pen, float drop)
    {
        foreach (var (letter, place) in Places())
            PaintGlyph(canvas, pen, layout.Glyphs[letter], place + new Vector2(0, drop), OutlineWidth);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint pen)
    {
        using var gradient = style.FillBottom is { } foot ? Gradient(style.Fill, foot) : null;
        foreach (var (letter, place) in Places())
        {
            var tagged = layout.Letters[letter].Color;
            pen.Shader = tagged is null ? gradient : null;
            pen.Color = tagged ?? ToSkia(style.Fill);
            PaintGlyph(canvas, pen, layout.Glyphs[letter], place, rim: 0);
        }
        pen.Shader = null;
    }

    private void PaintGlyph(SKCanvas canvas, SKPaint pen, Glyph glyph, Vector2 place, float rim)
    {
        // Borrowed glyphs are denser than ours and would clog at the full weight.
        pen.StrokeWidth = 2 * rim + (glyph.IsContour ? Math.Max(1, (style.Weight - ContourWeight) / 2) : style.Weight);
        pen.Style = glyph.IsContour ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
        canvas.Save();
        canvas.Translate(place.X, place.Y);
        canvas.DrawPath(glyph.Path, pen);
        canvas.Restore();
    }

    private void PaintCaret(SKCanvas canvas, SKPaint pen, Vector2 place)
    {
        (pen.Color, pen.StrokeWidth) = (ToSkia(style.Fill), CaretWidth);
        canvas.DrawLine(place.X, place.Y - CapHeight - CaretOverhang, place.X, place.Y + CaretOverhang, pen);
    }
}

/*
 * Draws an SVG file as artwork in two stages. The constructor reads only the root element's
 * attributes for size, borders and softness, and throws when they give no usable size. The first
 * Paint parses the whole file through Load, and later ones reuse that recording, scaled to Size.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace FudgeLine.Desktop;

/// <summary>A picture from the art folder. Only its root element is read until it is first painted.</summary>
internal sealed class SvgArtwork : Artwork
{
    private readonly Lazy<SKPicture> drawing;

    public SvgArtwork(string file)
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        // All three lists are parsed before a case is chosen, so a unit, as in "24px", throws even
        // beside a good viewBox. With no height and a viewBox of "0 0 48 32", the size is 48 by
        // 32.
        Size = (Numbers(root["width"]), Numbers(root["height"]), Numbers(root["viewBox"])) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw new FormatException("It has no size."),
        };
        if (Numbers(root["data-slice"]) is [var left, var top, var right, var bottom])
            Slice = new Slice(left, top, right, bottom);
        IsSoft = root["data-soft"] == "true";
        // Paint may run on several threads at once; Lazy lets one of them run Load while the
        // others wait.
        drawing = new(() => Load(file));
    }

    public override Vector2 Size { get; }

    public override Slice Slice { get; }

    public override bool IsSoft { get; }

    public override void Paint(SKCanvas canvas)
    {
        var bounds = drawing.Value.CullRect;
        canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(drawing.Value);
    }

    private static SKPicture Load(string file)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new FormatException($"{file} draws nothing.");

        // Recording it again keeps the drawing and lets go of the document, which is many times its size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static float[] Numbers(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}

using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace FudgeLine.ContentBuild.Art;

/// <summary>
/// Records each picture of <c>art/**/*.svg</c> as a Skia picture, <c>art/NAME.skp</c>, and lists them in <c>art/index.txt</c>
/// with what the game needs before it draws one: its size, whether it is soft, and how it stretches. The game then never
/// reads SVG, which would cost it a library, a heap of garbage for every picture and the time to parse them.
/// </summary>
public static class ArtBuilder
{
    private const string Folder = "art";
    private const string IndexName = "index.txt";
    private const string Source = ".svg";
    private const string Recorded = ".skp";

    public static void Build(string contentDirectory, string outputDirectory)
    {
        var source = Path.Combine(contentDirectory, Folder);
        var target = Directory.CreateDirectory(Path.Combine(outputDirectory, Folder));

        // A picture that was renamed must not live on under its old name.
        foreach (var stale in target.GetFiles("*" + Recorded, SearchOption.AllDirectories))
            stale.Delete();

        var files = Directory.GetFiles(source, "*" + Source, SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        var lines = new string[files.Count];
        Parallel.For(0, files.Count, i =>
        {
            var name = Path.GetRelativePath(source, files[i])[..^Source.Length].Replace('\\', '/');
            var recorded = Path.Combine(target.FullName, name + Recorded);
            Directory.CreateDirectory(Path.GetDirectoryName(recorded)!);
            lines[i] = $"{name} {Record(files[i], recorded)}";
        });
        File.WriteAllLines(Path.Combine(target.FullName, IndexName), lines);
    }

    /// <summary>Writes the picture and returns its entry in the index after the name.</summary>
    private static string Record(string svg, string recorded)
    {
        try
        {
            var document = XDocument.Load(svg);
            var entry = EntryOf(document.Root!, svg);
            GradientStops.ReachBothEnds(document);
            using var text = new MemoryStream();
            document.Save(text);
            text.Position = 0;

            using var parsed = new SKSvg();
            var picture = parsed.Load(text) ?? throw new ContentException(svg, "it draws nothing");

            // Recording it again keeps the drawing alone, without the document's own objects.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            using var drawing = recorder.EndRecording();
            using var file = File.Create(recorded);
            drawing.Serialize(file);
            return entry;
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            throw new ContentException(svg, fault.Message);
        }
    }

    /// <summary>"WIDTH HEIGHT soft|hard", then the slice's borders if it has one, from the root element.</summary>
    private static string EntryOf(XElement root, string svg)
    {
        var (width, height) = (Numbers(root, "width"), Numbers(root, "height"), Numbers(root, "viewBox")) switch
        {
            ([> 0 and var w], [> 0 and var h], _) => (w, h),
            (_, _, [_, _, > 0 and var w, > 0 and var h]) => (w, h),
            _ => throw new ContentException(svg, "it has no size"),
        };
        var slice = Numbers(root, "data-slice") is [_, _, _, _] borders ? borders : [];
        string[] parts = [Invariant(width), Invariant(height), (string?)root.Attribute("data-soft") == "true" ? "soft" : "hard",
            .. slice.Select(Invariant)];
        return string.Join(' ', parts);
    }

    private static string Invariant(float number) => number.ToString(CultureInfo.InvariantCulture);

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}

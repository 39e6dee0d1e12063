/*
 * Guards the step that turns SVG art into recorded pictures. One test draws each source and its
 * recording to bitmaps through Pixels and compares the bytes. The other feeds small documents to
 * GradientStops and checks the stops it leaves behind. The recordings are read from the test's
 * output folder, so they must be built from the current sources first.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using FudgeLine.ContentBuild.Art;
using SkiaSharp;
using Svg.Skia;

namespace FudgeLine.Tests;

/// <summary>The game draws the pictures that the content build recorded, so they have to draw as their SVG sources do.</summary>
public sealed class RecordedArtTests
{
    [Fact]
    public void Every_recorded_picture_draws_its_source_to_the_pixel()
    {
        var (sources, recorded) = (SourceFolder(), Path.Combine(AppContext.BaseDirectory, "content", "art"));
        // Source and recording share their relative path, with the last four characters swapped:
        // a/b.svg is matched with a/b.skp. A missing recording throws instead of being listed as
        // differing.
        var differing = Directory.EnumerateFiles(sources, "*.svg", SearchOption.AllDirectories).Where(svg =>
        {
            using var parsed = new SKSvg();
            var source = parsed.Load(svg)!;
            using var file = File.OpenRead(Path.Combine(recorded, Path.GetRelativePath(sources, svg)[..^4] + ".skp"));
            using var drawing = SKPicture.Deserialize(file)!;
            return !Pixels(source).AsSpan().SequenceEqual(Pixels(drawing));
        });

        Assert.Empty(differing);
    }

    /// <summary>
    /// The first case gains a stop at both ends. In the second, a stop without an offset already
    /// counts as the start and 100% as the end, so nothing is added. In the third, a single stop is
    /// copied to both ends. The linear gradient has no stops of its own and must not receive any.
    /// </summary>
    [Theory]
    [InlineData("<stop offset='.25' stop-color='#fff'/><stop offset='.75' stop-color='#000'/>", "0:#fff .25:#fff .75:#000 1:#000")]
    [InlineData("<stop stop-color='#fff'/><stop offset='100%' stop-color='#000'/>", ":#fff 100%:#000")]
    [InlineData("<stop offset='50%' stop-color='#f00'/>", "0:#f00 50%:#f00 1:#f00")]
    public void Each_gradient_gets_a_stop_at_either_end_in_the_colour_of_the_nearest(string stops, string expected)
    {
        var document = XDocument.Parse(
            $"<svg xmlns='http://www.w3.org/2000/svg'><radialGradient>{stops}</radialGradient><linearGradient href='#a'/></svg>");

        GradientStops.ReachBothEnds(document);

        var written = document.Descendants().Where(element => element.Name.LocalName == "stop")
            .Select(stop => $"{(string?)stop.Attribute("offset")}:{(string?)stop.Attribute("stop-color")}");
        Assert.Equal(expected, string.Join(' ', written));
    }

    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "content", "art");

    private static byte[] Pixels(SKPicture picture)
    {
        var bounds = picture.CullRect;
        // Sizes are rounded up, so a width of 10.2 gives 11 pixels and no partial column is lost.
        using var bitmap = new SKBitmap((int)Math.Ceiling(bounds.Width), (int)Math.Ceiling(bounds.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}

/*
 * Compares the glyph lines that the content build wrote with the SVG source they come from, and
 * checks that the builder rejects incomplete sources. The first test reads the source from the
 * repository and the result from the test's output folder, so the content has to be built
 * beforehand. The second runs the builder itself in a temporary folder.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using FudgeLine.ContentBuild;
using FudgeLine.ContentBuild.Art;

namespace FudgeLine.Tests;

/// <summary>The game reads its glyphs from the lines that the content build writes, so those must hold every glyph whole.</summary>
public sealed class LetteringTests
{
    [Fact]
    public void Every_glyph_of_the_source_is_a_line_with_its_code_point_advance_and_outline()
    {
        var glyphs = XDocument.Load(SourceFile()).Descendants().Where(element => element.Name.LocalName == "path")
            .Select(path => $"{(string)path.Attribute("id")!} {(string)path.Attribute("data-advance")!} {(string)path.Attribute("d")!}");

        // Built lines leave out the leading u of the source's id, so it is put back before
        // comparing. The order of the lines counts too.
        var lines = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", LetteringBuilder.OutputName)).Select(line => "u" + line);

        Assert.Equal(glyphs, lines);
    }

    /// <summary>
    /// The cases are an id without a code point, a missing advance, a blank outline, no path at
    /// all, and broken XML. Assert.Throws wants exactly ContentException, so a bare XML error would
    /// fail the last one.
    /// </summary>
    [Theory]
    [InlineData("<path id='A' data-advance='500' d='M0 0'/>")]
    [InlineData("<path id='u0041' d='M0 0'/>")]
    [InlineData("<path id='u0041' data-advance='500' d=' '/>")]
    [InlineData("<g/>")]
    [InlineData("<path id='u0041'")]
    public void A_source_without_whole_glyphs_is_refused(string glyphs)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, LetteringBuilder.SourceName), $"<svg xmlns='http://www.w3.org/2000/svg'>{glyphs}</svg>");

            Assert.Throws<ContentException>(() => LetteringBuilder.Build(folder.FullName, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string SourceFile([CallerFilePath] string thisFile = "") =>
        Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "..", "content", LetteringBuilder.SourceName);
}

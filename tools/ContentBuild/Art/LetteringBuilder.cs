using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace FudgeLine.ContentBuild.Art;

/// <summary>
/// Writes the glyphs of <c>lettering.svg</c> as <c>lettering.txt</c>, a line for each: the code point in hexadecimal, the
/// advance and the path data. The game reads that with no XML library, which it would otherwise load for this one file.
/// </summary>
public static class LetteringBuilder
{
    public const string SourceName = "lettering.svg";
    public const string OutputName = "lettering.txt";

    private const string CodePointPrefix = "u";

    public static void Build(string contentDirectory, string outputDirectory)
    {
        var source = Path.Combine(contentDirectory, SourceName);
        File.WriteAllLines(Path.Combine(outputDirectory, OutputName), Lines(source));
    }

    private static List<string> Lines(string source)
    {
        try
        {
            var paths = XDocument.Load(source).Descendants().Where(element => element.Name.LocalName == "path").ToList();
            return paths.Count == 0 ? throw new ContentException(source, "it has no glyphs") : paths.ConvertAll(path => Line(path, source));
        }
        catch (XmlException fault)
        {
            throw new ContentException(source, fault.Message);
        }
    }

    private static string Line(XElement path, string source)
    {
        var id = (string?)path.Attribute("id") ?? "";
        var advance = (string?)path.Attribute("data-advance");
        var data = ((string?)path.Attribute("d") ?? "").Trim();
        if (!id.StartsWith(CodePointPrefix, StringComparison.Ordinal)
            || !int.TryParse(id[CodePointPrefix.Length..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code)
            || !float.TryParse(advance, NumberStyles.Float, CultureInfo.InvariantCulture, out var width) || data.Length == 0)
        {
            throw new ContentException(source, $"the glyph '{id}' needs an id u + hex code point, a data-advance and a d");
        }
        return $"{code:X4} {width.ToString(CultureInfo.InvariantCulture)} {data}";
    }
}

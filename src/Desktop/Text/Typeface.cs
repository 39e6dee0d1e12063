using System.Globalization;
using System.Text;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>The game's typeface. All its measures are thousandths of the em.</summary>
internal sealed class Typeface
{
    public const float Em = 1000;
    public const float CapHeight = 620;
    public const float LineHeight = 1200;

    /// <summary>How far an outline shows beyond the letter.</summary>
    public const float OutlineWidth = 60;

    /// <summary>How far an outline is repeated below itself, as a shadow.</summary>
    public const float OutlineDrop = 60;

    private const int DrawnWeight = 150;
    private const float TrackingPerWeight = 0.6f;

    private static readonly (string Firsts, string Seconds, int Amount)[] KerningClasses =
    [
        ("T", "acdegmnopqrsuvwxyz.,", -85), ("Y", "acdegoqs.,", -75), ("Y", "mnpruy", -40),
        ("VW", "acdegoqs.,", -35), ("F", "acdegoqruy", -25), ("FP", "AJ.,", -55),
        ("TVY", "AJ", -65), ("AL", "TVY", -65), ("W", "A", -40), ("AL", "Wvw", -35),
        ("L", "CGOQUeo", -12), ("rfvw7", ".,", -45), ("rf", "acdegoq", -12),
    ];

    private static readonly Rune Space = new(' ');

    private readonly Dictionary<Rune, Glyph> glyphs = [];

    /// <param name="file">A line for each glyph: its code point in hexadecimal, its advance and its outline as SVG path data.</param>
    /// <exception cref="DesktopException">The file cannot be read, or is not in that form.</exception>
    public Typeface(string file)
    {
        try
        {
            foreach (var line in File.ReadLines(file))
                Add(line);

            // Every other character can be borrowed from a system font, but a space stands in for each that has no shape.
            if (!glyphs.ContainsKey(Space))
                throw new FormatException("The lettering has no space.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or FormatException
                                          or OverflowException or IndexOutOfRangeException or ArgumentException)
        {
            throw ContentFolder.Unreadable("lettering file", file, fault);
        }
    }

    /// <summary>Stands for a character that no font has.</summary>
    public Glyph Box { get; } = new(SKPath.ParseSvgPathData("M130 0V-620H530V0Z"), 660);

    public Glyph this[Rune character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Borrow(character);

    /// <summary>What is added to every advance, so that letters keep their distance at any weight.</summary>
    public static float Tracking(int weight) => (weight - DrawnWeight) * TrackingPerWeight;

    public static float Kerning(char first, char second)
    {
        foreach (var (firsts, seconds, amount) in KerningClasses)
        {
            if (firsts.Contains(first) && seconds.Contains(second))
                return amount;
        }
        return 0;
    }

    private void Add(string line)
    {
        // The outline is the rest of the line, spaces and all.
        var fields = line.Split(' ', 3);
        var character = new Rune(int.Parse(fields[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
        var outline = SKPath.ParseSvgPathData(fields[2]) ?? throw new FormatException($"The outline of {character} is no path.");
        glyphs[character] = new Glyph(outline, float.Parse(fields[1], CultureInfo.InvariantCulture));
    }

    private Glyph Borrow(Rune character)
    {
        if (Rune.IsWhiteSpace(character))
            return glyphs[Space];
        if (SystemFonts.Find(character) is { } glyph)
            return glyph;
        Log.WarningOnce("Some characters show as boxes, because no installed font has them.");
        return Box;
    }
}

using System.Text;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Borrows the characters that the lettering lacks from the installed fonts.</summary>
internal static class SystemFonts
{
    // Sized and lowered to match the lettering, whose ink reaches below its centre-line baseline.
    private const float FontSize = 940;
    private const float Baseline = 50;

    /// <summary>Tried first, in this order, because they sit well beside the lettering.</summary>
    private static readonly string[] Favourites = ["NanumSquareRoundR", "NanumGothic", "NotoSansCJK-Regular", "DejaVuSans"];

    private static readonly Lazy<Lazy<SKTypeface?>[]> FontFiles = new(ListFontFiles);

    public static Glyph? Find(Rune character)
    {
        foreach (var typeface in Candidates(character))
        {
            using var font = new SKFont(typeface, FontSize);
            var id = font.GetGlyph(character.Value);
            if (id == 0 || font.GetGlyphPath(id) is not { IsEmpty: false } contour)
                continue;
            contour.Transform(SKMatrix.CreateTranslation(0, Baseline));
            return new Glyph(contour, font.GetGlyphWidths([id])[0], IsContour: true);
        }
        return null;
    }

    // On Linux Skia runs without fontconfig and knows of no font, so there the files are tried one by one.
    private static IEnumerable<SKTypeface> Candidates(Rune character) => (OperatingSystem.IsLinux()
        ? FontFiles.Value.Select(file => file.Value)
        : [SKFontManager.Default.MatchCharacter(character.Value)]).OfType<SKTypeface>();

    private static Lazy<SKTypeface?>[] ListFontFiles()
    {
        var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        string[] folders = ["/usr/share/fonts", "/usr/local/share/fonts", Path.Combine(userData, "fonts")];
        var deep = new EnumerationOptions { RecurseSubdirectories = true };
        return
        [
            .. folders.Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", deep))
                .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
                .OrderBy(Rank).ThenBy(file => file, StringComparer.Ordinal)
                .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file))),
        ];
    }

    private static int Rank(string file) =>
        Favourites.IndexOf(Path.GetFileNameWithoutExtension(file)) is >= 0 and var rank ? rank : Favourites.Length;
}

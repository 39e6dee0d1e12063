using System.Text;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Borrows the characters that the lettering lacks from the installed fonts.</summary>
internal static class SystemFonts
{
    // Sized and lowered to match the lettering, whose ink reaches below its centre-line baseline.
    private const float FontSize = 940;
    private const float Baseline = 50;

    /// <summary>Tried first, in this order, because they sit well beside the lettering: by file, and by family name.</summary>
    private static readonly (string File, string Family)[] Favourites =
    [
        ("NanumSquareRoundR", "NanumSquareRound"), ("NanumGothic", "NanumGothic"),
        ("NotoSansCJK-Regular", "Noto Sans CJK KR"), ("DejaVuSans", "DejaVu Sans"),
    ];

    private static readonly Lazy<Lazy<SKTypeface?>[]> FontFiles = new(ListFontFiles);
    private static readonly Lazy<Lazy<SKTypeface?>[]> Families = new(ListFamilies);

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

    // On Linux Skia runs without fontconfig and knows of no font, so there the files are tried one by one. Elsewhere the
    // system's choice comes first, and then every family, for a system may know of fonts that its choice never falls on:
    // Wine's falls only on fonts of a real Windows, and so on none in a new prefix.
    private static IEnumerable<SKTypeface> Candidates(Rune character) => (OperatingSystem.IsLinux()
        ? FontFiles.Value.Select(file => file.Value)
        : Families.Value.Select(family => family.Value).Prepend(SKFontManager.Default.MatchCharacter(character.Value)))
        .OfType<SKTypeface>();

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

    private static Lazy<SKTypeface?>[] ListFamilies() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderBy(family => Rank(favourite => favourite.Family, family)).ThenBy(family => family, StringComparer.Ordinal)
            .Select(family => new Lazy<SKTypeface?>(() => SKFontManager.Default.MatchFamily(family))),
    ];

    private static int Rank(string file) => Rank(favourite => favourite.File, Path.GetFileNameWithoutExtension(file));

    private static int Rank(Func<(string File, string Family), string> name, string wanted) =>
        Array.FindIndex(Favourites, favourite => name(favourite) == wanted) is >= 0 and var rank ? rank : Favourites.Length;
}

using System.Text;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Borrows the characters that the lettering lacks from the installed fonts.</summary>
internal static class SystemFonts
{
    // Sized and lowered to match the lettering, whose ink reaches below its centre-line baseline.
    private const float FontSize = 940;
    private const float Baseline = 50;

    private static readonly string[] Favourites = ["NanumSquareRound", "NanumGothic", "Noto Sans CJK KR", "DejaVu Sans"];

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

    private static IEnumerable<SKTypeface> Candidates(Rune character)
    {
        var fonts = SKFontManager.Default;
        if (fonts.MatchCharacter(character.Value) is { } match)
            yield return match;

        // On Linux Skia runs without fontconfig: it lists the installed fonts but cannot match a character.
        foreach (var family in fonts.FontFamilies.OrderByDescending(Favourites.Contains))
        {
            if (fonts.MatchFamily(family, SKFontStyle.Normal) is { } typeface)
                yield return typeface;
        }
    }
}

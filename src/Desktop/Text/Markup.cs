/*
 * Splits marked-up text into the letters that show, each with its index in the source and the
 * colour in force there. Parse consumes a whole tag or one character per step; tags push or pop a
 * stack whose top colours the letters that follow.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace FudgeLine.Desktop;

/// <summary>Reads colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static partial class Markup
{
    // Deeper than the pure colours, so that they read on cream.
    private static readonly Dictionary<string, SKColor> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = 0xFFEE2845,
        ["orange"] = 0xFFFF8516,
        ["yellow"] = 0xFFFFD52B,
        ["green"] = 0xFF2F9A1C,
        ["blue"] = 0xFF1E7FE0,
        ["purple"] = 0xFF8E3BDD,
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
    };

    /// <summary>
    /// \G pins the match to the given index; group 1 succeeds for opening tags alone.
    /// </summary>
    [GeneratedRegex(@"\G<(?:color=(#?\w+)|/color)>")]
    private static partial Regex Tag { get; }

    public static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<SKColor?>();
        for (int index = 0, length; index < text.Length; index += length)
        {
            if (text[index] == '<' && Tag.Match(text, index) is { Success: true } tag)
            {
                length = tag.Length;
                // An unknown colour still pushes null, so its closing tag does not pop the outer
                // colour.
                if (tag.Groups[1].Success)
                    colors.Push(ParseColor(tag.Groups[1].Value));
                else
                    colors.TryPop(out _);
                continue;
            }
            // A surrogate pair advances by two, a lone surrogate by one as U+FFFD.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out length);
            if (character.Value != '\r')
                letters.Add(new Letter(character, index, colors.TryPeek(out var color) ? color : null));
        }
        return letters;
    }

    private static SKColor? ParseColor(string value)
    {
        if (value is ['#', .. { Length: 6 or 8 } hex]
            && uint.TryParse(hex.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba))
        {
            // Moves alpha to the front: #FF8516 is padded to FF8516FF and becomes FFFF8516.
            return new SKColor(uint.RotateRight(rgba, 8));
        }
        return Named.TryGetValue(value, out var color) ? color : (SKColor?)null;
    }
}

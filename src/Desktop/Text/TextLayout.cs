/*
 * Turns marked-up text into letters, measures their pen positions once, breaks them into lines and
 * shrinks the whole to its box. The constructor's order matters: breaking reads the pens, and
 * aligning needs the final lines and scale. Widths and places are differences between the shared
 * pens, which run on across line breaks.
 */
using static FudgeLine.Desktop.Typeface;

namespace FudgeLine.Desktop;

/// <summary>A text in lines, fitted to its box. Places are thousandths of the em from the box's centre, y down.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;

    private readonly TextStyle style;
    private readonly float[] pens;

    public TextLayout(Typeface typeface, string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        Letters = Markup.Parse(text);
        Glyphs = [.. Letters.Select(letter => typeface[letter.Character])];
        pens = MeasurePens();
        (Lines, Scale) = Fit(new Vector2(Limit(box.X), Limit(box.Y)));
        Align(box / Scale / 2);
    }

    public List<Letter> Letters { get; }
    public Glyph[] Glyphs { get; }
    public List<TextLine> Lines { get; }

    /// <summary>Screen units to a thousandth of the em, after any shrinking.</summary>
    public float Scale { get; }

    private float Rim => style.Outline is null ? 0 : OutlineWidth;
    private float LinePitch => LineHeight * style.LineSpacing;

    /// <summary>Where the pen stands before a letter of the line.</summary>
    public Vector2 PenAt(TextLine line, int letter) => line.Origin + new Vector2(pens[letter] - pens[line.Start], 0);

    /// <summary>Where a caret stands before the character of this index in the marked-up text.</summary>
    public Vector2 CaretAt(int index)
    {
        // A caret on the space or newline that ended a line stays at that line's end, because the
        // next line starts one letter later.
        var letter = Letters.Count(letter => letter.Index < index);
        return PenAt(Lines.Last(line => line.Start <= letter), letter);
    }

    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private float HeightOf(List<TextLine> lines) => Em + (lines.Count - 1) * LinePitch;

    private float[] MeasurePens()
    {
        // The extra last entry is the pen after the final letter, which line ends and a caret
        // behind the text read.
        var places = new float[Letters.Count + 1];
        for (var i = 0; i < Letters.Count; i++)
        {
            var kerning = i + 1 < Letters.Count ? Kerning(CharAt(i), CharAt(i + 1)) : 0;
            places[i + 1] = places[i] + Glyphs[i].Advance + Tracking(style.Weight) + kerning;
        }
        return places;
    }

    private (List<TextLine>, float) Fit(Vector2 limit)
    {
        var scale = style.Size / Em;
        while (true)
        {
            var lines = Break(style.Wrap ? limit.X / scale - 2 * Rim : float.PositiveInfinity);
            // At size 50 the scale starts at 0.05: a fitting scale of 0.049 passes the bound of
            // 0.048 and is taken with these lines, while 0.047 means wrapping again at 0.048.
            var fitting = Math.Min(limit.X / (lines.Max(line => line.Width) + 2 * Rim), limit.Y / HeightOf(lines));

            // Smaller letters wrap differently, so a wrapped text comes down in steps.
            if (!style.Wrap || fitting >= scale * ShrinkStep)
                return (lines, Math.Min(scale, fitting));
            scale *= ShrinkStep;
        }
    }

    private List<TextLine> Break(float width)
    {
        var lines = new List<TextLine>();
        // A space at or before the line's start cannot break it, so a word that is too wide stays
        // whole and Fit shrinks the text instead.
        var (start, space) = (0, -1);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (CharAt(i) == '\n')
                EndLine(i);
            else if (CharAt(i) == ' ')
                space = i;
            else if (space > start && pens[i + 1] - pens[start] > width)
                EndLine(space);
        }
        // Even an empty text gets one line here, so callers may take the maximum of the lines.
        EndLine(Letters.Count);
        return lines;

        void EndLine(int end)
        {
            lines.Add(new TextLine(start, end, pens[end] - pens[start]));
            start = end + 1;
        }
    }

    private void Align(Vector2 halfBox)
    {
        var top = style.Align == TextAlign.TopLeft ? -halfBox.Y : -HeightOf(Lines) / 2;
        for (var i = 0; i < Lines.Count; i++)
        {
            var left = style.Align switch
            {
                TextAlign.Center => -Lines[i].Width / 2,
                TextAlign.Right => halfBox.X - Rim - Lines[i].Width,
                _ => Rim - halfBox.X,
            };
            // The baseline lies 810 below the line's top, which leaves 190 of the em above the
            // capitals and 190 below.
            Lines[i] = Lines[i] with { Origin = new Vector2(left, top + (Em + CapHeight) / 2 + i * LinePitch) };
        }
    }

    /// <summary>
    /// The '\0' matches no kerning pair, space or line break.
    /// </summary>
    private char CharAt(int letter) => Letters[letter].Character is { IsBmp: true } character ? (char)character.Value : '\0';
}

/*
 * Checks how text becomes coloured letters, lines, a scale and caret positions, against the
 * typeface in the game's content folder. Lay builds the layouts, whose lines are ranges of indices
 * into their letters; the tag and glyph tests ask Markup and the typeface directly.
 */
using System.Text;

namespace FudgeLine.Tests;

[Collection(InProcessWorld.Name)]
public sealed class TextLayoutTests
{
    private static readonly Typeface Typeface = new(ContentFolder.Lettering);
    private static readonly TextStyle Style = new(40, Color.White);

    [Theory]
    [InlineData("one two three", true, "one two|three")]
    [InlineData("one two three", false, "one two three")]
    [InlineData("one\r\n\ntwo", false, "one||two")]
    [InlineData("<color=red>one</color> <color=#00FF00>two</color> <b>", true, "one two|<b>")]
    public void Text_breaks_at_spaces_and_line_ends(string text, bool wrap, string lines)
    {
        // The space at a wrap belongs to neither line, "\r\n" ends one line so that the "\n" after
        // it leaves an empty one, and the unknown tag "<b>" stays as text.
        var layout = Lay(text, Style with { Wrap = wrap }, new Vector2(180, 400));
        var shown = layout.Lines
            .Select(line => string.Concat(layout.Letters[line.Start..line.End].Select(letter => letter.Character)));
        Assert.Equal(lines, string.Join('|', shown));
    }

    [Theory]
    [InlineData(TextAlign.Center, false)]
    [InlineData(TextAlign.Right, true)]
    [InlineData(TextAlign.TopLeft, true)]
    public void Text_shrinks_until_it_just_fits_its_box(TextAlign align, bool wrap)
    {
        var box = new Vector2(200, 90);
        var layout = Lay("Clear all the jelly before the moves run out", Style with { Align = align, Wrap = wrap }, box);
        var inside = Rect.Around(Vector2.Zero, box + new Vector2(0.01f));
        // Origins and pen positions are unscaled, so they are multiplied by Scale before they are
        // compared with the box.
        Assert.All(layout.Lines, line => Assert.True(
            inside.Contains(line.Origin * layout.Scale) && inside.Contains(layout.PenAt(line, line.End) * layout.Scale)));
        // Guards against shrinking too far: the widest line must still take more than 150 of the
        // 200.
        Assert.True(layout.Lines.Max(line => line.Width) * layout.Scale > box.X * 0.75f);
    }

    /// <summary>
    /// Alpha comes last in a tag, so 80 in hexadecimal gives 128, and a closing tag returns to the
    /// colour around it, or to null outside them all.
    /// </summary>
    [Fact]
    public void Tags_nest() => Assert.Equal(
        [null, new SKColor(255, 0, 0, 128), new SKColor(0, 0, 255), new SKColor(255, 0, 0, 128), null],
        Markup.Parse("a<color=#ff000080>b<color=#0000FF>c</color>d</color></color>e").Select(letter => letter.Color));

    [Fact]
    public void The_caret_follows_kerning_and_line_breaks()
    {
        var layout = Lay("To\nb", Style with { Align = TextAlign.Left }, Vector2.Zero);
        Assert.Equal(Typeface[new Rune('T')].Advance - 85, layout.CaretAt(1).X);
        // The line break counts as index 2, so 3 is the caret before "b", 4 the end, and anything
        // beyond stays at the end.
        Assert.Equal(layout.Lines[1].Origin, layout.CaretAt(3));
        Assert.Equal(layout.CaretAt(4), layout.CaretAt(99));
    }

    [Fact]
    public void Missing_glyphs_come_from_a_system_font_or_show_a_box()
    {
        Assert.True(Typeface[new Rune('한')].IsContour);
        // A private-use code point, for which no font is expected to have a glyph.
        Assert.Same(Typeface.Box, Typeface[new Rune(0x10FFF0)]);
    }

    private static TextLayout Lay(string text, TextStyle style, Vector2 box) => new(Typeface, text, style, box);
}

namespace FudgeLine.Engine;

/// <summary>A text. In a <see cref="Box"/> it is aligned and shrunk to fit; without one it is aligned on its owner.</summary>
public sealed class Label(string text, TextStyle style) : Visual
{
    public string Text { get; set; } = text;
    public TextStyle Style { get; set; } = style;

    internal int Caret { get; set; } = -1;

    protected internal override void Paint(in Brush brush)
    {
        if (!string.IsNullOrEmpty(Text) || Caret >= 0)
            brush.Draw(Text, Owner.Box?.Rect ?? default, Style, Caret);
    }
}

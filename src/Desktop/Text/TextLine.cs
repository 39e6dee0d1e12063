namespace FudgeLine.Desktop;

/// <summary>One line of a <see cref="TextLayout"/>: a run of its letters, and where the pen starts.</summary>
internal readonly record struct TextLine(int Start, int End, float Width)
{
    public Vector2 Origin { get; init; }
}

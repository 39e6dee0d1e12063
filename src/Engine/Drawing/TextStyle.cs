namespace FudgeLine.Engine;

/// <summary>How a text is lettered.</summary>
/// <param name="Size">The em, in screen units.</param>
/// <param name="Fill">The colour of the letters outside any colour tag.</param>
public readonly record struct TextStyle(float Size, Color Fill)
{
    /// <summary>Stroke width in thousandths of the em: 90 for body text up to 170 for display.</summary>
    public int Weight { get; init; } = 150;

    public Color? Outline { get; init; }

    /// <summary>When set, the letters shade from <see cref="Fill"/> at their top to this at their foot.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>Multiplies the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at spaces to stay inside the box. A line break in the text always breaks.</summary>
    public bool Wrap { get; init; }
}

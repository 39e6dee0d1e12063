namespace FudgeLine.Engine;

/// <summary>
/// A component that is drawn. Beneath a <see cref="Canvas"/> visuals are drawn in hierarchy order;
/// elsewhere by <see cref="Layer"/>, then <see cref="Order"/>, then hierarchy.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies everything that it paints.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }

    /// <summary>Lets it show in the margins of a window that is wider or taller than the screen.</summary>
    public bool Bleeds { get; set; }

    protected internal abstract void Paint(in Brush brush);
}

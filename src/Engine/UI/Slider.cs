namespace FudgeLine.Engine;

/// <summary>A horizontal slider; when not interactable, a gauge.</summary>
public sealed class Slider() : ValueControl<float>(0)
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left edge to the value.</summary>
    public Box? Fill { get; set; }

    public Box? Handle { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    protected override void Step()
    {
        if (Interactable && UIDispatcher.Current.Pressed == this)
            Value = float.Lerp(Min, Max, (LocalPointer.X - Owner.Box!.Rect.Min.X) / Owner.Box.Size.X);
    }

    protected override float Accept(float requested) => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(requested) : requested));

    protected override void Show()
    {
        Fill?.AnchorBetween(Vector2.Zero, new Vector2(Share, 1));
        Handle?.AnchorTo(new Vector2(Share, 0.5f));
    }
}

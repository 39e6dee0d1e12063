namespace FudgeLine.Engine;

/// <summary>Hides whatever of its owner and its descendants lies outside an upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>The rectangle in the world. Without one it is the owner's <see cref="Box"/>.</summary>
    public Rect? WorldArea { get; set; }

    internal Rect Area => WorldArea ?? Owner.Require<Box>().Rect.Transformed(Owner.ToWorld);
}

namespace FudgeLine.Engine;

/// <summary>
/// The rectangle of a UI object, tied to its parent's by anchors. With the anchors together it has a size of its own;
/// with them apart it stretches. By default all is centred, and its anchored position is just its local position.
/// </summary>
public sealed class Box(Vector2 size) : Component
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 sizeDelta = size;

    // Where the anchors put the pivot, in the parent's space.
    private Vector2 origin;

    /// <summary>The rectangle in the owner's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Realign();
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition - origin;
        set => Owner.LocalPosition = origin + value;
    }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Ties it to one point of its parent. Its anchored position is kept, and now counts from there.</summary>
    public Box AnchorTo(Vector2 anchor, Vector2? pivot = null) => AnchorBetween(anchor, anchor, pivot);

    public Box AnchorBetween(Vector2 min, Vector2 max, Vector2? pivot = null)
    {
        (anchorMin, anchorMax, this.pivot) = (min, max, pivot ?? this.pivot);
        Realign();
        return this;
    }

    /// <summary>Makes it fill its parent, less a margin on each side.</summary>
    public Box Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorBetween(Vector2.Zero, Vector2.One).SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>Moves it so that its centre lies on a point of the parent's space.</summary>
    internal void CenterOn(Vector2 point) => Owner.LocalPosition = point - Rect.Center;

    internal void Realign()
    {
        var outer = Owner.Parent?.Box?.Rect ?? default;
        var moved = outer.Min + outer.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (moved != origin)
            (Owner.LocalPosition, origin) = (AnchoredPosition + moved, moved);

        var size = outer.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in Owner.ChildList)
            child.Box?.Realign();
    }

    private protected override void OnAttach()
    {
        Owner.Box = this;
        Realign();
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * pivot);
}

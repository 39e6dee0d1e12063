namespace FudgeLine.Engine;

/// <summary>Scrolls a long box inside its owner's, by wheel and by drag. Pair it with a <see cref="Mask"/>.</summary>
public class ScrollList : Control
{
    private const float Friction = 6;
    private const float NotchDistance = 110;
    private const float RestingSpeed = 2;

    private float? grip;

    public event Action? DragBegan;

    /// <summary>Anchored and pivoted where the list begins, so that its offset is how far the list is scrolled.</summary>
    public required Box Content { get; init; }

    /// <summary>The way the content moves to show what lies further on: up, unless the list runs sideways.</summary>
    public virtual Vector2 Axis => Vector2.UnitY;

    /// <summary>Units a second; positive shows what lies further on.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging => grip != null;

    /// <summary>How far it can be scrolled.</summary>
    public float Range => Math.Max(0, Vector2.Dot(Content.Size - Owner.Box!.Size, Vector2.Abs(Axis)));

    private float Scrolled => Along(Content.AnchoredPosition);

    internal float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    // Friction takes a glide exactly one notch's distance.
    internal void Turn(float notches) => Velocity -= notches * NotchDistance * Friction;

    internal void BeginDrag()
    {
        grip = Scrolled - Along(LocalPointer);
        DragBegan?.Invoke();
    }

    internal void EndDrag() => grip = null;

    protected override void LateStep()
    {
        var seconds = Time.UnscaledDelta;
        var to = grip is { } held ? held + Along(LocalPointer) : Scrolled + Velocity * seconds;
        if (IsDragging && seconds > 0)
            Velocity = float.Lerp(Velocity, (to - Scrolled) / seconds, 0.5f);
        else
            Velocity *= MathF.Exp(-Friction * seconds);

        Content.AnchoredPosition += Axis * (Math.Clamp(to, 0, Range) - Scrolled);
        if (to < 0 || to > Range || Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
    }
}

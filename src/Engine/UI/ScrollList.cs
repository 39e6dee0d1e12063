namespace FudgeLine.Engine;

/// <summary>Scrolls a tall box up and down inside its owner's, by wheel and by drag. Pair it with a <see cref="Mask"/>.</summary>
public sealed class ScrollList : Control
{
    private const float Friction = 6;
    private const float NotchDistance = 110;
    private const float RestingSpeed = 2;

    private float? grip;

    public event Action? DragBegan;

    /// <summary>Anchored and pivoted at the top, so that its y is how far the list is scrolled.</summary>
    public required Box Content { get; init; }

    /// <summary>Units a second; positive shows what lies further down.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging => grip != null;

    /// <summary>How far it can be scrolled.</summary>
    public float Range => Math.Max(0, Content.Size.Y - Owner.Box!.Size.Y);

    // Friction takes a glide exactly one notch's distance.
    internal void Turn(float notches) => Velocity -= notches * NotchDistance * Friction;

    internal void BeginDrag()
    {
        grip = Content.Y - LocalPointer.Y;
        DragBegan?.Invoke();
    }

    internal void EndDrag() => grip = null;

    protected override void LateStep()
    {
        var seconds = Time.UnscaledDelta;
        var y = grip + LocalPointer.Y ?? Content.Y + Velocity * seconds;
        if (IsDragging && seconds > 0)
            Velocity = float.Lerp(Velocity, (y - Content.Y) / seconds, 0.5f);
        else
            Velocity *= MathF.Exp(-Friction * seconds);

        Content.Y = Math.Clamp(y, 0, Range);
        if (y < 0 || y > Range || Math.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
    }
}

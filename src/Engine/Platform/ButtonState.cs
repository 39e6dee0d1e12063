namespace FudgeLine.Engine;

/// <summary>A key or mouse button. It changes at most once a frame, so that even an instant click is seen as held for one frame.</summary>
public sealed class ButtonState
{
    private bool spent;

    /// <summary>True in the frame in which it went down.</summary>
    public bool Pressed { get; private set; }

    public bool Held { get; private set; }

    /// <summary>True in the frame in which it went up, unless the press was <see cref="Spend">spent</see>.</summary>
    public bool Released { get; private set; }

    internal bool Changed { get; private set; }

    /// <summary>
    /// Says that the press has been answered, so that its release is not reported: one press does one thing, though one
    /// part of the game may answer a key as it goes down and another as it comes up.
    /// </summary>
    public void Spend() => spent = Held;

    internal void BeginFrame() => Pressed = Released = Changed = false;

    internal void Set(bool down)
    {
        (Pressed, Changed) = (down, down || Held);
        Released = !down && Held && !spent;
        spent &= down;
        Held = down;
    }
}

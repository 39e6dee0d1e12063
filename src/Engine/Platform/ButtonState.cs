namespace FudgeLine.Engine;

/// <summary>A key or mouse button. It changes at most once a frame, so that even an instant click is seen as held for one frame.</summary>
public sealed class ButtonState
{
    /// <summary>True in the frame in which it went down.</summary>
    public bool Pressed { get; private set; }

    public bool Held { get; private set; }

    /// <summary>True in the frame in which it went up.</summary>
    public bool Released { get; private set; }

    internal bool Changed => Pressed || Released;

    internal void BeginFrame() => Pressed = Released = false;

    internal void Set(bool down)
    {
        Pressed = down;
        Released = !down && Held;
        Held = down;
    }
}

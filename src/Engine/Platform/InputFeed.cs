namespace FudgeLine.Engine;

/// <summary>Takes the host's input events at any time and shows them to the game frame by frame, in order, losing none.</summary>
public sealed class InputFeed
{
    private readonly Queue<Event> queue = new();
    private readonly ButtonState[] mouse = [.. Enum.GetValues<MouseButton>().Select(_ => new ButtonState())];
    private readonly ButtonState[] keys = [.. Enum.GetValues<Key>().Select(_ => new ButtonState())];

    internal Vector2 Pointer { get; private set; } = new(-10_000);
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    internal ButtonState this[MouseButton button] => mouse[(int)button];
    internal ButtonState this[Key key] => keys[(int)key];

    /// <summary>Moves the pointer to a point in screen units.</summary>
    public void MovePointer(Vector2 point) => queue.Enqueue(new Event { Point = point });

    public void SetButton(MouseButton button, bool down) => queue.Enqueue(new Event { Button = this[button], Down = down });

    /// <summary>A key that repeats is reported down again without going up.</summary>
    public void SetKey(Key key, bool down) => queue.Enqueue(new Event { Button = this[key], Down = down });

    /// <summary>Turns the wheel by notches; positive is away from the player.</summary>
    public void Scroll(float notches) => queue.Enqueue(new Event { Wheel = notches });

    public void Type(string text) => queue.Enqueue(new Event { Text = text });

    internal void BeginFrame()
    {
        foreach (var button in mouse)
            button.BeginFrame();
        foreach (var key in keys)
            key.BeginFrame();
        (Wheel, Typed) = (0, "");

        // A frame ends at its first button change, so the pointer is still where that change happened.
        while (queue.TryPeek(out var next) && !(next.Button != null && Typed != ""))
        {
            queue.Dequeue();
            Pointer = next.Point ?? Pointer;
            Wheel += next.Wheel;
            Typed += next.Text;
            next.Button?.Set(next.Down);
            if (next.Button is { Changed: true })
                return;
        }
    }

    private readonly record struct Event(Vector2? Point, ButtonState? Button, bool Down, float Wheel, string? Text);
}

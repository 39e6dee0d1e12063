namespace FudgeLine.Desktop;

/// <summary>A mouse button going down or up, at a point of the window, at a time in SDL's nanoseconds.</summary>
internal readonly record struct ButtonChange(MouseButton Button, bool Down, Vector2 Point, ulong Nanoseconds);

namespace FudgeLine.Engine;

/// <summary>The mouse and keyboard as they stand in this frame.</summary>
public static class Input
{
    /// <summary>The pointer in screen units.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static ButtonState LeftButton => Feed[MouseButton.Left];
    public static ButtonState RightButton => Feed[MouseButton.Right];
    public static float Wheel => Feed.Wheel;
    public static string Typed => Feed.Typed;

    private static InputFeed Feed => World.Current.Input;

    public static ButtonState Of(Key key) => Feed[key];
}

namespace FudgeLine.Engine;

/// <summary>The screen as the game sees it. The host scales it to fit the window.</summary>
public static class Display
{
    public static Vector2 Portrait { get; } = new(720, 1280);
    public static Vector2 Landscape { get; } = new(1600, 900);

    /// <summary>The screen in units. The game sets it; it may change from scene to scene.</summary>
    public static Vector2 Size { get; set; } = Portrait;

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The screen with the margins of any window around it: what a backdrop or a dimmer has to cover.</summary>
    public static Rect BoundsWithMargins => Rect.Around(Size / 2, new Vector2(8000));

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, the host runs each frame as soon as the last is drawn rather than at the target frame rate.</summary>
    public static bool Hurries { get; set; }

    /// <summary>When false, asks the host to pause the game while its window is not the focused one.</summary>
    public static bool RunsInBackground { get; set; } = true;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>Set by a host whose device can tell.</summary>
    public static Orientation Orientation { get; set; }

    internal static void Reset() =>
        (Size, TargetFrameRate, Hurries, KeepAwake, RunsInBackground, Orientation) =
        (Portrait, 60, false, false, true, Orientation.Unknown);
}

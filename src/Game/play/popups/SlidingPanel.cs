namespace FudgeLine.Game;

/// <summary>The measures that the popups which slide up from below the screen share.</summary>
internal static class SlidingPanel
{
    private const float LandscapeInset = 128;

    public static bool IsLandscape => Display.Size.X > Display.Size.Y;

    public static float BelowScreen(float margin) => -MathF.Truncate(Display.Size.Y / 2) - margin;

    /// <summary>Lets a stretched background reach past its parent's sides on a portrait screen, and insets it on a landscape one.</summary>
    public static void FitWidth(Box background, float portraitOverhang)
    {
        var inset = IsLandscape ? LandscapeInset : -portraitOverhang;
        background.OffsetMin = background.OffsetMin with { X = inset };
        background.OffsetMax = background.OffsetMax with { X = -inset };
    }
}

namespace FudgeLine.Game;

/// <summary>The measures shared by the popups and banners that slide in from beyond the screen.</summary>
internal static class SlidingPanel
{
    private const float LandscapeInset = 128;

    public static bool IsLandscape => Display.Size.X > Display.Size.Y;

    public static float BelowScreen(float margin) => -MathF.Truncate(Display.Size.Y / 2) - margin;

    /// <summary>Lets both sides of a box reach beyond its anchors, by an amount for each way of holding the screen.</summary>
    public static void Overhang(this Box backdrop, float portrait, float landscape = -LandscapeInset)
    {
        var overhang = IsLandscape ? landscape : portrait;
        backdrop.OffsetMin = backdrop.OffsetMin with { X = -overhang };
        backdrop.OffsetMax = backdrop.OffsetMax with { X = overhang };
    }
}

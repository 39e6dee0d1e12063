namespace FudgeLine.Game;

/// <summary>What the popups and banners that slide in from beyond the screen have in common.</summary>
internal static class SlidingPanel
{
    private const float LandscapeInset = 128;
    private const float SilentShare = 0.25f;

    public static bool IsLandscape => Display.Size.X > Display.Size.Y;

    public static float BelowScreen(float margin) => -MathF.Truncate(Display.Size.Y / 2) - margin;

    /// <summary>Starts the slide, and gives the wait for its end.</summary>
    public static Wait SlideIn(SceneObject view, float y, float seconds)
    {
        view.MoveLocalY(y, seconds, Ease.OutCubic);
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        return Wait.Seconds(seconds);
    }

    /// <summary>The slide starts slowly, so its sound comes only when there is something to see.</summary>
    public static IEnumerable<Wait> SlideOut(SceneObject view, float y, float seconds)
    {
        view.MoveLocalY(y, seconds, Ease.InCubic);
        yield return Wait.Seconds(seconds * SilentShare);
        SoundSFX.Play(SFXIndex.SlidePopupHide);
        yield return Wait.Seconds(seconds * (1 - SilentShare));
    }

    /// <summary>Lets both sides of a box reach beyond its anchors, by an amount for each way of holding the screen.</summary>
    public static void Overhang(this Box backdrop, float portrait, float landscape = -LandscapeInset)
    {
        var overhang = IsLandscape ? landscape : portrait;
        backdrop.OffsetMin = backdrop.OffsetMin with { X = -overhang };
        backdrop.OffsetMax = backdrop.OffsetMax with { X = overhang };
    }
}

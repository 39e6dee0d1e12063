namespace FudgeLine.Game;

/// <summary>A notice that slides down from the top of the screen, rests, and slides away by itself.</summary>
public class Banner : Component
{
    /// <summary>Half its height: the sliding part waits this far above the screen's edge and rests as far below it.</summary>
    public const float fromY = 55;

    private const float LandscapeInset = 300;

    /// <summary>The sliding part.</summary>
    public SceneObject ObjectMainView { get; set; } = null!;

    public Box BGRectTransform { get; set; } = null!;

    public float tweenValueInTime { get; init; } = 0.4f;

    public float tweenValueShowingTime { get; init; } = 2;

    public float tweenValueOutTime { get; init; } = 0.45f;

    /// <summary>It is at rest.</summary>
    public bool isShowing { get; private set; }

    /// <summary>Keeps it on the screen after its rest.</summary>
    public bool stopShowDelay { get; set; }

    public virtual void CloseBanner() => BannerManager.Instance.Close();

    protected override void OnStart()
    {
        Owner.Require<Box>().AnchoredPosition = Vector2.Zero;
        ObjectMainView.LocalPosition = new Vector2(0, fromY);
        Start(Show());
    }

    protected override void Step() => BGRectTransform.Overhang(portrait: 0, landscape: -LandscapeInset);

    private IEnumerator<Wait> Show()
    {
        yield return SlidingPanel.SlideIn(ObjectMainView, -fromY, tweenValueInTime);
        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);
        isShowing = false;
        if (!stopShowDelay)
            Start(Hide());
    }

    private IEnumerator<Wait> Hide()
    {
        foreach (var wait in SlidingPanel.SlideOut(ObjectMainView, fromY, tweenValueOutTime))
            yield return wait;
        CloseBanner();
        Owner.Destroy();
    }
}

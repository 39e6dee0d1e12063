/*
 * Runs a timed banner through two coroutines and three flags. OnStart places it below the screen
 * and starts SlideInAndRest, which starts SlideOut when the rest ends. OnEventClose during the
 * rest starts SlideOut early instead. SlideOut then calls OnEventClose again, and only that call,
 * with tweenIsOver set, reaches the base class and closes the popup.
 */
namespace FudgeLine.Game;

/// <summary>A banner that slides up, rests, slides down again and closes itself. Closing it only cuts the rest short.</summary>
public class PopupGameMessage : Popup
{
    private const float tweenValueInTime = 2;
    private const float tweenValueShowingTime = 2;
    private const float tweenValueOutTime = 1.4f;
    private const float HiddenMargin = 300;
    private const float PortraitOverhang = 100;

    public SceneObject ObjectMainView = null!;
    public Box BGRectTransform = null!;
    public Label TextMessage = null!;

    private float fromY;
    private bool stopShowDelay;
    private bool tweenIsOver;

    /// <summary>The banner rests in view.</summary>
    public bool isShowing { get; private set; }

    public override void SoundPlayShow() { }

    public override void SoundPlayHide() { }

    public override void OnEventClose()
    {
        if (isShowing && !stopShowDelay)
        {
            // Set before SlideOut starts, so that neither a second close nor the end of the rest
            // starts another slide.
            stopShowDelay = true;
            Start(SlideOut());
            return;
        }

        if (tweenIsOver)
            base.OnEventClose();
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Display.TargetFrameRate = GlobalSetting.FPS;
        // Kept because SlideOut returns the banner to this same Y.
        fromY = SlidingPanel.BelowScreen(HiddenMargin);
        ObjectMainView.LocalPosition = new Vector2(0, fromY);
        Start(SlideInAndRest());
    }

    protected override void Step() => BGRectTransform.Overhang(PortraitOverhang);

    private IEnumerator<Wait> SlideInAndRest()
    {
        // The start banner waits for the loading screen's fade-out time before it slides in.
        if (m_PopupType == PopupType.PopupGameMessageStart)
            yield return Wait.Seconds(UISceneLoading.FadeOutDefaultTimes);

        yield return SlidingPanel.SlideIn(ObjectMainView, 0, tweenValueInTime);

        isShowing = true;
        yield return Wait.Seconds(tweenValueShowingTime);

        isShowing = false;
        // The rest's timer runs on after an early close, so the flag has to be checked here.
        if (!stopShowDelay)
            Start(SlideOut());
    }

    private IEnumerator<Wait> SlideOut()
    {
        foreach (var wait in SlidingPanel.SlideOut(ObjectMainView, fromY, tweenValueOutTime))
            yield return wait;

        tweenIsOver = true;
        // Outside the game scene the close handler is dropped before it could be called.
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Game)
            eventClose = null;
        OnEventClose();
    }
}

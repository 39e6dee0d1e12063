/*
 * Slides the quit question up from below the screen while a backdrop darkens behind it. OnStart
 * does the whole set-up and reads decreaseLife and tweenValueInTime, so both must be set before
 * the popup starts. SetQuitButton then arranges the buttons, and Step keeps reapplying the
 * backdrop's overhang. A press on retry goes straight to GameMain.
 */
namespace FudgeLine.Game;

/// <summary>Asks whether to leave the level: OK quits, retry starts it again, and closing plays on.</summary>
public sealed class PopupGameQuit : Popup
{
    private const float BackdropAlpha = 0.7f;
    private const float BackdropFadeSeconds = 0.5f;
    private const float PortraitOverhang = 100;
    private const float HiddenMargin = 150;

    /// <summary>The panel that slides in.</summary>
    public SceneObject ObjectMainView { get; set; } = null!;

    public SceneObject ObjQuitButton { get; set; } = null!;

    public SceneObject ObjRetryButton { get; set; } = null!;

    public SceneObject ObjRetryButtonResume { get; set; } = null!;

    public SceneObject ObjTextPos { get; set; } = null!;

    public Label TextTitle { get; set; } = null!;

    public Image ImageBackBlocking { get; set; } = null!;

    public Box BGRectTransform { get; set; } = null!;

    public float tweenValueInTime { get; set; } = 2;

    public bool decreaseLife { get; set; }

    /// <summary>
    /// The parameter hides the property of the same name, which OnStart passes in. True moves the
    /// text to x 47 and the quit button to (-110, -92); false puts the text at x 0 and leaves the
    /// quit button where it stands.
    /// </summary>
    public void SetQuitButton(bool decreaseLife)
    {
        ObjTextPos.LocalPosition = new Vector2(decreaseLife ? 47 : 0, -47);
        ObjRetryButtonResume.Active = false;
        ObjRetryButton.Active = true;
        if (decreaseLife)
            ObjQuitButton.LocalPosition = new Vector2(-110, -92);
    }

    public void OnPressButtonRetry()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        SoundSFX.Play(SFXIndex.ButtonClick);
        GameMain.main.OnEventGameRetry();
    }

    protected override void OnStart()
    {
        ImageBackBlocking.Owner.Active = true;
        ImageBackBlocking.Color = Color.Clear;
        // The fade waits for half the slide: with the default 2 seconds it runs from 1 to 1.5,
        // ending before the panel arrives.
        ImageBackBlocking.Fade(BackdropAlpha, BackdropFadeSeconds).Delayed(tweenValueInTime / 2);
        base.OnStart();
        TextTitle.Style = UIManager.Instance.FontDefault;
        SetQuitButton(decreaseLife);
        TextTitle.Text = "Do you really want to quit?";
        // Must precede the move, which starts from here; only Y changes, so the panel keeps its X.
        ObjectMainView.LocalPosition = ObjectMainView.LocalPosition with { Y = SlidingPanel.BelowScreen(HiddenMargin) };
        ObjectMainView.MoveLocalY(0, tweenValueInTime, Ease.OutCubic);
    }

    protected override void Step() => BGRectTransform.Overhang(PortraitOverhang);
}

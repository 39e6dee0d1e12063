/*
 * Supplies the panel and the times that the base fader works with, and keeps one panel active at
 * most. A switch starts FadeIn, waits for the state to leave FadeIn, and calls FadeOut once the
 * new scene is ready. FadeOut reuses the panel and time chosen by the last FadeIn.
 */
namespace FudgeLine.Game;

/// <summary>Covers the screen during a scene switch.</summary>
public sealed class UISceneLoading : Fader
{
    public const float FadeOutDefaultTimes = 0.8f;

    private SceneChangeEffect currentChangeEffect;
    private Group? currentPanel;
    private float fadeInTime;
    private float fadeOutTime;

    public float FadeInDefaultTimes { get; init; } = 0.6f;

    public required Image ImageColorFade { get; init; }

    /// <summary>By <see cref="SceneChangeEffect"/>.</summary>
    public required Group[] PanelsGroupChangeEffect { get; init; }

    protected override Group? Panel => currentPanel;

    protected override float SecondsIn => fadeInTime;

    protected override float SecondsOut => fadeOutTime;

    /// <summary>Only sets the fade going: <see cref="Fader.CurFadeState"/> tells when it is over.</summary>
    public IEnumerator<Wait> FadeIn(SceneType newSceneType, SceneChangeEffect effect, Action? onEventFadeInEnd, Color fadeColor)
    {
        if (!this.IsAlive())
            yield break;
        currentChangeEffect = effect;
        // Color is 0 and picks the first panel; None is -1 and must not get here, so a switch
        // without an effect uses no fader.
        currentPanel = PanelsGroupChangeEffect[(int)currentChangeEffect];
        ShowOnly(currentPanel);
        (fadeInTime, fadeOutTime) = (FadeInDefaultTimes, FadeOutDefaultTimes);
        ImageColorFade.Color = fadeColor;
        BeginFadeIn(onEventFadeInEnd);
    }

    public override void FadeOut(Action? onEventFadeOutEnd = null)
    {
        base.FadeOut(onEventFadeOutEnd);
        // Leaving the first scene skips FadeIn, so there may be no panel yet. Ending the state
        // here lets the waiting switch go on at once, and the callback is not run.
        if (currentPanel == null)
            CurFadeState = FadeState.None;
    }

    protected override void OnCreate() => ShowOnly(null);

    private void ShowOnly(Group? shown)
    {
        foreach (var panel in PanelsGroupChangeEffect)
            panel.Owner.Active = panel == shown;
    }
}

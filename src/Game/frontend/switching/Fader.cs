namespace FudgeLine.Game;

/// <summary>Fades a panel in and out at an even pace, and deactivates its own object once the panel is clear.</summary>
public abstract class Fader : Component
{
    private float fadeDeltaTime;
    private Action? OnCompleteFadeIn;
    private Action? OnCompleteFadeOut;

    public enum FadeState
    {
        None,
        FadeIn,
        FadeOut,
    }

    public FadeState CurFadeState { get; protected set; }

    protected abstract Group? Panel { get; }

    protected abstract float SecondsIn { get; }

    protected abstract float SecondsOut { get; }

    // Input is off while a switch fades, so a fade must never wait on a slowed or stopped clock (the level tester slows it,
    // an ad stops it): it keeps at least the pace of real time. A quickened clock may hurry it, as the tester's fastest runs want.
    private static float FrameSeconds => Math.Max(Time.Delta, Time.UnscaledDelta);

    public virtual void FadeOut(Action? onEventFadeOutEnd = null)
    {
        (fadeDeltaTime, OnCompleteFadeOut, CurFadeState) = (0, onEventFadeOutEnd, FadeState.FadeOut);
        Panel?.Alpha = 1;
    }

    protected void BeginFadeIn(Action? onEventFadeInEnd)
    {
        (fadeDeltaTime, OnCompleteFadeIn, CurFadeState) = (0, onEventFadeInEnd, FadeState.FadeIn);
        Panel?.Alpha = 0;
        Owner.Active = true;
    }

    protected override void Step()
    {
        if (CurFadeState == FadeState.None)
            return;
        var fadingIn = CurFadeState == FadeState.FadeIn;
        var seconds = fadingIn ? SecondsIn : SecondsOut;
        fadeDeltaTime += FrameSeconds;
        var progress = fadeDeltaTime < seconds ? fadeDeltaTime / seconds : 1;
        Panel?.Alpha = fadingIn ? progress : 1 - progress;
        if (progress < 1)
            return;
        Owner.Active = fadingIn;
        CurFadeState = FadeState.None;
        (fadingIn ? OnCompleteFadeIn : OnCompleteFadeOut)?.Invoke();
    }
}

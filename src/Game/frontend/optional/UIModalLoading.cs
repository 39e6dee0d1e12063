/*
 * Hands its own panel and durations to the Fader base through overrides, and lets callers start
 * the fade in, with their callback passed straight on.
 */
namespace FudgeLine.Game;

/// <summary>A modal fader over the whole screen.</summary>
public sealed class UIModalLoading : Fader
{
    public float FadeInTimes { get; init; } = 0.4f;

    public float FadeOutTimes { get; init; } = 0.4f;

    public Group? PanelObject { get; init; }

    protected override Group? Panel => PanelObject;

    protected override float SecondsIn => FadeInTimes;

    protected override float SecondsOut => FadeOutTimes;

    public void FadeIn(Action? onEventFadeInEnd = null) => BeginFadeIn(onEventFadeInEnd);
}

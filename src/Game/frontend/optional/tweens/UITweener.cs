namespace FudgeLine.Game;

/// <summary>A tween that is a component: it plays while it is enabled, and disables itself at its end.</summary>
public abstract class UITweener : Component
{
    private float elapsed;

    public float duration { get; set; } = 1;

    public float delay { get; set; }

    public void Play()
    {
        ResetToBeginning();
        Enabled = true;
    }

    public void ResetToBeginning()
    {
        elapsed = 0;
        Sample(0, isFinished: false);
    }

    /// <summary>Applies a factor from 0 to 1 at once.</summary>
    public void Sample(float factor, bool isFinished)
    {
        OnUpdate(Math.Clamp(factor, 0, 1));
        if (isFinished)
            Enabled = false;
    }

    protected abstract void OnUpdate(float factor);

    protected void Restart(float seconds)
    {
        (elapsed, delay, duration, Enabled) = (0, 0, seconds, true);
        if (seconds <= 0)
            Sample(1, isFinished: true);
    }

    protected override void Animate()
    {
        elapsed += Time.Delta;
        var played = elapsed - delay;
        if (played >= duration)
            Sample(1, isFinished: true);
        else if (played >= 0)
            Sample(played / duration, isFinished: false);
    }
}

namespace FudgeLine.Engine;

/// <summary>Plays one <see cref="Clip"/> at a time. Triggers that no clip answers are ignored, so rules may ask freely.</summary>
public sealed class Animator(params Clip[] clips) : Component
{
    private Clip? current;
    private float elapsed;

    /// <summary>The clip that begins whenever the object becomes active, if any.</summary>
    public string? First { get; init; }

    public float Speed { get; set; } = 1;
    public string? CurrentClip => current?.Name;

    public void SetTrigger(string trigger)
    {
        foreach (var clip in clips)
        {
            if ((clip.Trigger ?? clip.Name) == trigger)
                Begin(clip);
        }
    }

    /// <summary>Plays the clip of that trigger while the value is true.</summary>
    public void SetBool(string trigger, bool value)
    {
        var playing = (current?.Trigger ?? current?.Name) == trigger;
        if (value && !playing)
            SetTrigger(trigger);
        else if (!value && playing)
            Begin(Idle);
    }

    public void Play(string clipName)
    {
        if (Named(clipName) is { } clip)
            Begin(clip);
    }

    public void Stop() => Begin(null);

    protected override void OnEnable() => Begin(Named(First));

    protected override void OnDisable() => Stop();

    protected override void Animate()
    {
        if (current is not { } clip)
            return;
        elapsed += Time.Delta * Speed;
        if (clip.Loop)
            elapsed %= clip.Seconds;
        if (elapsed < clip.Seconds)
            clip.Pose(elapsed / clip.Seconds);
        else
            Begin(Named(clip.Next) ?? Idle);
    }

    private Clip? Idle => Named(First) is { Loop: true } first ? first : null;

    private Clip? Named(string? name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    private void Begin(Clip? clip)
    {
        current?.Pose(1);
        (current, elapsed) = (clip, 0);
        clip?.Begin?.Invoke();
        clip?.Pose(0);
    }
}

namespace FudgeLine.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, takes its start value when its delay is over,
/// and ends silently when its owner is destroyed or returns to a pool.
/// </summary>
public abstract class Tween
{
    /// <summary>A count for <see cref="Loop"/> that never runs out.</summary>
    public const int Forever = -1;

    private readonly int ownerLife;
    private bool ended;
    private float delay;
    private float waited;
    private Action? completed;

    private protected Tween(SceneObject owner)
    {
        (Owner, ownerLife) = (owner, owner.Life);
        World.Current.Tweens.Add(this);
    }

    public bool IsPlaying => !ended && !Owner.IsDestroyed && Owner.Life == ownerLife;

    internal SceneObject Owner { get; }
    internal bool InSequence { get; set; }
    internal bool UsesRealTime { get; private set; }
    private protected int Loops { get; private set; } = 1;
    private protected bool Yoyo { get; private set; }

    /// <summary>Changes any number from its present value to <paramref name="target"/>.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float target, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween<float>(owner, get, set, target, float.Lerp, seconds, ease);

    public static Tween To(
        SceneObject owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds, Ease ease = Ease.OutQuad) =>
        new ValueTween<Vector2>(owner, get, set, target, Vector2.Lerp, seconds, ease);

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply, Ease ease = Ease.Linear) =>
        To(owner, () => 0, apply, 1, seconds, ease);

    /// <summary>Only lets time pass: a gap in a sequence, or with <see cref="Then"/> a delayed call.</summary>
    public static Tween Pause(SceneObject owner, float seconds) => Run(owner, seconds, static _ => { });

    /// <summary>Plays the tweens one after another. It belongs to the owner of the first.</summary>
    public static Tween Sequence(params Tween[] steps) => new SequenceTween(steps);

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="times"/> times in all; with <paramref name="yoyo"/> every second time backwards.</summary>
    public Tween Loop(int times, bool yoyo = false)
    {
        (Loops, Yoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Runs when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Turns it round: jumps to the target at once, and moves from there to the present value.</summary>
    public virtual Tween From() => throw new NotSupportedException("A sequence cannot be turned round.");

    public void Kill() => ended = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween just stops.</summary>
    public void Complete()
    {
        if (IsPlaying && Loops != Forever)
            Advance(float.MaxValue);
        Kill();
    }

    /// <summary>Moves on in time, and returns the seconds that were left over after its end.</summary>
    internal float Advance(float seconds)
    {
        var waiting = Math.Min(seconds, delay - waited);
        waited += waiting;
        if (seconds == waiting && waited < delay)
            return 0;
        if (Play(seconds - waiting) is not { } leftOver || !IsPlaying)
            return 0;
        ended = true;
        completed?.Invoke();
        return leftOver;
    }

    internal virtual void Rewind() => (ended, waited) = (false, 0);

    /// <summary>Plays on; returns null until the end, and then the seconds left over.</summary>
    private protected abstract float? Play(float seconds);
}

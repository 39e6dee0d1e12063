namespace FudgeLine.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Frame times add up with rounding, which must not make a wait of exactly five frames last six.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly double until;
    private readonly object? subject;

    private Wait(Kind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    private enum Kind
    {
        Frame,
        EndOfFrame,
        Scaled,
        Real,
        Routine,
        Condition,
    }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForFrameEnd => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Scaled => Time.Elapsed >= until - Slack,
        Kind.Real => Time.UnscaledElapsed >= until - Slack,
        Kind.Routine => !((Routine)subject!).IsRunning,
        Kind.Condition => ((Func<bool>)subject!)(),
        _ => kind == Kind.Frame,
    };

    public static Wait Seconds(float seconds) => new(Kind.Scaled, Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.Real, Time.UnscaledElapsed + seconds);

    /// <summary>Until the routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(Kind.Routine, subject: routine);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    /// <summary>Until the condition holds, asking once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);
}

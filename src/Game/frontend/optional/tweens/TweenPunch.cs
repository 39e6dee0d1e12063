namespace FudgeLine.Game;

/// <summary>A dying swing about <c>from</c>. The gap to <c>to</c> sets its size, and the sign of <c>to</c> its direction.</summary>
public abstract class TweenPunch(Vector2 initial) : UIValueTweener<Vector2>(initial)
{
    private Vector2 vecGap;
    private Vector2 vecAmplitude;

    /// <summary>The length of one swing, as a share of the whole.</summary>
    public float m_fPeriod { get; set; } = 0.3f;

    protected override void OnBegin() => vecAmplitude = Vector2.Zero;

    protected override void OnUpdate(float factor)
    {
        vecGap = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            if (to[axis] != 0)
                vecAmplitude[axis] = to[axis] > 0 ? Punch(vecGap[axis], factor) : -Punch(Math.Abs(vecGap[axis]), factor);
        }

        value = from + vecAmplitude;
    }

    private float Punch(float amplitude, float t) =>
        t is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / m_fPeriod);
}

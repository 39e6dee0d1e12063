namespace FudgeLine.Desktop;

/// <summary>Turns a loud mix down at once and lets it back slowly. A quiet one passes untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.27f;
    private const float Release = 1 - 1 / (0.15f * Mixer.SampleRate);

    private float peak = Knee;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            peak = Math.Max(Math.Max(peak * Release, Knee), Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (peak > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom)) / peak;
        }
    }
}

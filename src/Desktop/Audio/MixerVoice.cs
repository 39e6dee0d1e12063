/*
 * Resamples one clip into the mix. Mixer calls AddTo under its lock for each block, then drops the
 * voice once HasEnded is true; position and gain carry over between blocks.
 */
namespace FudgeLine.Desktop;

/// <summary>One playing of a clip.</summary>
internal sealed class MixerVoice(int number, Waveform clip, float volume, float pitch, bool loop)
{
    /// <summary>A change of volume is spread over up to 15 ms, since a jump would click.</summary>
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    private double position;
    private float gain = volume;

    public int Number => number;
    public bool Loops => loop;
    public float Volume { get; set; } = volume;
    public float Pitch { get; set; } = pitch;
    public bool IsStopping { get; set; }
    public bool HasEnded => position >= clip.Frames || (IsStopping && gain == 0);

    public void AddTo(Span<Vector2> output)
    {
        var target = IsStopping ? 0 : Volume;
        for (var i = 0; i < output.Length && !HasEnded; i++)
        {
            var frame = (int)position;
            var next = frame + 1 < clip.Frames ? frame + 1 : loop ? 0 : frame;
            output[i] += Vector2.Lerp(clip[frame], clip[next], (float)(position - frame)) * gain;
            // The last step is the exact remainder, so a stopping voice reaches 0 and HasEnded
            // turns true.
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            position += Pitch;
            // Keeps the overshoot: in a clip of 100 frames, 99.5 plus a pitch of 1.25 gives
            // 100.75, then 0.75.
            if (loop && position >= clip.Frames)
                position %= clip.Frames;
        }
    }
}

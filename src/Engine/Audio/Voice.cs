/*
 * Holds one sound effect from request to end. SoundPlayer advances it on creation and with each of
 * its own advances, and drops it once IsPlaying is false. The device starts it only when StartsAt
 * has come, so until then deviceVoice is null and Stop has nothing to silence.
 */
namespace FudgeLine.Engine;

/// <summary>One playing, or about to play, of a sound effect.</summary>
public sealed class Voice
{
    private readonly IAudioDevice device;
    private int? deviceVoice;

    internal Voice(IAudioDevice device, string clip) => (this.device, Clip) = (device, clip);

    public string Clip { get; }
    public bool IsPlaying { get; private set; } = true;

    internal bool Loop { get; init; }
    internal float Pitch { get; init; }
    internal string? Cap { get; init; }
    internal double StartsAt { get; init; }
    internal double EndsAt { get; init; }
    internal Action? Ended { get; init; }

    /// <summary>Stops it without running its end callback.</summary>
    public void Stop()
    {
        if (IsPlaying && deviceVoice is { } voice)
            device.Stop(voice);
        IsPlaying = false;
    }

    internal void SetVolume(float volume)
    {
        if (deviceVoice is { } voice)
            device.SetVolume(voice, volume);
    }

    internal void Advance(float volume)
    {
        if (!IsPlaying || Time.UnscaledElapsed < StartsAt)
            return;
        deviceVoice ??= device.Start(Clip, volume, Pitch, Loop);
        if (Loop || Time.UnscaledElapsed < EndsAt)
            return;
        // Cleared before the callback, so that an exception there cannot make the callback run
        // again.
        IsPlaying = false;
        Ended?.Invoke();
    }
}

/*
 * Drives one tracked voice on the audio device, where a null voice means that nothing tracked is
 * playing. Play starts it with the current settings, and the setters for pitch, volume and mute
 * pass changes on to it. Step counts the position itself and uses that count to end a clip that
 * does not loop.
 */
namespace com.Qov.MobileThird;

/// <summary>Plays one clip at a time, and single shots over it.</summary>
public sealed class AudioChannel : Component
{
    private int? voice;

    public string? Clip { get; set; }
    public bool Loop { get; set; }

    public float Pitch
    {
        get;
        set
        {
            field = value;
            if (voice is { } playing)
                Speakers.SetPitch(playing, value);
        }
    } = 1;

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool IsPlaying => voice != null;

    /// <summary>How far into its clip it is.</summary>
    public float Seconds { get; private set; }

    private static IAudioDevice Speakers => World.Current.Host.Audio;

    /// <summary>
    /// Muting leaves Volume alone, so unmuting brings back the former loudness.
    /// </summary>
    private float Loudness => Muted ? 0 : Volume;

    public static float LengthOf(string? clip) => clip == null ? 0 : Speakers.LengthOf(clip) ?? 0;

    public void Play()
    {
        Stop();
        if (Clip != null && LengthOf(Clip) > 0)
            voice = Speakers.Start(Clip, Loudness, Pitch, Loop);
    }

    public void PlayOneShot(string clip)
    {
        // The voice is not kept, so later changes of volume or mute, Pause and Stop do not reach a
        // shot.
        if (LengthOf(clip) > 0)
            Speakers.Start(clip, Loudness, Pitch, loop: false);
    }

    /// <summary>Falls silent, keeping its place.</summary>
    public void Pause()
    {
        if (voice is { } playing)
            Speakers.Stop(playing);
        voice = null;
    }

    public void Stop()
    {
        Pause();
        Seconds = 0;
    }

    protected override void Step()
    {
        if (!IsPlaying)
            return;
        // Pitch changes how fast the clip is used up: 3 seconds at pitch 2 move it on by 6.
        Seconds += Time.UnscaledDelta * Pitch;
        if (Loop)
            Seconds %= LengthOf(Clip);
        else if (Seconds >= LengthOf(Clip))
            Stop();
    }

    protected override void OnDisable() => Stop();

    private void ApplyVolume()
    {
        if (voice is { } playing)
            Speakers.SetVolume(playing, Loudness);
    }
}

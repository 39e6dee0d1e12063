namespace FudgeLine.Engine;

/// <summary>Sound effects by clip name, and one piece of music. Sounds run on real time.</summary>
public sealed class SoundPlayer(IAudioDevice device)
{
    /// <summary>How many capped sounds of one group play at once.</summary>
    public const int CapSize = 3;

    private readonly List<Voice> effects = [];
    private (string Clip, int Voice)? music;

    public static SoundPlayer Current => World.Current.Sounds;

    public bool EffectsMuted
    {
        get;
        set
        {
            field = value;
            effects.ForEach(voice => voice.SetVolume(EffectVolume));
        }
    }

    public float MusicVolume
    {
        get;
        set
        {
            field = value;
            if (music is { } playing)
                device.SetVolume(playing.Voice, value);
        }
    } = 1;

    private float EffectVolume => EffectsMuted ? 0 : 1;

    /// <summary>Returns null for a clip that is missing or cannot be read, which the log tells of once.</summary>
    public Voice? Play(string clip, bool loop = false, float delay = 0, float pitch = 1, Action? ended = null) =>
        Begin(clip, loop, delay, pitch, ended, cap: null);

    /// <summary>Plays unless the group, by default the clip itself, is full. A clip also starts only once in a frame.</summary>
    public Voice? PlayCapped(string clip, string? group = null)
    {
        group = string.IsNullOrEmpty(group) ? clip : group;
        var playing = 0;
        foreach (var voice in effects)
        {
            if (!voice.IsPlaying || voice.Cap != group)
                continue;
            if (++playing == CapSize || (voice.Clip == clip && voice.StartsAt == Time.UnscaledElapsed))
                return null;
        }

        return Begin(clip, loop: false, delay: 0, pitch: 1, ended: null, group);
    }

    public void StopEffects() => effects.ForEach(voice => voice.Stop());

    /// <summary>Loops a clip as the music. Asking for the one that is playing leaves it alone.</summary>
    public void PlayMusic(string clip)
    {
        if (music?.Clip == clip || LengthOf(clip) == null)
            return;
        StopMusic();
        music = (clip, device.Start(clip, MusicVolume, pitch: 1, loop: true));
    }

    public void StopMusic()
    {
        if (music is { } playing)
            device.Stop(playing.Voice);
        music = null;
    }

    internal void Advance()
    {
        for (var i = 0; i < effects.Count; i++)
        {
            var open = Stores.OpenScopes;
            try
            {
                effects[i].Advance(EffectVolume);
            }
            catch (Exception exception) when (Stores.LeftByFault(open))
            {
                Log.Exception(exception);
            }
        }

        effects.RemoveAll(static voice => !voice.IsPlaying);
    }

    private float? LengthOf(string clip)
    {
        var length = device.LengthOf(clip);
        if (length == null)
            Log.WarningOnce($"Missing or unreadable clip '{clip}'.");
        return length;
    }

    private Voice? Begin(string clip, bool loop, float delay, float pitch, Action? ended, string? cap)
    {
        if (LengthOf(clip) is not { } length)
            return null;
        var start = Time.UnscaledElapsed + delay;
        var voice = new Voice(device, clip)
        {
            Loop = loop,
            Pitch = pitch,
            Cap = cap,
            StartsAt = start,
            EndsAt = start + length / pitch,
            Ended = ended,
        };
        effects.Add(voice);
        voice.Advance(EffectVolume);
        return voice;
    }
}

namespace FudgeLine.Desktop;

/// <summary>Adds up the playing clips. The game starts them on its thread; the device asks for sound on another.</summary>
internal sealed class Mixer(Func<string, Waveform?> load) : IAudioDevice
{
    public const int SampleRate = 44_100;

    // Also bounds the list on a machine without a device, where no voice ever ends.
    private const int MostVoices = 64;
    private const float LowestPitch = 0.05f;

    private readonly Dictionary<string, Waveform?> clips = [];
    private readonly List<MixerVoice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private int lastNumber;

    public float? LengthOf(string clip) => Find(clip)?.Seconds;

    public int Start(string clip, float volume, float pitch, bool loop)
    {
        lastNumber++;
        if (Find(clip) is not { } found)
            return lastNumber;
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(voice => !voice.Loops || voice.IsStopping)));
            voices.Add(new MixerVoice(lastNumber, found, volume, Math.Max(pitch, LowestPitch), loop));
        }
        return lastNumber;
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
            Playing(voice)?.Volume = volume;
    }

    public void SetPitch(int voice, float pitch)
    {
        lock (gate)
            Playing(voice)?.Pitch = Math.Max(pitch, LowestPitch);
    }

    public void Stop(int voice)
    {
        lock (gate)
            Playing(voice)?.IsStopping = true;
    }

    /// <summary>Fills the buffer with the next stereo frames.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(voice => voice.HasEnded);
        }
        limiter.Apply(output);
    }

    private Waveform? Find(string name) => clips.TryGetValue(name, out var clip) ? clip : clips[name] = load(name);

    private MixerVoice? Playing(int number)
    {
        foreach (var voice in voices)
        {
            if (voice.Number == number)
                return voice;
        }
        return null;
    }
}

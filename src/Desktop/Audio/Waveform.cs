using SDL;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
internal sealed class Waveform(short[] samples, int channels)
{
    public int Frames { get; } = samples.Length / channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame] =>
        new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / -short.MinValue;

    /// <summary>Null when the file is missing, empty or in another format.</summary>
    public static unsafe Waveform? Load(string file)
    {
        SDL_AudioSpec format;
        byte* data;
        uint length;
        if (!SDL_LoadWAV(file, &format, &data, &length))
            return null;
        var samples = new Span<short>(data, (int)length / sizeof(short)).ToArray();
        SDL_free(data);
        var playable = format is { format: SDL_AudioFormat.SDL_AUDIO_S16LE, freq: Mixer.SampleRate, channels: 1 or 2 };
        return playable && samples.Length >= format.channels ? new Waveform(samples, format.channels) : null;
    }
}

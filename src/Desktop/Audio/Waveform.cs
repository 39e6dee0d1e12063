using System.Runtime.InteropServices;

namespace FudgeLine.Desktop;

/// <summary>
/// A sound: 16-bit samples at the mixer's rate, mono or interleaved stereo. An effect is held whole; music is read a stretch
/// at a time as it plays.
/// </summary>
internal sealed class Waveform(short[] samples, int channels)
{
    private const int MostSamplesHeld = 1 << 17;

    /// <summary>How much of a longer sound is held at a time: a fifth of a second in stereo, twice that in mono.</summary>
    private const int StretchSamples = 1 << 14;

    /// <summary>Set only when the samples are a stretch of it.</summary>
    private Stream? source;
    private int firstHeld;

    public int Frames { get; private init; } = samples.Length / channels;

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)(frame * channels - firstHeld) >= samples.Length)
                Hold(frame);
            var left = frame * channels - firstHeld;
            return new Vector2(samples[left], samples[left + channels - 1]) / -short.MinValue;
        }
    }

    /// <summary>
    /// Null when the file is missing, cannot be read, is empty or is not in the plain form that the content build writes. The
    /// player of sounds tells of each lost one once.
    /// </summary>
    public static Waveform? Load(string path)
    {
        if (!File.Exists(path))
            return null;
        FileStream? file = null;
        try
        {
            file = File.OpenRead(path);
            var sound = Read(file, path);
            if (sound?.source == null)
                file.Dispose();
            return sound;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Another program may hold the file, or it may have lost its permissions since it was installed.
            file?.Dispose();
            return null;
        }
    }

    private static Waveform? Read(Stream file, string path)
    {
        Span<Header> header = stackalloc Header[1];
        file.ReadAtLeast(MemoryMarshal.AsBytes(header), Header.Size, throwOnEndOfStream: false);
        var count = (int)(file.Length - file.Position) / sizeof(short);
        if (header[0] is not { Rate: Mixer.SampleRate, Bits: 16, Channels: (1 or 2) and var channels } || count < channels)
            return null;

        // It still plays, up to the cut, which nobody would notice without this line; and a loop starts again early.
        if (header[0].DataBytes / sizeof(short) is var whole && whole > count)
        {
            Log.Warning(FormattableString.Invariant(
                $"The sound '{path}' is cut short: {SecondsOf(count, channels):0.0} s of its {SecondsOf(whole, channels):0.0} s are left."));
        }

        var held = count <= MostSamplesHeld ? count : StretchSamples;
        var sound = new Waveform(new short[held], channels) { Frames = count / channels, source = file };
        sound.Hold(0);
        if (count <= MostSamplesHeld)
            sound.source = null;
        return sound;
    }

    private static float SecondsOf(int samples, int channels) => (float)samples / channels / Mixer.SampleRate;

    private void Hold(int frame)
    {
        // From the frame before, which a voice may still be blending with.
        firstHeld = Math.Max(0, frame - 1) * channels;
        source!.Position = Header.Size + (long)firstHeld * sizeof(short);
        source.ReadAtLeast(MemoryMarshal.AsBytes(samples.AsSpan()), samples.Length * sizeof(short), throwOnEndOfStream: false);
    }

    [StructLayout(LayoutKind.Explicit, Size = Size)]
    private struct Header
    {
        public const int Size = 44;

        [FieldOffset(22)] public short Channels;
        [FieldOffset(24)] public int Rate;
        [FieldOffset(34)] public short Bits;
        [FieldOffset(40)] public int DataBytes;
    }
}

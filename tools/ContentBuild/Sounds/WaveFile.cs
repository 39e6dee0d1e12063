/*
 * Writes float channels as a 16-bit PCM wave file, and holds the sample rate by which seconds
 * become sample counts. Write works out the sizes first, because the header states them ahead of
 * the data, then interleaves the channels frame by frame.
 */
namespace FudgeLine.ContentBuild.Sounds;

/// <summary>Writes 16-bit PCM wave files.</summary>
internal static class WaveFile
{
    public const int SampleRate = 44100;

    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static void Write(string path, float[][] channels)
    {
        // A stereo frame takes 2 * 2 = 4 bytes, so one second is 176400 bytes.
        var frameBytes = channels.Length * sizeof(short);
        var dataBytes = channels[0].Length * frameBytes;
        using var writer = new BinaryWriter(File.Create(path, bufferSize: 1 << 16));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)channels.Length);
        writer.Write(SampleRate);
        writer.Write(SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            // Samples have to lie within -1 to 1, which becomes -32767 to 32767.
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
        }
    }
}

/*
 * Reads the built wave files as raw samples and checks loudness, soft edges, loop seams and
 * length. Read splits a clip into one array per channel, scaled to between -1 and 1, and
 * AssertEachChannel runs a check on each of them. Clips are found by listing the folder, so a new
 * file is tested without being named here.
 */
using System.Runtime.InteropServices;

namespace FudgeLine.Tests;

/// <summary>Measures the wave files that the content build made.</summary>
public sealed class SoundContentTests
{
    private const int SampleRate = 44100;
    private const int HeaderBytes = 44;
    private const int ChannelCountOffset = 22;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "sounds");

    /// <summary>
    /// A clip missing from this list is treated as a one-shot and has to begin and end near
    /// silence, so a new loop must be added.
    /// </summary>
    private static readonly string[] Loops =
        ["BGM", "QZ_ingame_bgm_SF_loop", "QZ_ingame_sfx_15_loop", "QZ_ingame_sfx_count_loop"];

    private static IEnumerable<string> Clips => Directory.GetFiles(Folder).Select(path => Path.GetFileNameWithoutExtension(path));

    [Fact]
    public void Every_clip_is_audible_centred_and_leaves_headroom() => AssertEachChannel(Clips, samples =>
    {
        Assert.InRange(samples.Max(Math.Abs), 0.03, 0.75);
        Assert.InRange(samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void One_shots_start_and_end_softly() => AssertEachChannel(Clips.Except(Loops), samples =>
        Assert.InRange(samples[..4].Concat(samples[^100..]).Max(Math.Abs), 0, 0.005));

    [Fact]
    public void Loops_run_through_their_seam() => AssertEachChannel(Loops, samples =>
    {
        // A click is a sharper corner in the wave than any in the moments before it.
        float[] joined = [.. samples[^200..], .. samples[..2]];
        // Measures how far each sample lies off the line between its neighbours: 0.1, 0.2, 0.3
        // gives 0, but 0.1, 0.2, 0.1 gives 0.2. The final two values are the ones that span the
        // seam.
        var corners = Enumerable.Range(1, 200).Select(i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1])).ToArray();
        Assert.InRange(corners[^2..].Max(), 0, 1.5 * corners[..^2].Max() + 0.0002);
    });

    [Fact]
    public void Music_is_a_long_stereo_loop()
    {
        var channels = Read("BGM");
        Assert.Equal(2, channels.Length);
        Assert.True(channels[0].Length >= 45 * SampleRate);
        Assert.False(channels[0].SequenceEqual(channels[1]));
    }

    /// <summary>
    /// The appended zero gives Max a value when the clip is shorter than 2.7 seconds, where it
    /// would otherwise throw.
    /// </summary>
    [Fact]
    public void Start_jingle_rings_out_before_the_music_comes_in() =>
        Assert.InRange(Read("QZ_ingame_bgm_mode_FE")[0].Skip((int)(2.7 * SampleRate)).Append(0).Max(Math.Abs), 0, 0.005);

    private static void AssertEachChannel(IEnumerable<string> clips, Action<float[]> check)
    {
        // Assert.All passes on an empty list, so a missing set of clips has to be caught here.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Array.ForEach(Read(clip), check));
    }

    private static float[][] Read(string clip)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, clip + ".wav"));
        int count = bytes[ChannelCountOffset];
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        // Channels are interleaved: in stereo, samples 0, 2, 4 belong to the first channel and 1,
        // 3, 5 to the second.
        return [.. Enumerable.Range(0, count).Select(channel =>
            samples.Where((_, index) => index % count == channel).Select(sample => sample / 32768f).ToArray())];
    }
}

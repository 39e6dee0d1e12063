/*
 * Checks the mixer by its output: a test starts made-up clips, mixes a number of frames into an
 * array and compares the values. xUnit builds a new instance for each test case, so no voice
 * carries over from one to the next. The tests of streaming and of lost sounds read real files
 * instead, and the latter go through SoundPlayer to see what reaches the log.
 */
using System.Runtime.InteropServices;

namespace FudgeLine.Tests;

/// <summary>
/// Tests that share a collection do not run in parallel with each other.
/// </summary>
[Collection(InProcessWorld.Name)]
public sealed class MixerTests
{
    private const int ClipFrames = 1000;
    private const int WaveHeaderBytes = 44;

    /// <summary>
    /// Samples are scaled by 32768, so 16384 sounds as 0.5 and -8192 as -0.25. The stereo clip is a
    /// single frame, the loud one a sine near full scale, and any other name gives null, as a
    /// missing file would.
    /// </summary>
    private readonly Mixer mixer = new(name => name switch
    {
        "half" => new Waveform([.. Enumerable.Repeat<short>(16384, ClipFrames)], channels: 1),
        "stereo" => new Waveform([16384, -8192], channels: 2),
        "loud" => new Waveform([.. Enumerable.Range(0, ClipFrames).Select(i => (short)(32767 * Math.Sin(i / 9.0)))], channels: 1),
        _ => null,
    });

    /// <summary>
    /// A clip of 1000 frames lasts 500 at pitch 2 and 2000 at pitch 0.5, while a looping one fills
    /// all 5000 that are mixed.
    /// </summary>
    [Theory]
    [InlineData(1, false, ClipFrames)]
    [InlineData(2, false, ClipFrames / 2)]
    [InlineData(0.5f, false, ClipFrames * 2)]
    [InlineData(1.3f, true, ClipFrames * 5)]
    public void Pitch_and_loop_set_how_long_a_clip_sounds(float pitch, bool loop, int frames)
    {
        mixer.Start("half", volume: 0.5f, pitch, loop);
        // Half a sample at half the volume gives 0.25 on both sides. Silent frames are filtered
        // out, so the count of the rest is the length of the sound.
        Assert.Equal(Enumerable.Repeat(new Vector2(0.25f), frames), Mix(ClipFrames * 5).Where(frame => frame != default));
    }

    [Fact]
    public void Music_that_is_read_as_it_plays_is_the_music_in_its_file()
    {
        var path = Path.Combine(ContentFolder.Sounds, "BGM.wav");
        // Skips the header and views the remaining bytes as 16-bit samples.
        var whole = new Waveform(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(44)).ToArray(), channels: 2);
        var streamed = Waveform.Load(path)!;

        Assert.Equal(whole.Frames, streamed.Frames);
        // Frame 0 is read once more at the end, which makes the stream jump back as a loop does.
        Assert.DoesNotContain(Enumerable.Range(0, whole.Frames).Append(0), frame => streamed[frame] != whole[frame]);
    }

    [Fact]
    public void A_new_pitch_applies_to_the_rest_of_a_playing_clip()
    {
        var voice = mixer.Start("half", 1, 1, loop: false);
        // Uses up 500 of the 1000 frames. The other 500 at double pitch then sound for 250.
        Mix(ClipFrames / 2);
        mixer.SetPitch(voice, 2);
        Assert.Equal(ClipFrames / 4, Mix(ClipFrames).Count(frame => frame != default));
    }

    [Fact]
    public void Stereo_keeps_its_sides_and_a_missing_clip_is_silent()
    {
        mixer.Start("stereo", 1, 1, loop: false);
        // Stopping what a missing clip returned must do no harm.
        mixer.Stop(mixer.Start("missing", 1, 1, loop: false));
        // The clip ends after one frame, so the second is silent.
        Assert.Equal([new Vector2(0.5f, -0.25f), default], Mix(2));
        Assert.Null(mixer.LengthOf("missing"));
    }

    /// <summary>A sound that is lost costs only itself, and the log tells of it once however often the game asks for it.</summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("with a damaged header")]
    [InlineData("at another rate")]
    [InlineData("held by another program")]
    public void A_lost_sound_is_silent_and_logged_once(string loss)
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var file = folder.PathOf("lost.wav");
        // A sound file that shows the player still works after the loss.
        File.WriteAllBytes(folder.PathOf("whole.wav"), Wave(Mixer.SampleRate));
        var wave = Wave(loss == "at another rate" ? Mixer.SampleRate / 2 : Mixer.SampleRate);
        // Only the header is wiped; the samples stay whole.
        if (loss == "with a damaged header")
            Array.Clear(wave, 0, WaveHeaderBytes);
        if (loss != "missing")
            File.WriteAllBytes(file, wave);
        // An open handle that shares nothing makes a further attempt to open the file fail. In the
        // other cases this is null, which a using declaration accepts.
        using var held = loss == "held by another program" ? new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None) : null;

        var sounds = new SoundPlayer(new Mixer(name => Waveform.Load(folder.PathOf(name + ".wav"))));
        Assert.Equal([null, null], new[] { sounds.Play("lost"), sounds.Play("lost") });
        Assert.NotNull(sounds.Play("whole"));
        // Two plays were asked for, yet Single demands exactly one warning.
        Assert.Contains("'lost'", Assert.Single(host.Recorder.Warnings));
    }

    [Fact]
    public void Stopping_fades_out_without_a_click()
    {
        // Stopped before anything is mixed, so the fade starts at the first frame. The clip loops,
        // so the silence at the end cannot come from its running out.
        mixer.Stop(mixer.Start("half", 1, 1, loop: true));
        var sound = Mix(2000);
        Assert.Equal((0.5f, 0), (sound[0].X, sound[^1].X));
        // The level may never rise and may drop by at most 0.01 a frame, so falling from 0.5 takes
        // at least 50 frames.
        Assert.All(sound.Zip(sound.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
    }

    [Fact]
    public void Twenty_voices_at_once_stay_below_full_scale()
    {
        for (var i = 0; i < 20; i++)
            mixer.Start("loud", 1, 1, loop: false);
        // Twenty such voices add up to nearly 20. The upper bound catches clipping, and the lower
        // one a mixer that turns everything down too far.
        Assert.InRange(Mix(ClipFrames).Max(frame => Math.Abs(frame.X)), 0.8f, 0.99f);
    }

    /// <summary>A mono file of the clip's length, in the plain form that the content build writes.</summary>
    private static byte[] Wave(int rate)
    {
        const int BytesPerSample = sizeof(short);
        // 44 bytes of header and 1000 samples of 2 bytes make 2044.
        var wave = new byte[WaveHeaderBytes + ClipFrames * BytesPerSample];
        // The stream writes straight into the array, which cannot grow, so the fields must add up
        // to its length.
        var writer = new BinaryWriter(new MemoryStream(wave));
        writer.Write("RIFF"u8);
        // A RIFF size leaves out the first 8 bytes, which gives 2036 here.
        writer.Write(wave.Length - 8);
        writer.Write("WAVEfmt "u8);
        // The format block is 16 bytes long: plain PCM, one channel, the rate, bytes per second,
        // bytes per frame and bits per sample.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * BytesPerSample);
        writer.Write((short)BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(ClipFrames * BytesPerSample);
        return wave;
    }

    /// <summary>
    /// Each call carries on where the last one stopped, so a test can change a voice between two
    /// calls.
    /// </summary>
    private Vector2[] Mix(int frames)
    {
        var output = new Vector2[frames];
        mixer.Mix(output);
        return output;
    }
}

/*
 * Plays clips through the sound player and reads the recorder to see which sounds started and what
 * was logged. Time moves only by the base class's Step and Run, so delays and clip ends fall on
 * stepped frames. The missing-clip test puts a player of its own over a device that gives no clip
 * a length.
 */
namespace FudgeLine.Tests;

public sealed class SoundTests : EngineTest
{
    [Fact]
    public void A_capped_group_plays_a_few_at_once_and_frees_its_places()
    {
        for (var i = 0; i < 10; i++)
        {
            SoundPlayer.Current.PlayCapped("pop");
            Step();
        }

        Assert.Equal(SoundPlayer.CapSize, Recorder.Sounds.Count);
        Run(1);
        Assert.NotNull(SoundPlayer.Current.PlayCapped("pop"));
    }

    [Fact]
    public void The_end_callback_follows_the_delay_and_never_a_stop()
    {
        SoundPlayer.Current.Play("late", delay: 1, ended: () => Note("late"));
        SoundPlayer.Current.Play("stopped", ended: () => Note("stopped"))!.Stop();

        // At 0.9 s the delay of 1 s still holds "late" back, so the recorder has only the other
        // sound.
        Run(0.9f);
        Assert.Equal(["stopped"], Recorder.Sounds);
        Run(1);
        Assert.Equal("late", Taken());
    }

    [Fact]
    public void A_missing_clip_is_silent_and_logged_once()
    {
        var player = new SoundPlayer(new Silence());

        Assert.Null(player.Play("gone", loop: true));
        Assert.Null(player.PlayCapped("gone"));

        Assert.Contains("'gone'", Assert.Single(Recorder.Warnings));
    }

    /// <summary>A device that has no clips at all.</summary>
    private sealed class Silence : IAudioDevice
    {
        public float? LengthOf(string clip) => null;

        /// <summary>
        /// Throws so that a player which starts a clip without a length fails the test.
        /// </summary>
        public int Start(string clip, float volume, float pitch, bool loop) => throw new InvalidOperationException("Nothing to start.");

        public void SetVolume(int voice, float volume)
        {
        }

        public void SetPitch(int voice, float pitch)
        {
        }

        public void Stop(int voice)
        {
        }
    }
}

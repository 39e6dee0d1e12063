namespace FudgeLine.Tests;

/// <summary>One event of the game, whatever stores it changes, reaches the disk whole, and the frames go on meanwhile.</summary>
public sealed class CommitTests : EngineTest
{
    private const string File = "game.store";

    /// <summary>Long enough for any machine, short enough that a save which waits in the game's own thread fails the test.</summary>
    private static readonly TimeSpan LongWait = TimeSpan.FromSeconds(5);

    private MemoryFileSystem Disk => (MemoryFileSystem)Data;

    /// <summary>The ways in which the game saves one event that changes every store.</summary>
    public static TheoryData<string> Events => ["one save", "a save of each inside one scope", "a save of all"];

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_in_three_stores_killed_at_any_write_or_rename_is_kept_whole_or_not_at_all_for_two_flushes(string saved)
    {
        StoreTests.SetInEach(1);
        Stores.SaveAll();
        List<MemoryFileSystem> cuts = [];
        Disk.BeforeChange = _ => cuts.Add(Disk.Copy());
        var flushed = Disk.Flushes;

        StoreTests.SetInEach(2);
        Save(saved);
        Disk.BeforeChange = null;

        // Halfway through the write aside, and before each rename: the last is when the file has become the spare.
        (int, int, int) old = (1, 1, 1), kept = (2, 2, 2);
        Assert.Equal([old, old, kept], cuts.Select(StoreTests.ValuesIn));
        Assert.Equal(kept, StoreTests.ValuesIn(Disk));
        Assert.Equal(2, Disk.Flushes - flushed);
        Assert.Empty(Recorder.Warnings);
    }

    [Fact]
    public void The_frames_go_on_while_the_saves_of_a_frame_wait_on_the_disk_as_one_commit_and_a_quit_waits_for_them()
    {
        var disk = new MemoryFileSystem();
        using var flushing = new SemaphoreSlim(0);
        using var released = new ManualResetEventSlim();
        disk.BeforeChange = _ =>
        {
            flushing.Release();
            if (!released.Wait(LongWait))
                throw new TimeoutException("The disk was never let go on.");
        };
        using var host = new HeadlessHost(data: disk, savesInBackground: true);
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        Stores.Encrypted.SetInt("stars", 3);
        Stores.Encrypted.Save();
        host.Step();
        Assert.True(flushing.Wait(LongWait, TestContext.Current.CancellationToken), "The commit was not begun.");

        var frames = Time.Frame;
        host.Step(10);
        Assert.Equal(frames + 10, Time.Frame);
        Assert.False(disk.Exists(File));

        new SceneObject().Add<LetGoAtQuit>().Released = released;
        host.World.Quit();
        Assert.Equal((5, 3), CoinsAndStarsIn(disk));
        Assert.Equal(2, disk.Flushes);
    }

    [Fact]
    public void A_commit_that_fails_in_the_background_is_shown_and_tried_again_by_the_next_write()
    {
        var disk = new MemoryFileSystem { Full = true };
        using var host = new HeadlessHost(data: disk, savesInBackground: true);
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        StepUntil(host, () => Stores.Failure == "No space left on device");
        Assert.Contains("No space left on device", Assert.Single(host.Recorder.Warnings));

        disk.Full = false;
        DataFolder.Files.Replace("LevelData.txt", "levels");
        StepUntil(host, () => Stores.Failure == null);
        Assert.Equal((5, 0), CoinsAndStarsIn(disk));
    }

    /// <summary>
    /// Steps frames until the condition holds, in real time: the writer's thread takes the time it takes, and the stepped clock
    /// could run through any number of frames before it is done.
    /// </summary>
    private static void StepUntil(HeadlessHost host, Func<bool> condition)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > LongWait)
                throw new TimeoutException("The writer's outcome did not come.");
            Thread.Sleep(1);
            host.Step();
        }
    }

    private static (int Coins, int Stars) CoinsAndStarsIn(IFileSystem folder)
    {
        using var stores = new StoreSet(folder, new SettingsFile(folder), inBackground: false);
        return (stores.Progress.GetInt("coins"), stores.Encrypted.GetInt("stars"));
    }

    private static void Save(string saved)
    {
        switch (saved)
        {
            case "one save":
                Stores.Progress.Save();
                break;
            case "a save of all":
                Stores.SaveAll();
                break;
            default:
                using (Stores.SaveTogether())
                {
                    Stores.Progress.Save();
                    Stores.Plain.Save();
                    Stores.Encrypted.Save();
                }

                break;
        }
    }

    private sealed class LetGoAtQuit : Component
    {
        public ManualResetEventSlim Released { get; set; } = null!;

        protected override void OnQuit() => Released.Set();
    }
}

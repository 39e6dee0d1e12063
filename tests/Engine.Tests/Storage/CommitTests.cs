/*
 * Checks that what the stores save in one event reaches the disk as a single commit, through
 * kills, full or silent disks and exceptions. The tests hook BeforeChange of an in-memory disk to
 * copy it, hold it or make it fail at a chosen change, then read the result back through fresh
 * stores. The first and the half-done events use the base class's world; the others build a host
 * that saves in the background, where the hook runs on the writer's thread and events and
 * semaphores set the order.
 */
namespace FudgeLine.Tests;

/// <summary>One event of the game, whatever stores it changes, reaches the disk whole, and the frames go on meanwhile.</summary>
public sealed class CommitTests : EngineTest
{
    private const string File = "game.store";
    /// <summary>
    /// A commit is written under this name first and then renamed, so tests that must hit the
    /// commit, and not some other file, match on it.
    /// </summary>
    private const string Aside = File + ".new";

    /// <summary>Long enough for any machine, short enough that a save which waits in the game's own thread fails the test.</summary>
    private static readonly TimeSpan LongWait = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Holds for the disk of the base class's world only; tests with a host of their own keep their
    /// own disk variable.
    /// </summary>
    private MemoryFileSystem Disk => (MemoryFileSystem)Data;

    /// <summary>The ways in which the game saves one event that changes every store.</summary>
    public static TheoryData<string> Events => ["one save", "a save of each inside one scope", "a save of all"];

    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_in_three_stores_killed_at_any_write_or_rename_is_kept_whole_or_not_at_all_for_two_flushes(string saved)
    {
        // Commits 1 everywhere first, so that a cut has an old state to fall back on.
        StoreTests.SetInEach(1);
        Stores.SaveAll();
        List<MemoryFileSystem> cuts = [];
        // Called just before each change, so each copy is what a kill at that moment would leave.
        Disk.BeforeChange = _ => cuts.Add(Disk.Copy());
        var flushed = Disk.Flushes;

        StoreTests.SetInEach(2);
        Save(saved);
        Disk.BeforeChange = null;

        // Halfway through the write aside, and before each rename: the last is when the file has become the spare.
        (int, int, int) old = (1, 1, 1), kept = (2, 2, 2);
        // At the third cut the main file is already renamed away and the new one still lies aside,
        // yet reading must find the new values.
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
        // Signals that the writer has reached the disk, then holds it there. If the game's own
        // thread did the writing, the time limit would end the block with an exception instead of
        // a hang.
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
        // Ten frames must pass while the writer is still held, with no store file on the disk yet.
        host.Step(10);
        Assert.Equal(frames + 10, Time.Frame);
        Assert.False(disk.Exists(File));

        // Quit waits for the held commit, so something must release it from within: the component
        // does so in OnQuit, which has to run before that wait begins.
        new SceneObject().Add<LetGoAtQuit>().Released = released;
        host.World.Quit();
        Assert.Equal((5, 3), CoinsAndStarsIn(disk));
        // One commit costs two flushes, so a total of two shows that both saves went out together.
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
        // Writes an unrelated file and saves no store again; its success alone must set off the
        // new try.
        DataFolder.Files.Replace("LevelData.txt", "levels");
        StepUntil(host, () => Stores.Failure == null);
        Assert.Equal((5, 0), CoinsAndStarsIn(disk));
    }

    /// <summary>The disk refuses the commit that a quit waits for once, or every time.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(int.MaxValue, 1)]
    public void A_commit_that_fails_while_a_quit_waits_for_it_is_written_again_and_a_disk_that_keeps_refusing_ends_the_wait(
        int refusals, int kept)
    {
        var disk = new MemoryFileSystem();
        using var host = new HeadlessHost(data: disk, savesInBackground: true);
        StoreTests.SetInEach(1);
        Stores.SaveAll();
        // Makes sure that 1 is on the disk before the refusals start, as that is what must remain
        // if they never end.
        host.World.Stores.WaitUntilWritten();

        // A write that fails takes away what it left aside; the disk frees up as the last refusal is cleared away.
        disk.Full = true;
        // With 1 refusal the count reaches 0 at the first change to the file aside, so the next
        // try gets through and 2 is kept. From int.MaxValue it does not get there before Quit
        // gives up, so 1 stays and the failure still shows.
        disk.BeforeChange = path =>
        {
            if (path == Aside && --refusals == 0)
                disk.Full = false;
        };
        StoreTests.SetInEach(2);
        Stores.SaveAll();
        host.World.Quit();

        Assert.Equal((kept, kept, kept), StoreTests.ValuesIn(disk.Copy()));
        Assert.Equal(kept == 2 ? null : "No space left on device", Stores.Failure);
    }

    /// <summary>A disk that never answers, as a network folder that has gone away, ends neither a close nor a crash.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_waits_no_longer_than_its_longest_wait_for_a_disk_that_does_not_answer_and_logs_what_is_lost(bool crashed)
    {
        var disk = new MemoryFileSystem();
        using var released = new ManualResetEventSlim();
        disk.BeforeChange = _ => released.Wait(LongWait);
        var host = new HeadlessHost(data: disk, savesInBackground: true);
        // Far shorter than the five seconds the disk is held, so the end must give up first.
        host.World.Stores.LongestWait = TimeSpan.FromSeconds(0.1);
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        if (crashed)
            host.World.QuitAfterFault();
        else
            host.World.Quit();
        host.Dispose();

        Assert.False(disk.Exists(File));
        Assert.Contains("what is pending is left unwritten: The disk has not answered for 0.1 s.", Assert.Single(host.Recorder.Warnings));
        // Comes after the checks, since a writer let go earlier could still create the file that
        // must not exist.
        released.Set();
    }

    [Fact]
    public void A_write_that_gets_through_while_a_failing_commit_is_written_has_it_tried_again()
    {
        var disk = new MemoryFileSystem();
        using var writing = new SemaphoreSlim(0);
        using var released = new ManualResetEventSlim();
        // Lets only the first change to the file aside fail; later tries pass.
        var refused = false;
        disk.BeforeChange = path =>
        {
            if (path != Aside || refused)
                return;
            refused = true;
            writing.Release();
            if (!released.Wait(LongWait))
                throw new TimeoutException("The disk was never let go on.");
            throw new IOException("The disk is busy.");
        };
        using var host = new HeadlessHost(data: disk, savesInBackground: true);
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        host.Step();
        Assert.True(writing.Wait(LongWait, TestContext.Current.CancellationToken), "The commit was not begun.");

        // Gets through while the commit is still held, so before it fails. No other write follows,
        // so the new try can come only from the world remembering this one.
        DataFolder.Files.Replace("LevelData.txt", "levels");
        released.Set();
        // Waits for the failure to show first: it is null until then, and the next wait alone
        // would be met at once.
        StepUntil(host, () => Stores.Failure == "The disk is busy.");
        StepUntil(host, () => Stores.Failure == null);
        Assert.Equal((5, 0), CoinsAndStarsIn(disk.Copy()));
    }

    /// <summary>
    /// An event of the game that throws half way, as run from each place that catches what game code throws. The last runs it
    /// in the creation hook of a component that a greater event adds, which goes on and commits the rest of itself.
    /// </summary>
    [Theory]
    [InlineData("a step", 1)]
    [InlineData("a routine", 1)]
    [InlineData("the end of a tween", 1)]
    [InlineData("a tap", 1)]
    [InlineData("the end of a sound", 1)]
    [InlineData("a hook within an event that goes on", 3)]
    public void An_event_that_an_exception_leaves_half_done_commits_nothing_and_the_stores_hold_again_what_they_held(
        string caughtIn, int plain)
    {
        StoreTests.SetInEach(1);
        Stores.SaveAll();
        // Set but not saved, and so not on the disk: undoing the event must bring back what the
        // stores held before it, not what was last written.
        Stores.Plain.SetString("unsaved", "kept");
        var reverted = 0;
        Stores.Reverted += () => reverted++;

        Run(caughtIn, HalfAnEvent);
        // One second is enough for the tap, the routine, the tween and the sound to end, and the
        // headless host passes the exception on to the test.
        Assert.Equal("half way", Assert.Throws<InvalidOperationException>(() => Run(seconds: 1)).Message);

        Assert.Equal((plain, 1, 1), StoreTests.ValuesInEach());
        Assert.Equal((plain, 1, 1), StoreTests.ValuesIn(Disk.Copy()));
        Assert.Equal(("kept", 1), (Stores.Plain.GetString("unsaved"), reverted));
        // Writes whatever the stores hold now, so a piece of the undone event left in memory would
        // reach the disk here.
        Stores.SaveAll();
        Assert.Equal((plain, 1, 1), StoreTests.ValuesIn(Disk));
    }

    /// <summary>
    /// Leaves one store changed and saved and another only changed, then throws through the open
    /// scope, so both kinds of change have to be undone.
    /// </summary>
    private static void HalfAnEvent()
    {
        using var together = Stores.SaveTogether();
        Stores.Progress.SetInt("n", 2);
        Stores.Progress.Save();
        Stores.Encrypted.SetInt("n", 2);
        throw new InvalidOperationException("half way");
    }

    /// <summary>
    /// Only arranges for the action to run later, in the frames that the test steps; its exception
    /// must come from there and not from this call.
    /// </summary>
    private void Run(string caughtIn, Action act)
    {
        switch (caughtIn)
        {
            case "a tap":
                var button = new SceneObject().Add<Canvas>().Owner.AddChild("Button").Add(new Box(new Vector2(100))).Owner
                    .Add(new Button(act));
                World.Input.MovePointer(ScreenPointOf(button.Owner));
                World.Input.SetButton(MouseButton.Left, down: true);
                World.Input.SetButton(MouseButton.Left, down: false);
                break;
            case "the end of a sound":
                SoundPlayer.Current.Play("pop", ended: act);
                break;
            case "a step":
                new SceneObject().Add(new Acting { AtStep = act });
                break;
            case "a routine":
                Scheduler.Start(After(Wait.Frame, act));
                break;
            case "the end of a tween":
                new SceneObject().MoveX(10, 0.01f).Then(act);
                break;
            default:
                new SceneObject().Add(new Acting
                {
                    AtStep = () =>
                    {
                        // The inner event throws in OnCreate while this scope is open. Only its
                        // changes are undone, and the 3 set afterwards must be committed with the
                        // outer event, without a Save of its own.
                        using var together = Stores.SaveTogether();
                        new SceneObject().Add(new Acting { AtCreate = act });
                        Stores.Plain.SetInt("n", 3);
                    },
                });
                break;
        }
    }

    /// <summary>
    /// Yields once before acting, because a routine's first step runs inside Start and would throw
    /// there.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action act)
    {
        yield return wait;
        act();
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
        // Opens new stores on the folder, so the numbers come from its files and not from the
        // memory of the running game. A key that was never saved reads as 0.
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
                // Closing the scope turns the three saves into one commit, which must cost the
                // same two flushes as the other ways.
                using (Stores.SaveTogether())
                {
                    Stores.Progress.Save();
                    Stores.Plain.Save();
                    Stores.Encrypted.Save();
                }

                break;
        }
    }

    private sealed class Acting : Component
    {
        public Action? AtCreate { get; init; }
        public Action? AtStep { get; set; }

        protected override void OnCreate() => AtCreate?.Invoke();

        protected override void Step()
        {
            var act = AtStep;
            // Cleared before the call, so an action that throws runs once and not again in the
            // next frame.
            AtStep = null;
            act?.Invoke();
        }
    }

    private sealed class LetGoAtQuit : Component
    {
        public ManualResetEventSlim Released { get; set; } = null!;

        protected override void OnQuit() => Released.Set();
    }
}

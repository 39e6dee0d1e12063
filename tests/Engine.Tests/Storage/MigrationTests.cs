namespace FudgeLine.Tests;

/// <summary>A player's folder from before the stores shared one file is moved into it once, at the start.</summary>
public sealed class MigrationTests : EngineTest
{
    private readonly MemoryFileSystem earlier = new();

    public MigrationTests()
    {
        EarlierStoreFiles.Write(earlier, "plain.store", new() { ["n"] = "1" });
        EarlierStoreFiles.Write(earlier, "progress.store", new() { ["n"] = "2" });
        EarlierStoreFiles.Write(earlier, "encrypted.store", new() { ["n"] = "3" });

        // Its last save was cut short, so that only the spare can be read.
        earlier.Write("progress.store", [.. earlier.Read("progress.store")![..^5]]);
    }

    /// <summary>
    /// Beside the earlier files may lie the one file that a start cut short began, or one that cannot be read: the stores that
    /// it cannot give are the earlier files', which are kept until it has them.
    /// </summary>
    [Theory]
    [InlineData("no new file", new[] { "game.store", "progress.store.damaged1" })]
    [InlineData("a new file and spare that are damaged",
        new[] { "game.store", "game.store.damaged1", "game.store.spare.damaged1", "progress.store.damaged1" })]
    [InlineData("a new file cut short aside", new[] { "game.store", "progress.store.damaged1" })]
    public void The_stores_of_an_earlier_version_are_moved_into_the_one_file_and_a_kill_at_any_step_loses_nothing(
        string beside, string[] left)
    {
        if (beside.EndsWith("damaged", StringComparison.Ordinal))
        {
            earlier.Replace("game.store", "damaged");
            earlier.Replace("game.store.spare", "damaged");
        }
        else if (beside.EndsWith("aside", StringComparison.Ordinal))
        {
            earlier.Write("game.store.new", "cut short"u8.ToArray());
        }

        List<MemoryFileSystem> cuts = [];
        earlier.BeforeChange = _ => cuts.Add(earlier.Copy());
        Assert.Equal((1, 2, 3), StoreTests.ValuesIn(earlier));
        earlier.BeforeChange = null;

        Assert.Equal(left, earlier.Paths.Order());
        Assert.All(cuts, cut =>
        {
            Assert.Equal((1, 2, 3), StoreTests.ValuesIn(cut));
            Assert.Equal(earlier.Paths.Order(), cut.Paths.Order());
        });
    }

    /// <summary>
    /// Earlier files that the move did not take in were written after it, by the earlier version that the player went back to,
    /// or come from another folder: the game goes on from the one file, and they are set aside, never deleted unread, through a
    /// kill or a refusal at any step of the start that finds them.
    /// </summary>
    [Theory]
    [InlineData("written again after the move", 1, 2, 3)]
    [InlineData("beside a file from another folder", 5, 5, 5)]
    public void Earlier_files_that_the_move_did_not_take_in_are_set_aside_and_never_deleted(string how, int plain, int progress, int encrypted)
    {
        if (how.StartsWith("written", StringComparison.Ordinal))
        {
            StoreTests.ValuesIn(earlier);
        }
        else
        {
            var other = new MemoryFileSystem();
            StoreTests.SaveIn(other, 5);
            earlier.Write("game.store", other.Read("game.store")!);
        }

        foreach (var name in EarlierStoreFiles.Names)
            EarlierStoreFiles.Write(earlier, name, new() { ["n"] = "7" });
        var paths = EarlierStoreFiles.Names.SelectMany(name => new[] { name, name + ".spare" }).ToList();
        var written = paths.Select(path => earlier.Read(path)!).ToList();

        Action<MemoryFileSystem> start = folder => StoreTests.ValuesIn(folder);
        foreach (var after in Faults.KillsDuring(earlier, start).Concat(Faults.RefusalsDuring(earlier, start)))
        {
            Assert.Equal((plain, progress, encrypted), StoreTests.ValuesIn(after));
            Assert.All(written, bytes => Assert.Contains(after.Paths, path => after.Read(path)!.AsSpan().SequenceEqual(bytes)));
            Assert.DoesNotContain(after.Paths, paths.Contains);
        }

        Assert.Contains(Recorder.Warnings, line => line.Contains("progress.store.unmoved1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The earlier files hold the store as of another moment than the one file's other stores, which beside them could give
    /// half of an event: it starts empty, and they are kept unread, even where they are what the move took in, as they are
    /// the last copy of it that can be read.
    /// </summary>
    [Theory]
    [InlineData("beside a file from another folder", 6, 6)]
    [InlineData("that the move took in", 1, 3)]
    public void A_store_that_the_one_file_cannot_give_beside_the_others_is_not_taken_from_the_earlier_files(
        string how, int plain, int encrypted)
    {
        var files = EarlierStoreFiles.Names.SelectMany(name => new[] { name, name + ".spare" })
            .Where(earlier.Exists).ToDictionary(path => path, path => earlier.Read(path)!);
        var other = new MemoryFileSystem();
        if (how.StartsWith("beside", StringComparison.Ordinal))
        {
            StoreTests.SaveIn(other, 5);
            StoreTests.SaveIn(other, 6);
        }
        else
        {
            other = earlier.Copy();
            StoreTests.ValuesIn(other);
            foreach (var (path, bytes) in files)
                earlier.Write(path, bytes);
        }

        foreach (var copy in new[] { "game.store", "game.store.spare" }.Where(other.Exists))
            earlier.Write(copy, RecoveryTests.WithUnreadablePart(other.Read(copy)!, "progress"));

        Assert.Equal((plain, 0, encrypted), StoreTests.ValuesIn(earlier));
        var kept = new[] { files["progress.store"], files["progress.store.spare"] };
        Assert.All(kept, bytes => Assert.Contains(earlier.Paths, path => earlier.Read(path)!.AsSpan().SequenceEqual(bytes)));
    }

    [Fact]
    public void A_folder_that_takes_no_writes_keeps_the_earlier_stores_and_says_why()
    {
        earlier.Full = true;
        using var game = new HeadlessHost(data: earlier);

        Assert.Equal((1, 2, 3), StoreTests.ValuesInEach());
        Assert.Equal("No space left on device", Stores.Failure);
        earlier.Full = false;
        Assert.Equal((1, 2, 3), StoreTests.ValuesIn(earlier.Copy()));
    }

    [Fact]
    public void Earlier_stores_that_could_not_be_deleted_give_way_to_what_was_saved_since()
    {
        earlier.BeforeChange = path =>
        {
            if (path == "plain.store")
                throw new IOException("Permission denied");
        };
        using (new HeadlessHost(data: earlier))
        {
            Stores.Plain.SetInt("n", 4);
            Stores.Plain.Save();
        }

        earlier.BeforeChange = null;
        Assert.Equal((4, 2, 3), StoreTests.ValuesIn(earlier));
        Assert.False(earlier.Exists("plain.store"), "The earlier store was not deleted at the next start.");
    }
}

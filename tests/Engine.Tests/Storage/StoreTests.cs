using System.Runtime.Versioning;

namespace FudgeLine.Tests;

public sealed class StoreTests : EngineTest
{
    private const string File = "coins.store";

    private readonly MemoryFileSystem files = new();

    public static TheoryData<string?, string> Damages =>
        new MatrixTheoryData<string?, string>([null, "key"], ["emptied", "cut", "garbled"]);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    public void A_save_killed_at_any_step_reads_back_as_the_old_or_the_new_state(int stepsDone, int expected)
    {
        Save(1);
        files.BeforeChange = _ =>
        {
            if (stepsDone-- == 0)
                throw new OperationCanceledException();
        };

        Assert.Throws<OperationCanceledException>(() => Save(2));

        Assert.Equal(expected, new KeyValueStore(files, File).GetInt("coins"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_set_aside_and_its_last_good_copy_used(string? password, string damage)
    {
        Save(7, password);
        var bytes = files.Read(File)!;
        bytes[^4] ^= 1;
        var damaged = damage switch { "emptied" => [], "cut" => bytes[..^9], _ => bytes };
        files.Write(File, damaged);

        Assert.Equal(7, new KeyValueStore(files, File, password).GetInt("coins"));
        Assert.Equal(damaged, files.Read(File + ".damaged1"));
    }

    [Fact]
    public void A_failed_save_is_reported_and_made_good_by_the_next()
    {
        var store = new KeyValueStore(files, File);
        store.SetInt("coins", 3);
        files.BeforeChange = _ => throw new IOException("disk full");
        store.Save();
        Assert.Contains("disk full", Assert.Single(Recorder.Warnings));

        files.BeforeChange = null;
        store.Save();
        Assert.Equal(3, new KeyValueStore(files, File).GetInt("coins"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("rename")]
    public void A_save_that_the_disk_refuses_keeps_the_old_file_leaves_nothing_aside_and_says_why(string refused)
    {
        Save(1);
        var store = new KeyValueStore(files, File);
        store.SetInt("coins", 2);
        if (refused == "write")
            files.Full = true;
        else
            files.BeforeChange = RefuseRenamingOver;

        store.Save();
        Assert.Equal("No space left on device", store.Failure);
        Assert.DoesNotContain(files.Paths, path => path.EndsWith(".new", StringComparison.Ordinal));
        Assert.Equal(1, new KeyValueStore(files, File).GetInt("coins"));

        (files.Full, files.BeforeChange) = (false, null);
        store.Save();
        Assert.Null(store.Failure);
        Assert.Equal(2, new KeyValueStore(files, File).GetInt("coins"));
    }

    [Fact]
    public void A_save_that_gets_through_also_writes_what_the_other_stores_could_not()
    {
        var disk = (MemoryFileSystem)Data;
        disk.Full = true;
        Stores.Plain.SetInt("sound", 1);
        Stores.Plain.Save();
        Stores.Encrypted.SetInt("stars", 3);
        Stores.Encrypted.Save();
        Assert.Equal("No space left on device", Stores.Failure);

        disk.Full = false;
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        Assert.Null(Stores.Failure);
        Assert.Equal(1, new KeyValueStore(Data, "plain.store").GetInt("sound"));
    }

    [Fact]
    public void A_save_after_the_folder_was_emptied_under_the_game_writes_back_every_store()
    {
        Stores.Plain.SetInt("sound", 1);
        Stores.Encrypted.SetInt("stars", 3);
        Stores.Progress.SetInt("coins", 5);
        Stores.SaveAll();
        foreach (var path in ((MemoryFileSystem)Data).Paths.ToArray())
            Data.Delete(path);

        Stores.Progress.SetInt("coins", 6);
        Stores.Progress.Save();

        string[] stores = ["encrypted.store", "plain.store", "progress.store"];
        Assert.Equal(stores, stores.Where(Data.Exists));
        Assert.Equal(1, new KeyValueStore(Data, "plain.store").GetInt("sound"));
    }

    [Theory]
    [InlineData("full", "No space left on device")]
    [InlineData("denied", "Permission denied")]
    public void A_real_disk_that_refuses_the_save_leaves_the_old_file_and_names_only_the_reason(string refusal, string reason)
    {
        const string Full = "/dev/full";
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The reasons are in the words of Linux.");
        Assert.SkipWhen(refusal == "full" && !System.IO.File.Exists(Full), "Only Linux has a device that is always full.");
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFileSystem(folder.FullName);
            disk.Replace(File, "old");

            // What is written to the file set aside goes to the full device, or meets a folder, which refuses access to it
            // whoever asks, root too.
            var aside = Path.Combine(folder.FullName, File + ".new");
            if (refusal == "full")
                System.IO.File.CreateSymbolicLink(aside, Full);
            else
                Directory.CreateDirectory(aside);
            var refused = Assert.Throws<IOException>(() => disk.Replace(File, "new"));

            Assert.Equal(reason, refused.Message);
            Assert.Equal(["old", null], [disk.ReadText(File), disk.ReadText(File + ".new")]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_real_folder_that_may_be_written_and_entered_but_not_listed_takes_the_save()
    {
        // Anyone may write and enter it, so that it stops the tests' own user from listing it, whoever that is.
        const UnixFileMode WriteAndEnter = (UnixFileMode)0b011_011_011;
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the tests judge files as a plain user.");
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            folder.UnixFileMode = WriteAndEnter;
            PlainUser.Run(() =>
            {
                var disk = new DiskFileSystem(folder.FullName);
                var store = new KeyValueStore(disk, File);
                store.SetInt("coins", 2);
                store.Save();

                Assert.Null(store.Failure);
                Assert.True(disk.Exists(File + ".spare"), "The spare copy was not written.");
                Assert.Equal(2, new KeyValueStore(disk, File).GetInt("coins"));
            });
        }
        finally
        {
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_encrypted_store_shows_nothing_in_the_clear()
    {
        Save(7, "key");
        Assert.DoesNotContain("coins", files.ReadText(File));
    }

    [Fact]
    public void No_path_leads_out_of_a_real_folder() =>
        Assert.Throws<IOException>(() => new DiskFileSystem(Path.Combine(Path.GetTempPath(), "inner")).Write("../outer", []));

    private static void RefuseRenamingOver(string path)
    {
        if (path == File)
            throw new IOException("No space left on device");
    }

    private void Save(int coins, string? password = null)
    {
        var store = new KeyValueStore(files, File, password);
        store.SetInt("coins", coins);
        store.Save();
    }
}

/*
 * Checks how the game's three stores are committed together into game.store, with the commit
 * before in a spare copy and a new one written aside first. Most tests save through the running
 * game's static Stores, harm or refuse something on its in-memory disk, then start again on the
 * same folder and compare what is found. SaveInEach and ValuesInEach act on that running game,
 * while SaveIn and ValuesIn open a StoreSet of their own on a given folder, which the migration
 * and recovery tests rely on too. Two tests use a real temporary folder, for refusals that come
 * from the system itself.
 */
using System.Runtime.Versioning;

namespace FudgeLine.Tests;

public sealed class StoreTests : EngineTest
{
    private const string File = "game.store";

    /// <summary>
    /// The test picks the damage by these words: the ending "plain part" chooses the byte to
    /// change, and "emptied" and "cut" choose what is left of the file.
    /// </summary>
    public static TheoryData<string> Damages => ["emptied", "cut", "garbled in a plain part", "garbled in the enciphered part"];

    private MemoryFileSystem Disk => (MemoryFileSystem)Data;

    /// <summary>The spare holds the commit before the file's, which is the last good copy once the file is damaged.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_store_is_set_aside_and_its_last_good_copy_used(string damage)
    {
        // Two commits are needed: the second moves 6 to the spare and leaves 7 in the file, so the
        // value found later tells which copy was read.
        SaveInEach(6);
        SaveInEach(7);
        var bytes = Disk.Read(File)!;
        var text = Disk.ReadText(File)!;
        // In a plain part this is the digit of "7" itself. Otherwise the sought text is 14
        // characters long, so that 20 from its start is 6 characters into the enciphered value.
        var at = damage.EndsWith("plain part", StringComparison.Ordinal) ? text.IndexOf("\"7\"", StringComparison.Ordinal) + 1
            : text.IndexOf("\"encrypted\": \"", StringComparison.Ordinal) + 20;
        // Flipping the lowest bit turns the digit 7 into 6, which is still good JSON, so only the
        // checksum can show the damage. Were it missed, one store would give 6 beside two that
        // give 7.
        bytes[at] ^= 1;
        var damaged = damage switch { "emptied" => [], "cut" => bytes[..^9], _ => bytes };
        Disk.Write(File, damaged);

        // From here the static Stores are those of the second game, so ValuesInEach reads what its
        // start recovered.
        using var reopened = new HeadlessHost(data: Disk);
        Assert.Equal((6, 6, 6), ValuesInEach());
        Assert.Equal(damaged, Disk.Read(File + ".damaged1"));
        Assert.Contains(reopened.Recorder.Warnings, line => line.EndsWith($"set aside as {File}.damaged1.", StringComparison.Ordinal));
    }

    /// <summary>
    /// A kill between a commit's renames leaves it aside, whole, with the file gone: it stands in for a file that is gone or
    /// damaged, before the spare, and only when its checksum shows it whole.
    /// </summary>
    [Theory]
    [InlineData("kept", "whole", 2)]
    [InlineData("damaged", "whole", 3)]
    [InlineData("gone", "whole", 3)]
    [InlineData("damaged", "cut", 1)]
    [InlineData("gone", "cut", 1)]
    public void A_commit_left_aside_stands_in_for_the_file_only_when_whole(string file, string aside, int found)
    {
        // ToArray runs the three saves at once and in order, before the copies are laid out below;
        // the bytes at index 0 hold the value 1, and so on.
        var commits = new[] { 1, 2, 3 }.Select(value =>
        {
            SaveInEach(value);
            return Disk.Read(File)!;
        }).ToArray();
        // The spare holds 1, the file 2 and the commit aside 3, so the value found names the copy
        // used: a good file wins over a newer commit aside, and a cut one aside leaves only the
        // spare's 1.
        Disk.Write(File + ".spare", commits[0]);
        Disk.Write(File + ".new", aside == "whole" ? commits[2] : commits[2][..^9]);
        if (file == "gone")
            Disk.Delete(File);
        else
            Disk.Write(File, file == "kept" ? commits[1] : commits[1][..^9]);

        Assert.Equal((found, found, found), ValuesIn(Disk));
        // A commit cut short while still aside was never the current file, so it is not kept for
        // the player as a damaged one.
        Assert.DoesNotContain(File + ".new.damaged1", Disk.Paths);
    }

    [Fact]
    public void A_store_enciphered_with_another_key_is_set_aside_and_the_others_are_kept()
    {
        SaveInEach(6);
        SaveInEach(7);
        // Both copies were enciphered with the former key, so the spare cannot give the encrypted
        // store either.
        Disk.Replace(SettingsFile.FileName, """{ "EncryptedStoreKey": "another" }""");

        using var reopened = new HeadlessHost(data: Disk);
        // As no copy can give all three, the newest commit's plain parts are kept at 7, and the
        // encrypted store starts empty, where GetInt gives 0.
        Assert.Equal((7, 7, 0), ValuesInEach());
        Assert.True(Disk.Exists(File + ".damaged1") && Disk.Exists(File + ".spare.damaged1"), "The enciphered part was not kept aside.");
    }

    [Fact]
    public void A_failed_save_is_reported_and_made_good_by_the_next()
    {
        Stores.Progress.SetInt("coins", 3);
        Disk.BeforeChange = _ => throw new IOException("disk full");
        // Save does not throw when the disk refuses; the failure shows only in the warning and in
        // Failure.
        Stores.Progress.Save();
        Assert.Contains("disk full", Assert.Single(Recorder.Warnings));

        Disk.BeforeChange = null;
        // Nothing is set again, so this save has to write the value that the failed one left in
        // memory.
        Stores.Progress.Save();
        using var reopened = new HeadlessHost(data: Disk);
        Assert.Equal(3, Stores.Progress.GetInt("coins"));
    }

    /// <summary>
    /// The two cases stop a commit at different points: a full disk before the file aside is
    /// complete, a refused rename after it, when there is a whole file to clean up.
    /// </summary>
    [Theory]
    [InlineData("write")]
    [InlineData("rename")]
    public void A_save_that_the_disk_refuses_keeps_the_old_file_leaves_nothing_aside_and_says_why(string refused)
    {
        SaveInEach(1);
        Stores.Progress.SetInt("n", 2);
        if (refused == "write")
            Disk.Full = true;
        else
            Disk.BeforeChange = RefuseRenamingOver;

        Stores.Progress.Save();
        Assert.Equal("No space left on device", Stores.Progress.Failure);
        Assert.DoesNotContain(Disk.Paths, path => path.EndsWith(".new", StringComparison.Ordinal));
        // Opening a folder may itself rename or delete files, so a copy is read and the disk under
        // the running game stays as the failed save left it.
        Assert.Equal(1, ValuesIn(Disk.Copy()).Progress);

        (Disk.Full, Disk.BeforeChange) = (false, null);
        Stores.Progress.Save();
        Assert.Null(Stores.Progress.Failure);
        Assert.Equal(2, ValuesIn(Disk.Copy()).Progress);
    }

    /// <summary>
    /// The stores share one file, so a single successful commit carries the pending values of Plain
    /// and Encrypted as well, and clears the failure they had in common.
    /// </summary>
    [Fact]
    public void A_save_that_gets_through_also_writes_what_the_other_stores_could_not()
    {
        Disk.Full = true;
        Stores.Plain.SetInt("sound", 1);
        Stores.Plain.Save();
        Stores.Encrypted.SetInt("stars", 3);
        Stores.Encrypted.Save();
        Assert.Equal("No space left on device", Stores.Failure);

        Disk.Full = false;
        Stores.Progress.SetInt("coins", 5);
        Stores.Progress.Save();
        Assert.Null(Stores.Failure);
        using var reopened = new HeadlessHost(data: Disk);
        Assert.Equal((1, 3, 5), (Stores.Plain.GetInt("sound"), Stores.Encrypted.GetInt("stars"), Stores.Progress.GetInt("coins")));
    }

    [Theory]
    [InlineData("a store's save")]
    [InlineData("another file's write")]
    public void A_write_after_the_folder_was_emptied_under_the_game_writes_back_every_store(string write)
    {
        Stores.Plain.SetInt("sound", 1);
        Stores.Encrypted.SetInt("stars", 3);
        Stores.Progress.SetInt("coins", 5);
        Stores.SaveAll();
        // The files go without the stores being told, so what they last wrote can only come back
        // from memory.
        foreach (var path in Disk.Paths)
            Data.Delete(path);

        if (write == "a store's save")
        {
            Stores.Progress.SetInt("coins", 6);
            Stores.Progress.Save();
        }
        else
        {
            // Here no store is saved or changed: writing an unrelated file through the game's
            // folder must be enough to bring the stores back.
            DataFolder.Files.Replace("LevelData.txt", "levels");
        }

        using var reopened = new HeadlessHost(data: Disk);
        // Progress is left out because it differs between the cases, 6 after its own save and 5
        // otherwise.
        Assert.Equal((1, 3), (Stores.Plain.GetInt("sound"), Stores.Encrypted.GetInt("stars")));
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
            // Replace writes the new text to the .new path before it touches the old file, which
            // is why an obstacle planted there stops it.
            var refused = Assert.Throws<IOException>(() => disk.Replace(File, "new"));

            // The whole message is compared, so a path added to the reason would fail the test.
            Assert.Equal(reason, refused.Message);
            Assert.Equal(["old", null], [disk.ReadText(File), disk.ReadText(File + ".new")]);
        }
        finally
        {
            // Deleting the folder removes the link in it and leaves the device that it points to.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_real_folder_that_may_be_written_and_entered_but_not_listed_takes_the_save()
    {
        // Anyone may write and enter it, so that it stops the tests' own user from listing it, whoever that is.
        const UnixFileMode WriteAndEnter = (UnixFileMode)0b011_011_011;
        // The mode has the write and enter bits for owner, group and others, and no read bit,
        // which is what listing needs.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux lets the tests judge files as a plain user.");
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            folder.UnixFileMode = WriteAndEnter;
            // The second start is inside this call as well, so that reading back is also judged
            // without root's privileges.
            PlainUser.Run(() =>
            {
                var disk = new DiskFileSystem(folder.FullName);
                using (new HeadlessHost(data: disk))
                {
                    // The second commit renames the first to the spare.
                    foreach (var coins in new[] { 1, 2 })
                    {
                        Stores.Progress.SetInt("coins", coins);
                        Stores.Progress.Save();
                        // A failed save would not throw, so the failure is asked for after each
                        // commit.
                        Assert.Null(Stores.Failure);
                    }
                }

                Assert.True(disk.Exists(File + ".spare"), "The spare copy was not written.");
                using var reopened = new HeadlessHost(data: disk);
                Assert.Equal(2, Stores.Progress.GetInt("coins"));
            });
        }
        finally
        {
            // The owner's right to read comes back first, as a recursive delete has to list the
            // folder.
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void An_encrypted_store_shows_nothing_in_the_clear()
    {
        Stores.Encrypted.SetInt("stars", 7);
        Stores.Encrypted.Save();
        // The key is looked for and not the value, since a lone 7 may well occur in a checksum or
        // in enciphered text.
        Assert.DoesNotContain("stars", Disk.ReadText(File));
    }

    /// <summary>
    /// From the inner folder this path would land beside it, in the temporary folder itself.
    /// </summary>
    [Fact]
    public void No_path_leads_out_of_a_real_folder() =>
        Assert.Throws<IOException>(() => new DiskFileSystem(Path.Combine(Path.GetTempPath(), "inner")).Write("../outer", []));

    /// <summary>The value "n" of each store, as a game started on the folder would find them.</summary>
    internal static (int Plain, int Progress, int Encrypted) ValuesIn(IFileSystem folder)
    {
        // The start may move, set aside or delete files in the folder, so pass a copy where it
        // must stay unchanged.
        using var stores = new StoreSet(folder, new SettingsFile(folder), inBackground: false);
        return (stores.Plain.GetInt("n"), stores.Progress.GetInt("n"), stores.Encrypted.GetInt("n"));
    }

    internal static (int Plain, int Progress, int Encrypted) ValuesInEach() =>
        (Stores.Plain.GetInt("n"), Stores.Progress.GetInt("n"), Stores.Encrypted.GetInt("n"));

    internal static void SetInEach(int value)
    {
        Stores.Plain.SetInt("n", value);
        Stores.Progress.SetInt("n", value);
        Stores.Encrypted.SetInt("n", value);
    }

    /// <summary>
    /// One SaveAll makes one commit of the three values; a second call therefore leaves the earlier
    /// value in the spare.
    /// </summary>
    internal static void SaveInEach(int value)
    {
        SetInEach(value);
        Stores.SaveAll();
    }

    /// <summary>Commits the value "n" of each store into the folder, as a game started on it would.</summary>
    internal static void SaveIn(IFileSystem folder, int value)
    {
        using var stores = new StoreSet(folder, new SettingsFile(folder), inBackground: false);
        foreach (var store in new[] { stores.Plain, stores.Progress, stores.Encrypted })
            store.SetInt("n", value);
        stores.SaveAll();
    }

    /// <summary>
    /// Only the exact name is refused, so the file aside can still be written and the commit fails
    /// at the rename. The message is the full disk's, so that both cases expect the same reason.
    /// </summary>
    private static void RefuseRenamingOver(string path)
    {
        if (path == File)
            throw new IOException("No space left on device");
    }
}

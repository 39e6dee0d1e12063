using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace FudgeLine.Tests;

/// <summary>
/// What a start takes from the copies that a fault left stays on the disk through a second fault, a kill or a refusal at any
/// step of that start or of the next commit, and through a kill at any step after such a refusal, and a copy that cannot be
/// read is kept whole.
/// </summary>
public sealed class RecoveryTests : EngineTest
{
    private const string File = "game.store";
    private const int Next = 9;

    /// <summary>A file set aside for the player, which is one of those kept, whole, and never a part of one.</summary>
    private static readonly Regex SetAside = new(@"\.damaged\d+$");

    private MemoryFileSystem Disk => (MemoryFileSystem)Data;

    public static TheoryData<string> FirstFaults => ["a commit killed at any step", "a key changed since", "a part that cannot be read"];

    [Theory]
    [MemberData(nameof(FirstFaults))]
    public void What_a_start_gives_stays_through_a_kill_or_a_refusal_at_any_step_of_it_and_of_the_next_commit(string fault)
    {
        foreach (var (found, kept) in FoldersAfter(fault))
        {
            var given = StoreTests.ValuesIn(found.Copy());
            var start = (MemoryFileSystem folder) => StoreTests.SaveIn(folder, Next);
            var refused = Faults.RefusalsDuring(found, start).Concat(Faults.KillsAfterRefusalDuring(found, start));
            foreach (var after in Faults.KillsDuring(found, start).Concat(refused))
            {
                Assert.Contains(StoreTests.ValuesIn(after), new[] { given, (Next, Next, Next) });
                Assert.All(kept, bytes => Assert.Contains(after.Paths, path => after.Read(path)!.AsSpan().SequenceEqual(bytes)));
                Assert.All(after.Paths.Where(path => SetAside.IsMatch(path)), path => Assert.Contains(after.Read(path)!, kept));
            }
        }
    }

    /// <summary>Stores from two commits could give half of an event: the price of a purchase without its goods.</summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("progress")]
    [InlineData("encrypted")]
    public void Where_one_part_cannot_be_read_the_whole_commit_before_is_taken_and_the_file_set_aside_whole(string part)
    {
        StoreTests.SaveInEach(6);
        StoreTests.SaveInEach(7);
        var file = WithUnreadablePart(Disk.Read(File)!, part);
        Disk.Write(File, file);

        Assert.Equal((6, 6, 6), StoreTests.ValuesIn(Disk));
        Assert.Equal(file, Disk.Read(File + ".damaged1"));
    }

    /// <summary>The folders that a first fault leaves, each with the bytes of the files that hold what cannot be read.</summary>
    private List<(MemoryFileSystem Found, byte[][] Kept)> FoldersAfter(string fault)
    {
        StoreTests.SaveInEach(6);
        StoreTests.SaveInEach(7);
        switch (fault)
        {
            case "a commit killed at any step":
                return [.. Faults.KillsDuring(Disk, folder => StoreTests.SaveIn(folder, 8)).Select(cut => (cut, Array.Empty<byte[]>()))];
            case "a key changed since":
                Disk.Replace(SettingsFile.FileName, """{ "EncryptedStoreKey": "another" }""");
                return [(Disk.Copy(), [Disk.Read(File)!, Disk.Read(File + ".spare")!])];
            default:
                Disk.Write(File, WithUnreadablePart(Disk.Read(File)!, "progress"));
                return [(Disk.Copy(), [Disk.Read(File)!])];
        }
    }

    /// <summary>The file with one store's part in a form that cannot be read, under a checksum that still shows it whole.</summary>
    internal static byte[] WithUnreadablePart(byte[] file, string part)
    {
        var parts = JsonNode.Parse(StoreFormat.WithoutChecksum(file))!.AsObject();
        parts[part] = part == "encrypted" ? Convert.ToBase64String(new byte[48]) : "not an object";
        return StoreFormat.WithChecksum(Encoding.UTF8.GetBytes(parts.ToJsonString()));
    }
}

/*
 * Checks who ends up with a data folder that is deleted under its holder: each test takes a hold,
 * deletes the folder, then lets either the first holder's save or a second hold come first.
 */
namespace FudgeLine.Tests;

/// <summary>A data folder deleted while the game runs. The system refuses a second hold within one process as well.</summary>
public sealed class HeldDataFolderTests : IDisposable
{
    private readonly TemporaryFolder parent = new();
    private readonly string data;

    public HeldDataFolderTests() => data = parent.PathOf("data");

    private string Refusal => $"Another copy of Fudge Line is already running on its data folder '{data}'.";

    public void Dispose() => parent.Dispose();

    [Fact]
    public void The_next_save_makes_the_folder_again_with_its_lock()
    {
        using var first = Hold();
        Directory.Delete(data, recursive: true);
        first.Replace("progress.store", [1]);

        // This hold can only be refused if the save took the lock again along with making the
        // folder.
        Assert.Equal(Refusal, Assert.Throws<DesktopException>(() => Hold().Dispose()).Message);
        Assert.Equal([1], File.ReadAllBytes(Path.Combine(data, "progress.store")));
    }

    [Fact]
    public void A_copy_that_starts_on_the_new_folder_first_keeps_it()
    {
        using var first = Hold();
        Directory.Delete(data, recursive: true);
        using var second = Hold();

        // The late save fails with an IOException, where a refused start throws a
        // DesktopException, though both carry the same message.
        Assert.Equal(Refusal, Assert.Throws<IOException>(() => first.Replace("progress.store", [1])).Message);
        Assert.False(File.Exists(Path.Combine(data, "progress.store")));
    }

    private HeldDataFolder Hold() => new(data, DiskDataFolder.Open(data));
}

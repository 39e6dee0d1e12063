namespace FudgeLine.Desktop;

/// <summary>
/// The data folder of a copy that keeps every other copy off it, from its start to its last save. A folder deleted while the
/// game runs takes the lock file with it, and the next save would make the folder again without one: so each save first takes
/// the lock again where it was lost, and fails where a copy started since holds the new folder.
/// </summary>
internal sealed class HeldDataFolder : IFileSystem, IDisposable
{
    private readonly string folder;
    private readonly DiskFileSystem disk;

    // The stores write from a thread of their own, beside the game's other files.
    private readonly Lock taking = new();
    private DataFolderLock held;

    /// <param name="folder">As the player named it, for the refusals.</param>
    /// <exception cref="DesktopException">Another copy holds the folder, or its lock file cannot be opened.</exception>
    public HeldDataFolder(string folder, DiskFileSystem disk)
    {
        (this.folder, this.disk) = (folder, disk);
        held = DataFolderLock.Take(folder);
    }

    public byte[]? Read(string path) => disk.Read(path);

    public bool Exists(string path) => disk.Exists(path);

    public void Write(string path, byte[] bytes)
    {
        lock (taking)
        {
            if (held.IsLost)
                TakeAgain();
        }

        disk.Write(path, bytes);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Rename(string from, string to) => disk.Rename(from, to);

    public void FlushFolderOf(string path) => disk.FlushFolderOf(path);

    public void Delete(string path) => disk.Delete(path);

    public void Dispose()
    {
        lock (taking)
            held.Dispose();
    }

    /// <summary>As at the start, and with the same words for what stands in the way, which the save's notice shows.</summary>
    private void TakeAgain()
    {
        try
        {
            DiskDataFolder.Open(folder);
            var again = DataFolderLock.Take(folder);
            held.Dispose();
            held = again;
        }
        catch (DesktopException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}

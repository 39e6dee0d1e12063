namespace FudgeLine.Engine;

/// <summary>
/// The data folder as the game writes to it. A write that reaches the disk shows that the disk takes bytes again, so that what
/// could not be saved before can be tried once more.
/// </summary>
internal sealed class WatchedFolder(IFileSystem files, Action tookBytes) : IFileSystem
{
    public byte[]? Read(string path) => files.Read(path);

    public bool Exists(string path) => files.Exists(path);

    public void Write(string path, byte[] bytes)
    {
        files.Write(path, bytes);

        // An empty file fits on a full disk, so only bytes tell.
        if (bytes.Length > 0)
            tookBytes();
    }

    public void Move(string from, string to) => files.Move(from, to);

    public void Rename(string from, string to) => files.Rename(from, to);

    public void FlushFolderOf(string path) => files.FlushFolderOf(path);

    public void Delete(string path) => files.Delete(path);
}

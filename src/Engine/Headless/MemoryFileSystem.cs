namespace FudgeLine.Engine;

/// <summary>
/// A throwaway folder. It can lie over a real one, whose files then show through but are never written. Any thread may use
/// it, as the stores may write from one of their own.
/// </summary>
public sealed class MemoryFileSystem(IFileSystem? beneath = null) : IFileSystem
{
    private const string NoSpace = "No space left on device";

    // A null entry hides a file that lies beneath.
    private readonly Dictionary<string, byte[]?> files = [];
    private readonly Lock gate = new();
    private int flushes;

    /// <summary>The files written here.</summary>
    public IEnumerable<string> Paths
    {
        get
        {
            lock (gate)
                return [.. files.Where(file => file.Value != null).Select(file => file.Key)];
        }
    }

    /// <summary>
    /// Called with the path before each write, rename and delete, on the thread that makes it. A test throws from it to fail or
    /// kill a save, or waits in it as on a slow disk.
    /// </summary>
    public Action<string>? BeforeChange { get; set; }

    /// <summary>
    /// Called with the path before each flush of a folder, on the thread that makes it. A test throws from it to fail a flush,
    /// which leaves the renames made before it done.
    /// </summary>
    public Action<string>? BeforeFlush { get; set; }

    /// <summary>
    /// How many flushes what was made here would ask of a disk: each write flushes its file, and each move or flush of a
    /// folder the folder.
    /// </summary>
    public int Flushes => Volatile.Read(ref flushes);

    /// <summary>While set, writes fail as they do on a full disk: the file is made, and nothing goes into it.</summary>
    public bool Full { get; set; }

    /// <summary>A folder of its own that holds what this one holds now, as a kill at this moment would leave it.</summary>
    public MemoryFileSystem Copy()
    {
        var copy = new MemoryFileSystem(beneath);
        lock (gate)
        {
            foreach (var (path, bytes) in files)
                copy.files[path] = bytes?.ToArray();
        }

        return copy;
    }

    public byte[]? Read(string path)
    {
        lock (gate)
            return files.TryGetValue(path, out var bytes) ? bytes?.ToArray() : beneath?.Read(path);
    }

    public bool Exists(string path)
    {
        lock (gate)
            return files.TryGetValue(path, out var bytes) ? bytes != null : beneath?.Exists(path) ?? false;
    }

    public void Write(string path, byte[] bytes)
    {
        if (Full)
        {
            Set(path, []);
            throw new IOException(NoSpace);
        }

        // A real write that is interrupted leaves a part of the file behind.
        Set(path, bytes[..(bytes.Length / 2)]);
        BeforeChange?.Invoke(path);
        Set(path, [.. bytes]);
        Interlocked.Increment(ref flushes);
    }

    public void Move(string from, string to)
    {
        Rename(from, to);
        FlushFolderOf(to);
    }

    public void Rename(string from, string to)
    {
        BeforeChange?.Invoke(to);
        lock (gate)
            (files[to], files[from]) = (Read(from) ?? throw new FileNotFoundException(from), null);
    }

    public void FlushFolderOf(string path)
    {
        BeforeFlush?.Invoke(path);
        Interlocked.Increment(ref flushes);
    }

    public void Delete(string path)
    {
        BeforeChange?.Invoke(path);
        Set(path, null);
    }

    private void Set(string path, byte[]? bytes)
    {
        lock (gate)
            files[path] = bytes;
    }
}

namespace FudgeLine.Engine;

/// <summary>A real folder. No path can lead out of it.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string Folder => Path.TrimEndingDirectorySeparator(root);

    public byte[]? Read(string path) => Exists(path) ? Guarded(() => File.ReadAllBytes(Locate(path))) : null;

    public bool Exists(string path) => File.Exists(Locate(path));

    public void Write(string path, byte[] bytes) => Guarded(() =>
    {
        var target = Locate(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        using var file = new FileStream(target, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    });

    public void Move(string from, string to) => Guarded(() => File.Move(Locate(from), Locate(to), overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path))
            Guarded(() => File.Delete(Locate(path)));
    }

    private string Locate(string path)
    {
        var full = Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : throw new IOException($"'{path}' lies outside the folder.");
    }

    private static void Guarded(Action operation) => Guarded(() =>
    {
        operation();
        return true;
    });

    // Callers then have one kind of failure to handle.
    private static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}

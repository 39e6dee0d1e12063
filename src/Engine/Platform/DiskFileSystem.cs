using System.Runtime.InteropServices;

namespace FudgeLine.Engine;

/// <summary>A real folder. No path can lead out of it.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    // .NET reports every refusal of access by its own exception, without the system's number: on Windows that is always
    // ERROR_ACCESS_DENIED, and elsewhere EACCES stands for the few numbers that it folds together.
    private const int WindowsAccessDenied = 5;
    private const int UnixAccessDenied = 13;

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

    public void Move(string from, string to)
    {
        Rename(from, to);
        FlushFolderOf(to);
    }

    public void Rename(string from, string to) => Guarded(() => File.Move(Locate(from), Locate(to), overwrite: true));

    /// <summary>Windows opens no folder to be flushed: there, as for every rename, the system keeps its renames in its own time.</summary>
    public void FlushFolderOf(string path) => Guarded(() => FolderSync.Sync(Path.GetDirectoryName(Locate(path))!));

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

    // Callers then have one kind of failure to handle, whose message a player may be shown.
    private static T Guarded<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            // Its message names the whole path, and .NET gives it for more than one refusal, so it is told as a denial.
            var code = OperatingSystem.IsWindows() ? WindowsAccessDenied : UnixAccessDenied;
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), denied);
        }
        catch (IOException fault) when (fault.GetType() == typeof(IOException) && SystemError(fault) is { } code)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(code), fault);
        }
    }

    /// <summary>
    /// The system's number for a failure that .NET reports only as the system's words followed by the whole path, which names
    /// the player's folders. On Windows the number is inside a result code.
    /// </summary>
    private static int? SystemError(IOException fault)
    {
        const uint WindowsResult = 0x8007_0000;
        const uint CodeBits = 0xFFFF;
        var result = unchecked((uint)fault.HResult);
        if (OperatingSystem.IsWindows())
            return (result & ~CodeBits) == WindowsResult ? (int)(result & CodeBits) : null;
        return result is > 0 and <= CodeBits ? (int)result : null;
    }
}

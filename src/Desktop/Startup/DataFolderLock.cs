namespace FudgeLine.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder. Each copy writes its stores whole, from what it read at its start,
/// so two copies on one folder would undo each other's play.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    /// <summary>
    /// It stays in the folder after the lock ends. Were it deleted, a copy that had just opened it could hold the old file
    /// while the next copy held a new one.
    /// </summary>
    private const string FileName = "running.lock";

    // How the system refuses a file that another process holds exclusively: a sharing violation on Windows, and elsewhere
    // the EWOULDBLOCK of the flock call that .NET makes for FileShare.None, which Linux numbers apart from macOS and the BSDs.
    private const int SharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, BsdWouldBlock = 35;

    /// <summary>How Linux ends the name that it gives an open file that has been deleted.</summary>
    private const string DeletedMark = " (deleted)";

    private static readonly int HeldElsewhere =
        OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock;

    private readonly FileStream file;
    private readonly string path;

    private DataFolderLock(FileStream file, string path) => (this.file, this.path) = (file, path);

    /// <summary>
    /// Whether the held file has left the folder, with the folder or alone, so that holding it keeps nobody out. Windows lets
    /// neither go while the file is open. Linux tells it even where the folder has been made again since, maybe by another
    /// copy; elsewhere only a missing lock file tells.
    /// </summary>
    public bool IsLost => HeldFileName() is { } name ? name.EndsWith(DeletedMark, StringComparison.Ordinal) : !File.Exists(path);

    /// <summary>
    /// Holds the folder's lock file open exclusively. The system lets go of it when the process ends, however it ends, so a
    /// crash leaves nothing that blocks the next start. The lock follows the file itself, whatever path names the folder.
    /// </summary>
    /// <remarks>
    /// It is opened for writing where the player may write it, as a network file system locks only a file that is open for
    /// writing. Any other lock file that the player can open serves too, such as one left by a run as another user or one
    /// marked read-only: opened for reading, it keeps every other opener out on a local disk, though not on such a system.
    /// </remarks>
    /// <exception cref="DesktopException">Another copy holds the folder, or the lock file cannot be opened.</exception>
    public static DataFolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new(Open(path), path);
        }
        catch (IOException fault) when (fault.HResult == HeldElsewhere)
        {
            throw new DesktopException($"Another copy of Fudge Line is already running on its data folder '{folder}'.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new DesktopException($"Fudge Line cannot open its lock file '{path}': {WhatIsWrong(path, fault)}");
        }
    }

    public void Dispose() => file.Dispose();

    private static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }

    /// <summary>Linux names each open file of a process, as the target of a link.</summary>
    private string? HeldFileName() =>
        OperatingSystem.IsLinux() ? new FileInfo($"/proc/self/fd/{file.SafeFileHandle.DangerousGetHandle()}").LinkTarget : null;

    private static string WhatIsWrong(string path, Exception fault) => fault switch
    {
        _ when Directory.Exists(path) => "that is a folder, not a file.",
        UnauthorizedAccessException => "you are not allowed to read it.",
        _ => fault.Message,
    };
}

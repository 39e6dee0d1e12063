using System.Runtime.InteropServices;

namespace FudgeLine.Engine;

/// <summary>
/// Writes a folder's list of files out to the disk. A rename changes only that list, which the system otherwise writes in its own
/// time, so a power cut soon after could bring back the file that the rename replaced. Linux and macOS let a folder be synced;
/// .NET opens no folder as a file, so this goes to the C library.
/// </summary>
internal static partial class FolderSync
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    // Some file systems cannot sync a folder and say so; what they keep is then up to them.
    private const int NotSupported = 22;

    private static readonly bool Available = Load();

    /// <exception cref="IOException">When the system could not write the folder out.</exception>
    public static void Sync(string folder)
    {
        if (!Available)
            return;

        // Only whoever may list a folder can open it, and one that may only be written and entered takes renames all the
        // same. The rename is made then, and the folder's list is left to the system, as where no folder can be synced.
        var descriptor = Open(folder, ReadOnly);
        if (descriptor < 0)
            return;
        try
        {
            if (FileSync(descriptor) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw LastFailure();
        }
        finally
        {
            Close(descriptor);
        }
    }

    private static IOException LastFailure() => new(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));

    // The GNU C library goes by its versioned name: the plain one, where there is one, is a text for the linker.
    private static bool Load()
    {
        var name = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "libc.dylib" : null;
        if (name == null || !NativeLibrary.TryLoad(name, out var library))
            return false;
        NativeLibrary.SetDllImportResolver(typeof(FolderSync).Assembly, (wanted, _, _) => wanted == Library ? library : 0);
        return true;
    }

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int descriptor);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}

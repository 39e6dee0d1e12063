using System.Runtime.InteropServices;

namespace FudgeLine.Desktop;

/// <summary>
/// Has the GNU C library give freed memory back. Left alone it keeps, for each thread, the most that the thread ever used, and
/// rendering one large picture uses many megabytes for a moment. Other systems' allocators need no telling.
/// </summary>
/// <remarks>
/// Pictures are rendered on every core at once, and each thread that allocates alongside another would get an arena of its
/// own, which keeps its own high-water mark; two arenas serve them nearly as fast.
/// </remarks>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;

    // Above what a software OpenGL takes and frees in every frame.
    private const int LargeBlockBytes = 512 * 1024;
    private const int SpareBytes = 2 * 1024 * 1024;

    private static readonly bool IsGnu = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>Takes effect for the threads that start afterwards.</summary>
    public static void KeepSmall()
    {
        if (!IsGnu)
            return;
        SetOption(ArenaMax, Arenas);
        SetOption(MapThreshold, LargeBlockBytes);
        SetOption(TrimThreshold, SpareBytes);
    }

    public static void ReturnFreePages()
    {
        if (IsGnu)
            Trim(padding: 0);
    }

    [LibraryImport(Library, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}

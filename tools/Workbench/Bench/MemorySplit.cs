using System.Runtime.InteropServices;
using FudgeLine.Desktop;

namespace FudgeLine.Workbench;

/// <summary>Where the resident memory of this process goes at one moment, in megabytes.</summary>
/// <param name="ManagedCommitted">What the garbage collector holds from the system, after a full collection.</param>
/// <param name="ManagedLive">What a full collection keeps.</param>
/// <param name="NativeHeap">What the C library has handed out, textures of a software OpenGL included.</param>
/// <param name="Textures">The pages of pictures, wherever the driver keeps them.</param>
/// <param name="Code">Mapped files and compiled code.</param>
public sealed partial record MemorySplit(
    double Resident, double ManagedCommitted, double ManagedLive, double NativeHeap, double Textures, double Code)
{
    internal static MemorySplit Of(DesktopApp app)
    {
        var resident = Probe.Megabytes(Environment.WorkingSet);
        var status = ProcessStatus();
        var code = status.GetValueOrDefault("RssFile") + status.GetValueOrDefault("RssShmem");
        var live = Probe.Megabytes(GC.GetTotalMemory(forceFullCollection: true));

        // A plain full collection hands back no page, so what it leaves committed is what the heap had taken.
        var committed = Probe.Megabytes(GC.GetGCMemoryInfo(GCKind.FullBlocking).TotalCommittedBytes);
        return new MemorySplit(resident, committed, live, NativeHeapInUse(), Probe.Megabytes(app.TextureBytes), code);
    }

    public override string ToString() =>
        $"managed {ManagedCommitted:F0} ({ManagedLive:F0} live), native heap {NativeHeap:F0} ({Textures:F0} textures), code {Code:F0}";

    /// <summary>The kilobyte figures of /proc/self/status, as megabytes. Empty on other systems.</summary>
    private static Dictionary<string, double> ProcessStatus()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return [];
        return File.ReadLines(Status)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1].Trim()[..^3]) / 1024);
    }

    private static double NativeHeapInUse()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        var info = MallocInfo();
        return Probe.Megabytes((long)(info.InUse + info.Mapped));
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial MallocFigures MallocInfo();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FreedFast;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }
}

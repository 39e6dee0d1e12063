namespace FudgeLine.Workbench;

/// <summary>
/// Where the resident memory of another process goes at one moment, in megabytes, as the system tells it from outside: the
/// executable that players get has no bench inside it.
/// </summary>
/// <param name="Peak">The most that the process has had resident so far.</param>
/// <param name="Anonymous">Memory of no file: the collector's heap and the C library's, where a software OpenGL keeps its textures.</param>
/// <param name="Code">Mapped files, the executable and its libraries, and code compiled as it runs.</param>
public sealed record MemorySplit(double Resident, double Peak, double Anonymous, double Code)
{
    /// <summary>The kilobyte figures of the process's status, which only Linux has.</summary>
    public static MemorySplit Of(int process)
    {
        var status = File.ReadLines($"/proc/{process}/status")
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2 && parts[1].TrimEnd().EndsWith(" kB", StringComparison.Ordinal))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1].Trim()[..^3]) / 1024);
        return new MemorySplit(status["VmRSS"], status["VmHWM"], status["RssAnon"], status["RssFile"] + status["RssShmem"]);
    }

    public override string ToString() => $"anonymous {Anonymous:F0}, code {Code:F0}";
}

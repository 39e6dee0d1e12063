using System.Collections.Concurrent;
using System.Diagnostics;

namespace FudgeLine.Driver;

/// <summary>A running program and the lines that it has written to either stream.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly TemporaryFolder own = new();
    private readonly ConcurrentQueue<string> lines = new();
    private bool disposed;

    /// <summary>
    /// The program sees only the given X display, and none when that is null. Its sound goes nowhere, or as raw stereo
    /// 32-bit floats into the given file. The given variables are added to its environment, or removed where null; the
    /// rest is in <see cref="ChildEnvironment"/>, which takes what it inherits from <paramref name="parentEnvironment"/>,
    /// or from this process's own variables when that is null.
    /// </summary>
    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display = null, string? soundFile = null,
        IReadOnlyDictionary<string, string?>? environment = null,
        IReadOnlyDictionary<string, string?>? parentEnvironment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        ChildEnvironment.Fill(start.Environment, own, parentEnvironment);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;
    public string Output => string.Join('\n', lines);
    public bool HasExited => process.HasExited;

    public int WaitForExit()
    {
        Patience.Until(() => process.HasExited, () => $"{process.StartInfo.FileName} did not end.\n{Output}");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Any thread may call it, even one that comes too late.</summary>
    public void Kill()
    {
        lock (lines)
        {
            if (!disposed)
                process.Kill();
        }
    }

    public void Dispose()
    {
        Kill();
        lock (lines)
            disposed = true;
        process.WaitForExit();
        process.Dispose();
        own.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
            lines.Enqueue(line.Data);
    }
}

using System.Diagnostics;

namespace FudgeLine.Driver;

/// <summary>A running program and the lines that it has written to either stream.</summary>
/// <remarks>
/// Both streams go to a file, not to pipes. A program may leave helpers behind that inherit its streams, as Wine's server and
/// services do, and a pipe ends only when the last of them lets go, seconds after the program. What the program wrote is in
/// the file the moment it ends.
/// </remarks>
public sealed class ChildProcess : IDisposable
{
    private const string OutputFile = "output";

    /// <summary>
    /// Sends both streams of the program that follows it to the file that it is given first. The shell leaves its own
    /// variable for the working folder behind, which no program here is meant to inherit.
    /// </summary>
    private const string IntoFile = """unset PWD; file=$1; shift; exec "$@" >"$file" 2>&1""";

    private readonly string program;
    private readonly bool traces;
    private readonly Process process;
    private readonly TemporaryFolder own = new();
    private readonly ChildOutput output;
    private readonly Lock killing = new();
    private bool disposed;

    /// <summary>
    /// The program sees only the given X display, and none when that is null. Its sound goes nowhere, or as raw stereo
    /// 32-bit floats into the given file. The given variables are added to its environment, or removed where null; the
    /// rest is in <see cref="ChildEnvironment"/>, which takes what it inherits from <paramref name="parentEnvironment"/>,
    /// or from this process's own variables when that is null. A program that <paramref name="traces"/> runs the one that is
    /// meant as its child, which <see cref="Id"/>, <see cref="Terminate"/> and <see cref="Kill"/> then are about.
    /// </summary>
    public ChildProcess(
        string program, IEnumerable<string> arguments, string? display = null, string? soundFile = null,
        IReadOnlyDictionary<string, string?>? environment = null,
        IReadOnlyDictionary<string, string?>? parentEnvironment = null, bool traces = false)
    {
        (this.program, this.traces) = (program, traces);
        output = new ChildOutput(own.PathOf(OutputFile));
        var start = new ProcessStartInfo("sh", ["-c", IntoFile, "sh", own.PathOf(OutputFile), Locate(program), .. arguments]);
        ChildEnvironment.Fill(start.Environment, own, parentEnvironment);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = soundFile is null ? "none" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = soundFile;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>
    /// The program's own process, as the shell that starts it gives its place to the program; for a tracer, that of the
    /// program that it traces, once it has started it.
    /// </summary>
    public int Id => traces && Traced() is { } traced ? traced : process.Id;

    /// <summary>Once the program has ended, all that it wrote.</summary>
    public IReadOnlyCollection<string> Lines => output.Read(ended: HasExited);

    public string Output => string.Join('\n', Lines);
    /// <summary>Any thread may ask, even while another puts the program away.</summary>
    public bool HasExited
    {
        get
        {
            lock (killing)
                return disposed || process.HasExited;
        }
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience.Limit))
            throw new TimeoutException($"{program} did not end.\n{Output}");
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>
    /// Any thread may call it, even one that comes too late. A tracer that is killed lets go of the program that it traces,
    /// which would run on, so that program is killed instead, and its end ends the tracer.
    /// </summary>
    public void Kill()
    {
        lock (killing)
        {
            if (disposed)
                return;
            if (traces && Traced() is { } traced && KillProcess(traced))
                return;
            process.Kill();
        }
    }

    public void Dispose()
    {
        Kill();
        lock (killing)
            disposed = true;
        process.WaitForExit();
        process.Dispose();
        output.Dispose();
        own.Dispose();
    }

    /// <summary>The tracer's child, or null before it has one or once it has ended.</summary>
    private int? Traced()
    {
        try
        {
            var children = File.ReadAllText($"/proc/{process.Id}/task/{process.Id}/children");
            return children.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var first, ..] ? int.Parse(first) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>False when there was no such process left to kill.</summary>
    private static bool KillProcess(int id)
    {
        try
        {
            using var other = Process.GetProcessById(id);
            other.Kill();
            return true;
        }
        catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// A program that is not found fails here, as one started without the shell does: the shell would say so only in the
    /// output, which a caller may be waiting on for another line.
    /// </summary>
    private static string Locate(string program) =>
        program.Contains('/') ? program
        : (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists)
        ?? throw new FileNotFoundException($"No program {program} is on the path.", program);
}

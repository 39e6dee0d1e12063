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
    private readonly Process process;
    private readonly TemporaryFolder own = new();
    private readonly ChildOutput output;
    private readonly Lock killing = new();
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
        this.program = program;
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

    /// <summary>The program's own process, as the shell that starts it gives its place to the program.</summary>
    public int Id => process.Id;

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
        using var kill = new ChildProcess("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    /// <summary>Any thread may call it, even one that comes too late.</summary>
    public void Kill()
    {
        lock (killing)
        {
            if (!disposed)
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

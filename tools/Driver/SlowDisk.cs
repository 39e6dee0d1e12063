namespace FudgeLine.Driver;

/// <summary>
/// Runs the Linux build, published or built beside the tests, as on a disk whose every flush takes as long as a busy hard
/// disk's or a network folder's can: a tracer holds each flush back before the system makes it.
/// </summary>
public static class SlowDisk
{
    public static readonly TimeSpan Flush = TimeSpan.FromSeconds(0.7);

    private static readonly string Delay = $"delay_enter={(int)(Flush.TotalMicroseconds)}";

    /// <summary>The game; see <see cref="Start(string, IEnumerable{string}, string?, IReadOnlyDictionary{string, string?}?)"/>.</summary>
    public static ChildProcess Start(
        IEnumerable<string> arguments, string display, IReadOnlyDictionary<string, string?>? environment = null) =>
        Start(Launcher.LinuxExecutable, arguments, display, environment);

    /// <summary>
    /// The tracer's own lines go nowhere, so that the output is the program's; it ends with the program. For the rest, see
    /// <see cref="ChildProcess"/>.
    /// </summary>
    public static ChildProcess Start(
        string program, IEnumerable<string> arguments, string? display,
        IReadOnlyDictionary<string, string?>? environment = null) => new(
        "strace",
        [
            "--follow-forks", "--output=/dev/null", "--seccomp-bpf", "--trace=fsync,fdatasync",
            $"--inject=fsync:{Delay}", $"--inject=fdatasync:{Delay}", program, .. arguments,
        ],
        display,
        environment: environment,
        traces: true);
}

namespace FudgeLine.Driver;

/// <summary>How this machine starts each build of the game, and how that build names the machine's folders.</summary>
public static class Launcher
{
    /// <summary>Where the tests find the published Linux folder, whose native executable is the one that players get.</summary>
    public const string LinuxFolderVariable = "FUDGELINE_PUBLISHED";

    /// <summary>Where the tests find the Windows folder, which only a publish makes.</summary>
    public const string WindowsFolderVariable = "FUDGELINE_PUBLISHED_WINDOWS";

    /// <summary>The published Linux folder, where <see cref="LinuxFolderVariable"/> names one.</summary>
    public static string? PublishedLinuxFolder =>
        Environment.GetEnvironmentVariable(LinuxFolderVariable) is { Length: > 0 } folder ? folder : null;

    /// <summary>
    /// The Linux executable: the published one where its folder is named, as a player runs it, or else the one built beside
    /// this program, which the runtime compiles as it goes.
    /// </summary>
    public static string LinuxExecutable => Path.Combine(PublishedLinuxFolder ?? AppContext.BaseDirectory, "fudgeline");

    /// <summary>Starts the build; see <see cref="ChildProcess"/> for the rest.</summary>
    public static ChildProcess Start(
        this Build build, IEnumerable<string> arguments, string? display = null, string? soundFile = null,
        IReadOnlyDictionary<string, string?>? environment = null) => build switch
        {
            Build.Linux => new ChildProcess(LinuxExecutable, arguments, display, soundFile, environment),
            Build.Windows => Wine.Start(WindowsExecutable, arguments, display, soundFile, environment),
            _ => throw new ArgumentOutOfRangeException(nameof(build), build, null),
        };

    /// <summary>A folder of this machine, as the build would be given it on the command line.</summary>
    public static string PathOf(this Build build, string folder) => build == Build.Windows ? Wine.PathOf(folder) : folder;

    private static string WindowsExecutable =>
        Environment.GetEnvironmentVariable(WindowsFolderVariable) is { Length: > 0 } folder
            ? Path.Combine(folder, "fudgeline.exe")
            : throw new InvalidOperationException(
                $"{WindowsFolderVariable} names no folder. The Windows build is run from the folder that " +
                $"'dotnet publish src/Desktop --self-contained -r win-x64' makes; test.sh publishes it and names it so.");
}

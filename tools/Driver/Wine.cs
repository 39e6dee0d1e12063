using System.Diagnostics;

namespace FudgeLine.Driver;

/// <summary>
/// Runs Windows programs under Wine, in a prefix and a home of this process's own. Making a prefix takes many seconds, so one
/// is made at first use, shared by every program that this process starts, and removed when the process ends.
/// </summary>
public static class Wine
{
    private const string Advice = "On Debian it is the package wine64, which test.sh installs.";

    /// <summary>Debian's package wine64 keeps its programs here, and leaves the commands on the path to the package wine.</summary>
    private const string PackageFolder = "/usr/lib/wine";

    /// <summary>The folders in this process's own folder for Wine.</summary>
    private const string Prefix = "prefix", Home = "home";

    /// <summary>How often a program that waits for those of another test to end looks again.</summary>
    private static readonly TimeSpan EndedYet = TimeSpan.FromMilliseconds(50);

    private static readonly Lazy<string> Loader = new(() => Find("wine64", "wine"));
    private static readonly Lazy<TemporaryFolder> Folder = new(MakePrefix);

    /// <summary>The programs started here, which may still run.</summary>
    private static readonly List<ChildProcess> Started = [];

    /// <summary>The thread that started the first of the programs that run, and with them the server.</summary>
    private static int starter;

    /// <summary>The prefix's folder for the user's local application data, as the program sees it in the prefix.</summary>
    public static string LocalApplicationData =>
        Path.Combine(PrefixOf(Folder.Value), "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <remarks>
    /// Wine starts its server, services and desktop with the first program of a prefix, on that program's display, and ends
    /// them seconds after the last program of the prefix has ended. A program that comes while they end may find no desktop
    /// to open its window on, and one that finds the desktop of a program before it, on a display that has gone or on none,
    /// may open no window or leave it as it was when it is resized. So a program that comes when none of those started here
    /// runs has what is left ended first, at once, and starts them anew. For the same reason, the programs of one test may
    /// run together, while one of another test waits until they have ended: a test starts its programs from one thread.
    /// </remarks>
    public static ChildProcess Start(
        string program, IEnumerable<string> arguments, string? display, string? soundFile,
        IReadOnlyDictionary<string, string?>? environment)
    {
        var folder = Folder.Value;
        lock (Started)
        {
            WaitForTurn();
            if (Started.Count == 0)
            {
                EndServer(folder);
                starter = Environment.CurrentManagedThreadId;
            }

            var child = new ChildProcess(Loader.Value, [program, .. arguments], display, soundFile, Variables(folder, environment));
            Started.Add(child);
            return child;
        }
    }

    /// <summary>
    /// Returns once none of the programs started here runs, or those that run are this thread's. The caller holds the list,
    /// which is let go while it waits, so that the programs that run may be joined by more of their own until they end.
    /// </summary>
    private static void WaitForTurn()
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            Started.RemoveAll(started => started.HasExited);
            if (Started.Count == 0 || starter == Environment.CurrentManagedThreadId)
                return;
            if (clock.Elapsed > Patience.Limit)
                throw new TimeoutException("The programs that another test runs under Wine did not end.");
            Monitor.Wait(Started, EndedYet);
        }
    }

    /// <summary>A new prefix maps the drive Z: to the root of this machine.</summary>
    public static string PathOf(string folder) => "Z:" + Path.GetFullPath(folder).Replace('/', '\\');

    private static string PrefixOf(TemporaryFolder folder) => folder.PathOf(Prefix);

    private static Dictionary<string, string?> Variables(TemporaryFolder folder, IReadOnlyDictionary<string, string?>? extra = null)
    {
        var variables = new Dictionary<string, string?>
        {
            ["WINEPREFIX"] = PrefixOf(folder),

            // Wine writes menus and file types into the home, and its server and helpers outlive the program that started
            // them: so the home is the prefix's, not the machine's nor that of the program that happened to be first.
            ["HOME"] = folder.PathOf(Home),

            // Wine's own notes would mix with the lines that the program writes to standard error.
            ["WINEDEBUG"] = "-all",

            // No program here needs Wine's browser engine, so a new prefix need not look for it. A program that fails ends at
            // once, rather than waiting in Wine's debugger for someone to come.
            ["WINEDLLOVERRIDES"] = "mshtml=;winedbg.exe=d",
        };
        foreach (var (name, value) in extra ?? new Dictionary<string, string?>())
            variables[name] = value;
        return variables;
    }

    private static TemporaryFolder MakePrefix()
    {
        var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf(Home));
        using (var boot = new ChildProcess(Loader.Value, ["wineboot", "--init"], environment: Variables(folder)))
        {
            if (boot.WaitForExit() != 0)
                throw new InvalidOperationException($"Wine could not make a prefix in {PrefixOf(folder)}.\n{boot.Output}");
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            EndServer(folder);
            folder.Dispose();
        };
        return folder;
    }

    /// <summary>Ends the prefix's server and every program in it, and returns once they have ended.</summary>
    private static void EndServer(TemporaryFolder folder)
    {
        foreach (var option in (string[])["--kill", "--wait"])
        {
            using var server = new ChildProcess(Find("wineserver"), [option], environment: Variables(folder));
            server.WaitForExit();
        }
    }

    private static string Find(params string[] names)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Append(PackageFolder);
        return folders.SelectMany(folder => names.Select(name => Path.Combine(folder, name))).FirstOrDefault(File.Exists)
            ?? throw new FileNotFoundException($"The Windows build runs under Wine, and no {names[0]} was found. {Advice}");
    }
}

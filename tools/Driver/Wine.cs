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

    private static readonly Lazy<string> Loader = new(() => Find("wine64", "wine"));
    private static readonly Lazy<TemporaryFolder> Folder = new(MakePrefix);
    private static readonly Lock Starting = new();

    /// <summary>Whether Wine's desktop has a display, once a program of the prefix's server has started it.</summary>
    private static bool? desktopHasDisplay;

    /// <summary>The prefix's folder for the user's local application data, as the program sees it in the prefix.</summary>
    public static string LocalApplicationData =>
        Path.Combine(PrefixOf(Folder.Value), "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <remarks>
    /// The first program that the prefix's server runs starts Wine's desktop, on its display. One started without a display
    /// has none, and no later program can open a window on it: so a program with a display that finds such a desktop has the
    /// server started anew first, which ends the programs without a display that may still run.
    /// </remarks>
    public static ChildProcess Start(
        string program, IEnumerable<string> arguments, string? display, string? soundFile,
        IReadOnlyDictionary<string, string?>? environment)
    {
        var folder = Folder.Value;
        lock (Starting)
        {
            if (display != null && desktopHasDisplay == false)
                StartServer(folder);
            desktopHasDisplay ??= display != null;
        }

        return new(Loader.Value, [program, .. arguments], display, soundFile, Variables(folder, environment));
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

    /// <remarks>
    /// Left to itself, a prefix's server ends Wine's services and desktop whenever no program of the prefix runs, and takes
    /// seconds to do so: a program started meanwhile finds no desktop to open its window on. So once the prefix is made, its
    /// server is started anew to stay until this process ends, and the services and the desktop that the next program starts
    /// stay with it. Those that the making of the prefix leaves are ended, since beside them each window opens seconds later.
    /// </remarks>
    private static TemporaryFolder MakePrefix()
    {
        var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf(Home));
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            Serve(folder, "--kill");
            folder.Dispose();
        };
        using (var boot = new ChildProcess(Loader.Value, ["wineboot", "--init"], environment: Variables(folder)))
        {
            if (boot.WaitForExit() != 0)
                throw new InvalidOperationException($"Wine could not make a prefix in {PrefixOf(folder)}.\n{boot.Output}");
        }

        StartServer(folder);
        return folder;
    }

    /// <summary>Ends every program of the prefix, and starts its server anew to stay until this process ends.</summary>
    private static void StartServer(TemporaryFolder folder)
    {
        Serve(folder, "--kill");
        Serve(folder, "--wait");
        Serve(folder, "--persistent");
        desktopHasDisplay = null;
    }

    /// <summary>Has the prefix's server do as the option asks, and returns once it has.</summary>
    private static void Serve(TemporaryFolder folder, string option)
    {
        using var server = new ChildProcess(Find("wineserver"), [option], environment: Variables(folder));
        server.WaitForExit();
    }

    private static string Find(params string[] names)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Append(PackageFolder);
        return folders.SelectMany(folder => names.Select(name => Path.Combine(folder, name))).FirstOrDefault(File.Exists)
            ?? throw new FileNotFoundException($"The Windows build runs under Wine, and no {names[0]} was found. {Advice}");
    }
}

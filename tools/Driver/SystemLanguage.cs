namespace FudgeLine.Driver;

/// <summary>
/// The variables that give a started program a system language, such as <c>de_DE.UTF-8</c>, as a player's system set to it
/// would. The .NET runtime takes the language from LANG alone, but Wine asks the C library, which falls back to English for
/// a language that it has not had compiled: so each one that is asked for is compiled once for this process, into a folder
/// of its own that LOCPATH names, whatever languages the machine has installed.
/// </summary>
public static class SystemLanguage
{
    private const string Advice = "On Debian the languages' sources are the package locales, which test.sh installs.";

    private static readonly Lazy<TemporaryFolder> Folder = new(() =>
    {
        var folder = new TemporaryFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return folder;
    });

    private static readonly Lock Compiling = new();

    /// <summary>The language is a name and a character set, as in <c>de_DE.UTF-8</c>.</summary>
    public static Dictionary<string, string?> Variables(string language)
    {
        lock (Compiling)
            Compile(language);
        return new() { ["LANG"] = language, ["LOCPATH"] = Folder.Value.Path };
    }

    private static void Compile(string language)
    {
        var compiled = Folder.Value.PathOf(language);
        if (Directory.Exists(compiled))
            return;
        var (name, characters) = language.Split('.') is [var before, var after] ? (before, after) : (language, "UTF-8");

        // It ends with status 1 where it only warns, so the compiled language is what tells.
        using var compiler = new ChildProcess("localedef", ["-i", name, "-f", characters, compiled]);
        compiler.WaitForExit();
        if (!File.Exists(Path.Combine(compiled, "LC_CTYPE")))
            throw new InvalidOperationException($"The language {language} could not be compiled. {Advice}\n{compiler.Output}");
    }
}

using System.Collections;

namespace FudgeLine.Driver;

/// <summary>
/// The variables of a program that is started here. It inherits none of this machine's but where programs and the .NET
/// runtime are found: a desktop session's display, video driver, language or folders would change what the program does,
/// and the libraries that it loads speak up on standard error when a variable that they look for is missing. So it gets a
/// home and an empty runtime folder of its own, in which no display of the session is found either, and a fixed language.
/// A game that refuses to start says why on standard error and shows no box that would wait for a click; a test that looks
/// for the box removes <see cref="RefusalBox.Off"/>.
/// </summary>
internal static class ChildEnvironment
{
    /// <summary>Some libraries refuse a runtime folder that anyone but its owner may enter.</summary>
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Every Debian has it, and with it every program reads and writes UTF-8 and speaks English.</summary>
    private const string Language = "C.UTF-8";

    /// <summary>
    /// Replaces the given variables with those of a program started from a process whose variables are
    /// <paramref name="parent"/>, this process's own unless given. Naming them lets a caller show what a started program
    /// would see under any session without changing this process's own, which other code in it reads at the same time.
    /// </summary>
    public static void Fill(
        IDictionary<string, string?> variables, TemporaryFolder own, IReadOnlyDictionary<string, string?>? parent = null)
    {
        var inherited = (parent ?? Current()).Where(variable => IsInherited(variable.Key)).ToList();
        variables.Clear();
        foreach (var (name, value) in inherited)
            variables[name] = value;
        variables["HOME"] = own.Path;
        variables["XDG_RUNTIME_DIR"] = RuntimeFolder(own.PathOf("runtime"));
        variables["LANG"] = Language;
        variables[RefusalBox.Off] = "1";
    }

    private static Dictionary<string, string?> Current() =>
        Environment.GetEnvironmentVariables().Cast<DictionaryEntry>()
            .ToDictionary(variable => (string)variable.Key, variable => (string?)variable.Value);

    private static string RuntimeFolder(string path) =>
        (OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, OwnerOnly)).FullName;

    // The SDK names the runtime that runs this process in DOTNET_ROOT or one for the processor, such as DOTNET_ROOT_X64, and a
    // program built beside this one needs the same. The time zone is kept so that both reckon the same day.
    private static bool IsInherited(string name) =>
        name is "PATH" or "TZ" || name.StartsWith("DOTNET_ROOT", StringComparison.Ordinal);
}

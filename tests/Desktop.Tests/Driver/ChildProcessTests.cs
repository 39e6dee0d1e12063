namespace FudgeLine.Tests;

/// <summary>The programs that the tests start, whatever session the tests run in.</summary>
public sealed class ChildProcessTests
{
    private const string FromTheSession = "from-the-session", RuntimeFolderVariable = "XDG_RUNTIME_DIR=";

    private const string ShowEnvironment =
        """env; echo "runtime folder: $(ls -A "$XDG_RUNTIME_DIR" | wc -l) entries, mode $(stat -c %a "$XDG_RUNTIME_DIR")" """;

    // What a desktop session sets, and what would lead a started program to another display, language or folder.
    private static readonly string[] SessionVariables =
    [
        "DISPLAY", "WAYLAND_DISPLAY", "XDG_SESSION_TYPE", "XDG_RUNTIME_DIR", "SDL_VIDEODRIVER", "LANG", "LC_ALL", "HOME",
        "XDG_DATA_HOME",
    ];

    [Fact]
    public void A_started_program_sees_none_of_the_sessions_variables_and_an_empty_runtime_folder_of_its_own()
    {
        var before = SessionVariables.ToDictionary(name => name, Environment.GetEnvironmentVariable);
        try
        {
            foreach (var name in SessionVariables)
                Environment.SetEnvironmentVariable(name, FromTheSession);
            string runtimeFolder;
            using (var child = new ChildProcess("sh", ["-c", ShowEnvironment]))
            {
                Assert.Equal(0, child.WaitForExit());
                Assert.DoesNotContain(child.Lines, line => line.Contains(FromTheSession));
                Assert.Contains("runtime folder: 0 entries, mode 700", child.Lines);
                var variable = child.Lines.Single(line => line.StartsWith(RuntimeFolderVariable, StringComparison.Ordinal));
                runtimeFolder = variable[RuntimeFolderVariable.Length..];
            }

            Assert.False(Directory.Exists(runtimeFolder), $"{runtimeFolder} outlived its program.");
        }
        finally
        {
            foreach (var (name, value) in before)
                Environment.SetEnvironmentVariable(name, value);
        }
    }
}

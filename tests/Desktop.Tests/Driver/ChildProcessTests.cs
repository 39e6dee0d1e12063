using System.Diagnostics;
using System.Globalization;

namespace FudgeLine.Tests;

/// <summary>The programs that the tests start, whatever session the tests run in.</summary>
public sealed class ChildProcessTests
{
    private const string FromTheSession = "from-the-session", RuntimeFolderVariable = "XDG_RUNTIME_DIR=";

    // A runtime that only the given session names, so that the started program shows which variables it inherited from.
    private const string RuntimeVariable = "DOTNET_ROOT", SessionsRuntime = "/opt/runtime-of-the-session";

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
        // The session is handed to the program's environment, not set on this process, whose variables other tests read
        // while this one runs. It keeps this process's PATH, so that the shell finds its tools.
        var session = SessionVariables.ToDictionary(name => name, string? (_) => FromTheSession);
        session["PATH"] = Environment.GetEnvironmentVariable("PATH");
        session[RuntimeVariable] = SessionsRuntime;

        string runtimeFolder;
        using (var child = new ChildProcess("sh", ["-c", ShowEnvironment], parentEnvironment: session))
        {
            Assert.Equal(0, child.WaitForExit());
            Assert.DoesNotContain(child.Lines, line => line.Contains(FromTheSession));
            Assert.Contains($"{RuntimeVariable}={SessionsRuntime}", child.Lines);
            Assert.Contains("runtime folder: 0 entries, mode 700", child.Lines);
            var variable = child.Lines.Single(line => line.StartsWith(RuntimeFolderVariable, StringComparison.Ordinal));
            runtimeFolder = variable[RuntimeFolderVariable.Length..];
        }

        Assert.False(Directory.Exists(runtimeFolder), $"{runtimeFolder} outlived its program.");
    }

    [Fact]
    public void A_kill_of_a_program_on_the_slow_disk_ends_the_program_and_not_only_its_tracer()
    {
        using var slowed = SlowDisk.Start("sh", ["-c", "echo $$; exec sleep 600"], display: null);
        Patience.Until(() => slowed.Lines.Count > 0, () => "The program did not start.");
        var program = int.Parse(slowed.Lines.First(), CultureInfo.InvariantCulture);
        try
        {
            Assert.Equal(program, slowed.Id);
            slowed.Kill();
            Patience.Until(() => !Runs(program), () => "The program runs on after its kill.");
        }
        finally
        {
            // A program that a kill left running would otherwise outlive the tests.
            if (Runs(program))
                Process.GetProcessById(program).Kill();
        }
    }

    [Fact]
    public void A_program_is_seen_to_end_with_all_that_it_wrote_while_a_helper_that_it_left_holds_its_streams()
    {
        // Wine's server and services hold on to the streams of the program that started them so. The program leaves its
        // last line without an end, as programs may.
        using var child = new ChildProcess("sh", ["-c", "(sleep 30; echo the helper ended) & printf last"]);
        Assert.Equal(0, child.WaitForExit());
        Assert.Equal(["last"], child.Lines);
    }

    /// <summary>Whether the process is there and not merely waiting for its parent to see that it has ended.</summary>
    private static bool Runs(int process)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{process}/stat");
            return stat[(stat.LastIndexOf(')') + 2)..] is not ['Z', ..];
        }
        catch (IOException)
        {
            return false;
        }
    }
}

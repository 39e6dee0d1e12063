namespace FudgeLine.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefuses(Build.Linux, data.Path, "display");

    [Fact]
    public void Without_a_display_or_a_runtime_folder_it_says_so_last()
    {
        // Where a display library is installed, it complains first of the missing folder, in words of its own.
        var noRuntimeFolder = new Dictionary<string, string?> { ["XDG_RUNTIME_DIR"] = null };
        using var game = Build.Linux.Start(["--data-dir", data.Path], environment: noRuntimeFolder);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("display", game.Lines.Last());
    }

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void An_unwritable_data_folder_is_named_in_one_line(Build build)
    {
        var file = data.PathOf("a-file");
        File.WriteAllText(file, "");
        AssertRefuses(build, build.PathOf(file), build.PathOf(file));
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--seed many")]
    [InlineData("--editor --level-test")]
    public void Bad_options_show_the_usage(string options)
    {
        using var game = new ChildProcess(RunningGame.Executable, options.Split(' '));
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Usage:", game.Output);
    }

    private static void AssertRefuses(Build build, string dataFolder, string reason)
    {
        using var game = build.Start(["--data-dir", dataFolder]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}

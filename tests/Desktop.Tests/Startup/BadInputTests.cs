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
    [InlineData("'--fly'", "--fly")]
    [InlineData("--seed takes a whole number, such as 42, and 'many' is not one.", "--seed", "many")]
    [InlineData("--seed takes a whole number, such as 42, and '4.5' is not one.", "--seed=4.5")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647, and '2147483648' is out", "--seed", "2147483648")]
    [InlineData("--seed takes a whole number, such as 42.", "--seed")]
    [InlineData("--seed takes a whole number, such as 42.", "--seed", "--verbose")]
    [InlineData("--data-dir takes the name of a folder", "--data-dir")]
    [InlineData("--data-dir takes the name of a folder", "--data-dir", "")]
    [InlineData("--editor and --level-test cannot be combined", "--editor", "--level-test")]
    public void Bad_options_show_the_usage(string says, params string[] options)
    {
        using var game = new ChildProcess(RunningGame.Executable, options);
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains("Usage:", game.Output);
        Assert.Contains(says, game.Output);

        // Nor does it name a type of the runtime, as the command-line library would.
        Assert.DoesNotContain("System.", game.Output);
    }

    private static void AssertRefuses(Build build, string dataFolder, string reason)
    {
        using var game = build.Start(["--data-dir", dataFolder]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}

namespace FudgeLine.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Without_a_display_it_says_so_in_one_line() => AssertRefuses(data.Path, "display");

    [Fact]
    public void An_unwritable_data_folder_is_named_in_one_line()
    {
        var file = data.PathOf("a-file");
        File.WriteAllText(file, "");
        AssertRefuses(file, file);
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

    private static void AssertRefuses(string dataFolder, string reason)
    {
        using var game = new ChildProcess(RunningGame.Executable, ["--data-dir", dataFolder]);
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Lines));
    }
}

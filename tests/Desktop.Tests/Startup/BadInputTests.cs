namespace FudgeLine.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fudgeline-data-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine() => AssertRefuses(data.FullName, "display");

    [Fact]
    public void AnUnwritableDataFolderIsNamedInOneLine()
    {
        var file = Path.Combine(data.FullName, "a-file");
        File.WriteAllText(file, "");
        AssertRefuses(file, file);
    }

    [Theory]
    [InlineData("--fly")]
    [InlineData("--seed many")]
    [InlineData("--editor --level-test")]
    public void BadOptionsShowTheUsage(string options)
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

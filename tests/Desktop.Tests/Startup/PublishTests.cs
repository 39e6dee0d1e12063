namespace FudgeLine.Tests;

public sealed class PublishTests : IDisposable
{
    private readonly TemporaryFolder elsewhere = new();

    public void Dispose() => elsewhere.Dispose();

    [Fact]
    public void The_published_game_brings_all_it_needs_and_reaches_the_lobby_from_another_directory()
    {
        var published = Environment.GetEnvironmentVariable("FUDGELINE_PUBLISHED");
        Assert.SkipWhen(published is null, "test.sh publishes the game and names the folder.");
        Assert.True(File.Exists(Path.Combine(published, "libcoreclr.so")), "The runtime is not in the folder.");

        using var display = new VirtualDisplay(width: 480, height: 480);
        using var game = new ChildProcess(
            "env", ["--chdir", elsewhere.Path, Path.Combine(published, "fudgeline"), "--verbose", "--data-dir", "data"], display.Name);
        game.WaitForLobby();
        Assert.Equal(0, game.Terminate());

        // A picture, sound or table that was left out would be a warning too.
        Assert.Contains("without sound", Assert.Single(game.Lines, line => !line.StartsWith("Debug")));
    }
}

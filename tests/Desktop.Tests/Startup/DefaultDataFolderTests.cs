namespace FudgeLine.Tests;

public sealed class DefaultDataFolderTests : IDisposable
{
    private readonly TemporaryFolder home = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void Without_a_data_folder_the_progress_goes_to_the_systems_place_for_it(Build build)
    {
        // The variable moves Linux's place out of the real home. Windows keeps its place in the registry, and Wine that in the prefix.
        var folder = Path.Combine(build == Build.Windows ? Wine.LocalApplicationData : home.Path, "FudgeLine");
        Assert.False(Directory.Exists(folder), $"{folder} is there before the game.");

        using var display = new VirtualDisplay(width: 240, height: 400);
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = home.Path };
        using var game = build.Start(["--verbose"], display.Name, environment: environment);
        game.WaitForLobby();

        // A launch is recorded before the lobby shows.
        Assert.True(File.Exists(Path.Combine(folder, "game.store")), $"Nothing was stored in {folder}.\n{game.Output}");
    }
}

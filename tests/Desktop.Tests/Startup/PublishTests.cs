namespace FudgeLine.Tests;

public sealed class PublishTests : IDisposable
{
    private readonly TemporaryFolder elsewhere = new();

    public void Dispose() => elsewhere.Dispose();

    /// <summary>
    /// Compiled ahead of time, the game is one executable beside the libraries that draw and open its window: no runtime, no
    /// assembly for one to compile, and no debug symbols.
    /// </summary>
    [Fact]
    public void The_published_game_is_one_native_executable_that_brings_all_it_needs_and_reaches_the_lobby_from_another_directory()
    {
        var published = Environment.GetEnvironmentVariable(Launcher.LinuxFolderVariable);
        Assert.SkipWhen(published is null, "test.sh publishes the game and names the folder.");
        Assert.Equal(
            ["content", "fudgeline", "libSDL3.so", "libSkiaSharp.so"],
            Directory.EnumerateFileSystemEntries(published).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        using var display = new VirtualDisplay(width: 480, height: 480);
        using var game = new ChildProcess(
            "env", ["--chdir", elsewhere.Path, Path.Combine(published, "fudgeline"), "--verbose", "--data-dir", "data"], display.Name);
        game.WaitForLobby();
        Assert.Equal(0, game.Terminate());

        // A picture, sound or table that was left out would be a warning too.
        Assert.Contains("without sound", Assert.Single(game.Lines, line => !line.StartsWith("Debug")));
    }

    /// <summary>The Windows folder is compiled ready-to-run beside its runtime, and it too goes without debug symbols.</summary>
    [Fact]
    public void The_published_Windows_folder_holds_the_game_and_no_debug_symbols()
    {
        var published = Environment.GetEnvironmentVariable(Launcher.WindowsFolderVariable);
        Assert.SkipWhen(published is null, "test.sh publishes the game and names the folder.");
        var files = Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories).Select(Path.GetFileName).ToList();

        Assert.Contains("fudgeline.exe", files);
        Assert.DoesNotContain(files, file => Path.GetExtension(file) == ".pdb");
    }
}

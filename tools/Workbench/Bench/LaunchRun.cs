using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>The game as a new user first sees it: the lobby, 2 s after it logs the lobby, while pictures warm up.</summary>
public sealed record LaunchRun(MemorySplit Split)
{
    private static readonly TimeSpan AfterLobby = TimeSpan.FromSeconds(2);

    /// <summary>The executable on a display of the given size. It logs the lobby in the frame after the one that showed it.</summary>
    public static LaunchRun Measure((int Width, int Height) screen)
    {
        using var display = new VirtualDisplay(screen.Width, screen.Height);
        using var data = new TemporaryFolder();
        using var game = new RunningGame(display, Build.Linux, data.Path);
        game.WaitFor("the lobby", () => game.Shown.Any(shown => shown.Scene == SceneType.Lobby));
        Thread.Sleep(AfterLobby);
        return new LaunchRun(MemorySplit.Of(game.ProcessId));
    }
}

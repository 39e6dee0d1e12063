namespace FudgeLine.Driver;

public static class Lobby
{
    /// <summary>Waits until the game, started with --verbose, says that it shows the lobby. Throws if it ends first.</summary>
    public static void WaitForLobby(this ChildProcess game)
    {
        Patience.Until(() => game.HasExited || game.Lines.Any(IsShown), () => $"The lobby did not show.\n{game.Output}");
        if (game.HasExited)
            throw new InvalidOperationException($"The game ended before the lobby.\n{game.Output}");
    }

    private static bool IsShown(string line) => Showing.FromLogLine(line)?.Scene == SceneType.Lobby;
}

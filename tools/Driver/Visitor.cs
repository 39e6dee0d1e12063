namespace FudgeLine.Driver;

/// <summary>Plays the real executable by its log of what shows, and so at whatever speed the machine allows.</summary>
public sealed class Visitor : IDisposable
{
    private static readonly TimeSpan ClickInterval = TimeSpan.FromMilliseconds(150);

    private readonly Vector2 startButton;
    private readonly Vector2[] cells;
    private readonly Rng rng = new(1);

    /// <summary>
    /// Launches the game, after a headless rehearsal has shown where the current level's button and cells are. Its sound
    /// is recorded into the file, when one is given.
    /// </summary>
    public Visitor(VirtualDisplay display, string dataFolder, string? soundFile = null, Build build = Build.Linux)
    {
        using (var rehearsal = HeadlessGame.Over(dataFolder).InLobby())
        {
            rehearsal.Run(1);
            startButton = HeadlessHost.ScreenPointOf(SceneObject.FindNamed("Start")!);
            rehearsal.Enter(rehearsal.Player.CurrentLevelNo);
            cells = [.. LiveBoard.Cells.Select(cell => LiveBoard.ScreenPointOf(cell.x, cell.y))];
        }

        Game = new RunningGame(display, build, dataFolder, soundFile, []);
    }

    public RunningGame Game { get; }

    /// <summary>Makes for the current level and taps about in it, again after a loss, until the condition holds.</summary>
    public void PlayUntil(string what, Func<bool> done) => Patience.Until(
        () =>
        {
            if (done())
                return true;
            Act(done);
            return false;
        },
        () => $"Played in vain for {what}.\n{string.Join('\n', Game.Log)}");

    public void PlayUntil(Showing goal) => PlayUntil($"{goal}", () => Game.Shown.Contains(goal));

    public void Dispose() => Game.Dispose();

    private void Act(Func<bool> done)
    {
        var shown = Game.Shown;
        switch (shown.LastOrDefault(new Showing(SceneType.None)))
        {
            case (SceneType.Lobby, PopupType.PopupNone):
                Game.Click(startButton);
                Thread.Sleep(ClickInterval);
                break;
            case (SceneType.Game, PopupType.PopupNone):
                Game.Click(rng.Pick(cells));
                Thread.Sleep(ClickInterval);
                break;
            case (SceneType.Lobby or SceneType.Game, not (PopupType.PopupGameMessageStart or PopupType.PopupGameStart)):
                // Once only: a second press would reach the lobby, and end the game.
                Game.Press("Escape");
                Game.WaitFor("the popup to close", () => Game.Shown.Count > shown.Count);
                break;
            default:
                Game.WaitFor("the next screen", () => done() || Game.Shown.Count > shown.Count);
                break;
        }
    }
}

namespace FudgeLine.Driver;

/// <summary>Plays the real executable by its log of what shows, and so at whatever speed the machine allows.</summary>
public sealed class Visitor : IDisposable
{
    private static readonly TimeSpan ClickInterval = TimeSpan.FromMilliseconds(150);

    /// <summary>Long enough for the game to say that a popup has closed, on any machine that runs it at all.</summary>
    private static readonly TimeSpan CloseAnswer = TimeSpan.FromSeconds(1);

    /// <summary>Long enough for the spin button to fade once a click has set the wheel turning.</summary>
    private static readonly TimeSpan SpinAnswer = TimeSpan.FromSeconds(1);

    private readonly Vector2 startButton;
    private readonly Vector2 spinButton;
    private readonly Vector2[] cells;
    private readonly Rng rng = new(1);

    /// <summary>
    /// Launches the game, after a headless rehearsal has shown where the current level's button and cells are. Its sound
    /// is recorded into the file, when one is given. The Linux build can run as on a <see cref="SlowDisk"/>. The given
    /// variables are added to the game's environment, such as a system language's (see <see cref="SystemLanguage"/>).
    /// </summary>
    public Visitor(
        VirtualDisplay display, string dataFolder, string? soundFile = null, Build build = Build.Linux, bool slowDisk = false,
        IReadOnlyDictionary<string, string?>? environment = null)
    {
        using (var rehearsal = HeadlessGame.Over(dataFolder).InLobby())
        {
            rehearsal.Run(1);
            startButton = HeadlessHost.ScreenPointOf(SceneObject.FindNamed("Start")!);
            PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);
            rehearsal.Run(1);
            spinButton = HeadlessHost.ScreenPointOf(SceneObject.FindNamed("SpinButton")!);
            PopupManager.Instance.CloseAllPopup();
            rehearsal.Enter(rehearsal.Player.CurrentLevelNo);
            cells = [.. LiveBoard.Cells.Select(cell => LiveBoard.ScreenPointOf(cell.x, cell.y))];
        }

        Game = slowDisk
            ? new RunningGame(display, arguments => SlowDisk.Start(arguments, display.Name, environment), dataFolder)
            : new RunningGame(display, arguments => build.Start(arguments, display.Name, soundFile, environment), build.PathOf(dataFolder));
    }

    public RunningGame Game { get; }

    /// <summary>It has taken the day's free spin, whose prize may be coins.</summary>
    public bool Spun => Game.Shown.Any(shown => shown.Popup == PopupType.PopupRewardItems);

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

    /// <summary>Waits for the roulette's spin button and presses it until it fades, as it does once the wheel turns.</summary>
    public void StartSpin()
    {
        Game.WaitFor("the spin button", ShowsSpinButton);
        Patience.Until(
            () =>
            {
                Game.Click(spinButton);
                return Patience.Within(SpinAnswer, () => !ShowsSpinButton());
            },
            () => $"The wheel did not turn.\n{string.Join('\n', Game.Log)}");
    }

    public void Dispose() => Game.Dispose();

    // The button is green with pale lettering; the backdrop that shows once it has faded has less green than red.
    private bool ShowsSpinButton()
    {
        using var picture = Game.Capture();
        return picture.At(spinButton) is var color && color.Green >= color.Red;
    }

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
            case (SceneType.Lobby, PopupType.PopupEventDailySpinReward) when !Spun:
                // It opens by itself only while the day's spin is free, and it lets nobody leave without that spin. A click
                // may come before the roulette takes clicks, as after a resize, and those that come during the spin go unheeded.
                Game.Click(spinButton);
                Thread.Sleep(ClickInterval);
                break;
            case (SceneType.Lobby, PopupType.PopupRewardItems):
                // The back key waits for the coins to land. Pressed again, it closes only the spun roulette beneath.
                Patience.Until(
                    () =>
                    {
                        Game.Press("Escape");
                        return Patience.Within(CloseAnswer, () => Game.Shown.Count > shown.Count);
                    },
                    () => $"The prize did not close.\n{string.Join('\n', Game.Log)}");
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

/*
 * Splits the wanted game time into launches and plays each with random actions. Run picks a start
 * mode, and Launch creates the game and alternates Act with a short stretch of running until its
 * time is up or the game asks to quit. The data folder, the clock, the rng and the trail last for
 * the whole run, so a launch meets what earlier ones stored, while game and mode are replaced each
 * time. CheckWallet watches during the steps, WaitForInput looks for input that stays off, and Run
 * wraps whatever is thrown with the end of the trail.
 */
namespace FudgeLine.Harness;

/// <summary>Uses the whole application at random, launch after launch on one data folder.</summary>
public sealed partial class Monkey(int seed)
{
    private const float LongestLaunch = 300;
    private const float LongestInputOff = 90;
    private const int TrailLength = 12;

    /// <summary>
    /// An even pick from six entries makes four launches in six an ordinary game.
    /// </summary>
    private static readonly StartMode[] Modes =
        [StartMode.Game, StartMode.Editor, StartMode.Game, StartMode.Game, StartMode.LevelTest, StartMode.Game];

    private readonly Rng rng = new(seed);
    private readonly MemoryFileSystem data = new();
    private readonly SteppedClock clock = new();
    private readonly List<string> trail = [];
    private readonly HashSet<Showing> seen = [];
    private HeadlessGame game = null!;
    private StartMode mode;

    private static bool CardShows => SceneObject.FindFirst<StandInCard>() != null;

    private static bool BoosterIsArmed => SceneObject.FindAll<Booster>().Exists(booster => booster.onSelect);

    private static bool TakesInput =>
        UIDispatcher.Current.Enabled && !UIManager.Instance.IsModalLoading && Showing.Now.Scene != SceneType.None && Time.Scale > 0;

    /// <summary>Runs for that much game time and returns where it has been. A fault comes with the last things done.</summary>
    public string Run(float seconds, StartMode? only = null)
    {
        var launches = 0;
        // A launch may overrun, as its time is checked only between rounds, so the time it really
        // took is taken off.
        for (double left = seconds; left > 0; launches++)
        {
            mode = only ?? rng.Pick(Modes);
            try
            {
                left -= Launch(Math.Min(left, LongestLaunch));
            }
            catch (Exception fault)
            {
                var lastActions = string.Join('\n', trail.TakeLast(TrailLength));
                // The count goes up only after the loop's body, hence the 1 added for the launch
                // that failed.
                throw new SoakException($"In launch {launches + 1} ({mode}), after:\n{lastActions}\n", fault);
            }

            // One time in four, 1 to 1999 hours pass between launches, otherwise none.
            clock.Now += TimeSpan.FromHours(rng.Range(0, 4) == 0 ? rng.Range(1, 2000) : 0);
        }

        // The trail counts notes, not rounds: a double click adds two, and a search that finds no
        // control adds none.
        return $"{launches} launches, {trail.Count} actions, {seen.Count} screens";
    }

    private double Launch(double seconds)
    {
        // The field serves the action methods, and the using disposes the same game even when an
        // action throws.
        using var launched = game = new HeadlessGame(rng.Range(0, int.MaxValue), data, clock, mode);
        game.Step();
        game.Stepped += CheckWallet;
        if (rng.Range(0, 3) == 0)
            SkipAhead();
        while (Time.UnscaledElapsed < seconds && !game.World.QuitRequested)
        {
            seen.Add(Showing.Now);
            Act();
            game.Run(rng.Range(0, 3) == 0 ? 0 : rng.Range(0, 0.6f));
        }

        // Otherwise it ends as by a kill.
        if (game.World.QuitRequested || rng.Range(0, 2) == 0)
            game.World.Quit();
        // Evaluated before the using disposes the game.
        return Time.UnscaledElapsed;
    }

    // By itself it would never get beyond the first few levels.
    private void SkipAhead()
    {
        // The upper bound is excluded, so the 1 added lets the last level come up.
        game.Player.CurrentLevelNo = rng.Range(1, ServerDataTable.MAX_LEVEL + 1);
        game.Player.SaveCurrentLevel();
        game.Player.SetCoin(rng.Range(0, 60));
    }

    private void CheckWallet()
    {
        if (game.Player.Coin < 0 || game.Player.BoosterCount.Min() < 0)
            throw new SoakException($"The player has {game.Player.Coin} coins and boosters {string.Join(' ', game.Player.BoosterCount)}.");
    }

    private void WaitForInput()
    {
        Note("wait for input");
        if (!game.TryRunUntil(() => CardShows || (TakesInput && !IsBusy()), LongestInputOff))
            throw new SoakException($"Input stays off at {Showing.Now}. {(game.Scene == SceneType.Game ? LevelPlay.Unrest() : "")}");
    }

    /// <summary>
    /// An open popup decides alone: it is busy while it refuses the back key and offers no control
    /// to click. Without one, only an unresting board in the game scene counts, and not while an
    /// armed booster waits or when the board may never rest.
    /// </summary>
    private bool IsBusy() => PopupManager.Instance.CurrentPopup is { } popup
        ? popup.DisableBackKey && LiveControl() == null
        : game.Scene == SceneType.Game && !LiveBoard.IsAtRest && !BoosterIsArmed && !MayNeverRest();

    // That goes for any board that the monkey has drawn.
    private bool MayNeverRest() => mode == StartMode.Editor || data.Exists(LocalDataManager.FILE_NAME_TABLE_MAP_DATA);

    /// <summary>
    /// Time, scene and popup are those from before the action, as the callers note first.
    /// </summary>
    private void Note(string action) => trail.Add($"{Time.UnscaledElapsed:0.00} s, {Showing.Now.Scene}, {game.Popup}: {action}");
}

namespace FudgeLine.Driver;

/// <summary>Kills the real executable in the middle of a save, again and again on one data folder.</summary>
public static class Kills
{
    private const string OneTapWins = "moves 1\nstars 1 2 3\ngoals N1:2\ngenerators drawn\nboard\nN1 N1";
    private const int Coins = 1234;

    // A win commits the stores' file and its spare, each in three steps: a new file, its bytes, and the renaming.
    private const int StepsOfAWin = 6;
    private const int KillsToOneAtLaunch = 5;

    /// <summary>Returns how the kills fell, and throws if a restart has neither the old progress nor the new.</summary>
    public static string Run(int seed, int kills)
    {
        using var display = new VirtualDisplay(width: 240, height: 400);
        using var data = new TemporaryFolder();
        Prepare(data.Path, levels: kills + 1);
        var (rng, level, coins, midSave) = (new Rng(seed), 1, Coins, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var atLaunch = kill % KillsToOneAtLaunch == 0;
            var spun = KillAtStep(display, data, atLaunch, rng.Range(1, atLaunch ? StepsOfAWin / 2 : StepsOfAWin));
            midSave += Directory.EnumerateFiles(data.Path, "*.new").Any() ? 1 : 0;
            (level, coins) = CheckRestart(data.Path, level, coins, spun);
        }

        return $"{kills} kills, {midSave} with a save unfinished, {level - 1} wins kept";
    }

    private static void Prepare(string folder, int levels) => Today.Launch(folder, game =>
    {
        Levels.Store([.. Enumerable.Repeat(OneTapWins, levels)]);
        game.Player.SetCoin(Coins);
    });

    /// <summary>Returns whether the visitor took the day's spin, which is saved before any kill can come.</summary>
    private static bool KillAtStep(VirtualDisplay display, TemporaryFolder data, bool atLaunch, int step)
    {
        using var visitor = new Visitor(display, data.Path);
        if (!atLaunch)
            visitor.PlayUntil(new Showing(SceneType.Game, PopupType.PopupGameMessageStart));

        var stepsLeft = step;
        using var watcher = new FileSystemWatcher(data.Path);
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        try
        {
            // The system may report several steps as one, and then the save is over before the count is.
            visitor.PlayUntil("a save", () => stepsLeft <= 0 || visitor.Game.Shown.Any(IsAfterTheSave));
        }
        catch (Exception) when (stepsLeft <= 0)
        {
            // The window went away under a click.
        }

        if (visitor.Game.Log.FirstOrDefault(line => line.StartsWith("Error", StringComparison.Ordinal)) is { } error)
            throw new SoakException($"The game logged: {error}");
        return visitor.Spun;

        bool IsAfterTheSave(Showing shown) => atLaunch ? shown.Scene == SceneType.Lobby : shown.Popup == PopupType.PopupGameStart;

        void Count(object sender, FileSystemEventArgs change)
        {
            if (Interlocked.Decrement(ref stepsLeft) == 0)
                visitor.Game.Kill();
        }
    }

    /// <summary>The day's spin may have added coins, and nothing else may change them.</summary>
    private static (int Level, int Coins) CheckRestart(string folder, int oldLevel, int oldCoins, bool spun)
    {
        using var game = HeadlessGame.Over(folder).InLobby();
        var (level, coins) = (game.Player.CurrentLevelNo, game.Player.Coin);
        SoakException.Unless(level == oldLevel || level == oldLevel + 1, $"Level {oldLevel} became level {level}.");
        SoakException.Unless(coins == oldCoins || spun && coins > oldCoins, $"{oldCoins} coins became {coins}.");
        SoakException.Unless(game.Recorder.Warnings is [], string.Join('\n', game.Recorder.Warnings));
        for (var won = 1; won < level; won++)
            SoakException.Unless(GameDataController.Snapshot.GetStar(won) == 3, $"Level {won} has lost its stars.");
        return (level, coins);
    }
}

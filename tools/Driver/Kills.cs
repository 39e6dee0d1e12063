namespace FudgeLine.Driver;

/// <summary>Kills the real executable in the middle of a save, again and again on one data folder.</summary>
public static class Kills
{
    private const string OneTapWins = "moves 1\nstars 1 2 3\ngoals N1:2\ngenerators drawn\nboard\nN1 N1";
    private const int Coins = 1234;

    // A win writes two stores and their spares, each in three steps: a new file, its bytes, and the renaming.
    private const int StepsOfAWin = 12;
    private const int KillsToOneAtLaunch = 5;

    /// <summary>Returns how the kills fell, and throws if a restart has neither the old progress nor the new.</summary>
    public static string Run(int seed, int kills)
    {
        using var display = new VirtualDisplay(width: 240, height: 400);
        using var data = new TemporaryFolder();
        Prepare(data.Path, levels: kills + 1);
        var (rng, level, midSave) = (new Rng(seed), 1, 0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var atLaunch = kill % KillsToOneAtLaunch == 0;
            KillAtStep(display, data, atLaunch, rng.Range(1, atLaunch ? StepsOfAWin / 2 : StepsOfAWin));
            midSave += Directory.EnumerateFiles(data.Path, "*.new").Any() ? 1 : 0;
            level = CheckRestart(data.Path, level);
        }

        return $"{kills} kills, {midSave} with a save unfinished, {level - 1} wins kept";
    }

    private static void Prepare(string folder, int levels)
    {
        using var game = new HeadlessGame(data: new DiskFileSystem(folder)).InLobby();
        Levels.Store([.. Enumerable.Repeat(OneTapWins, levels)]);
        game.Player.SetCoin(Coins);
        game.World.Quit();
    }

    private static void KillAtStep(VirtualDisplay display, TemporaryFolder data, bool atLaunch, int step)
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

        bool IsAfterTheSave(Showing shown) => atLaunch ? shown.Scene == SceneType.Lobby : shown.Popup == PopupType.PopupGameStart;

        void Count(object sender, FileSystemEventArgs change)
        {
            if (Interlocked.Decrement(ref stepsLeft) == 0)
                visitor.Game.Kill();
        }
    }

    private static int CheckRestart(string folder, int oldLevel)
    {
        using var game = HeadlessGame.Over(folder).InLobby();
        var level = game.Player.CurrentLevelNo;
        SoakException.Unless(level == oldLevel || level == oldLevel + 1, $"Level {oldLevel} became level {level}.");
        SoakException.Unless(game.Player.Coin == Coins, $"{Coins} coins became {game.Player.Coin}.");
        SoakException.Unless(game.Recorder.Warnings is [], string.Join('\n', game.Recorder.Warnings));
        for (var won = 1; won < level; won++)
            SoakException.Unless(GameDataController.Snapshot.GetStar(won) == 3, $"Level {won} has lost its stars.");
        return level;
    }
}

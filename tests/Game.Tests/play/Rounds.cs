namespace FudgeLine.Tests;

/// <summary>Short levels for the tests of level play.</summary>
internal static class Rounds
{
    /// <summary>Pairs of red, orange, yellow and green from the left, which nothing refills.</summary>
    public const string Pairs = "N1 N1 N2 N2 N3 N3 N4 N4";

    public static string Source(int moves, string goals, string board = Pairs) =>
        $"moves {moves}\ngoals {goals}\nstars 2000 4000 60000\ngenerators drawn\nboard\n{board}";

    /// <summary>Makes these the only levels, all alike.</summary>
    public static void Load(string source, params int[] numbers)
    {
        var levels = numbers.Select(number => Levels.Parse(source, number)).ToList();
        MapData.ReceiveServerGameData([.. levels.Select(level => level.Level)]);
        MapData.ReceiveServerMapData([.. levels.SelectMany(level => level.Boards)]);
    }

    /// <summary>Starts it as the player's current level.</summary>
    public static HeadlessGame Start(int moves, string goals, string board = Pairs, Action<HeadlessGame>? before = null)
    {
        var game = Open(moves, goals, board, before);
        game.Settle();
        return game;
    }

    public static HeadlessGame Open(int moves, string goals, string board = Pairs, Action<HeadlessGame>? before = null)
    {
        var game = new HeadlessGame().InLobby();
        Levels.Load(Source(moves, goals, board), Play.LevelNumber);
        game.Player.CurrentLevelNo = Play.LevelNumber;
        before?.Invoke(game);
        game.Open(Play.LevelNumber);
        return game;
    }

    /// <summary>Spends the only move on the red pair, and waits for the game-over popup to come to rest.</summary>
    public static HeadlessGame Lost(string goals = "N1:3", Action<HeadlessGame>? before = null)
    {
        var game = Start(1, goals, before: before);
        game.Tap(0, 0);
        game.Run(2.2f);
        return game;
    }

    public static InGameUIOrientationPortrait Display => CPanelGameUI.Instance.varPortrait;

    public static int Stock(this HeadlessGame game, Booster.BoosterType type) => game.Player.BoosterCount[(int)type];
}

namespace FudgeLine.Harness;

/// <summary>Launches the game straight into a level that is drawn on the spot.</summary>
public static class Play
{
    /// <summary>The number that such a level gets: one without a tutorial.</summary>
    public const int LevelNumber = 20;

    /// <summary>
    /// A board with plenty of moves, whose goal is out of reach and whose emptied cells stay empty.
    /// Its rows and further lines may also come in one text, set apart by " / ".
    /// </summary>
    public static HeadlessGame Board(params string[] rows) =>
        Level($"moves 30\ngoals N6:999\ngenerators drawn\nboard\n{string.Join('\n', rows).Replace(" / ", "\n")}");

    /// <summary>A whole level, written as in a level file. It is ready for its first tap.</summary>
    public static HeadlessGame Level(string source, int seed = 1)
    {
        var game = Open(source, seed);
        game.Settle();
        return game;
    }

    /// <summary>Only begins the switch to such a level. <paramref name="before"/> runs in the lobby.</summary>
    public static HeadlessGame Open(string source, int seed = 1, Action<HeadlessGame>? before = null)
    {
        var game = new HeadlessGame(seed).InLobby();
        Levels.Load(source, LevelNumber);
        before?.Invoke(game);
        game.Open(LevelNumber);
        return game;
    }
}

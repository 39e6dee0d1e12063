/*
 * Plays one small level for each kind of goal, once with the automatic player, which must win, and
 * with random play and boosters, which must only reach a proper end. Sources maps a goal's name to
 * its level text, mostly built by Level, and both theories draw their cases from its keys. A new
 * entry is therefore tested by both without further changes.
 */
namespace FudgeLine.Tests;

/// <summary>A small level for each goal that taps alone can meet.</summary>
public sealed class GoalLevelTests
{
    private const string Open = "R R R R R R";

    /// <summary>
    /// Each seed drives both the board and the random player, so a failing case can be repeated.
    /// </summary>
    private static readonly int[] Seeds = [1, 2, 3];

    /// <summary>
    /// The moves line is not part of a source, because each theory puts its own in front. The large
    /// bear is written out in full since its two-by-two piece needs rows that Level fills with open
    /// cells, and the friends append a second board after Level's text.
    /// </summary>
    private static readonly Dictionary<string, string> Sources = new()
    {
        ["colour"] = Level("goals N1:12", Open),
        ["rocket"] = Level("goals N0H:1 N0V:1", Open),
        ["bomb"] = Level("goals N0B:1", Open),
        ["lollipop"] = Level("goals N0W:1\ncolors 1 1", Open),
        ["jail"] = Level("goals O1:2", "R R:O1 R R R:O1 R"),
        ["cracker"] = Level("goals O2:4", "O2.1 O2.2 R R O2.3 N2C"),
        ["rock candy"] = Level("goals B:3", "R R:B1 R:B2 R:B1 R R"),
        ["figure"] = Level("goals RB:2", "R:B1:RB21 R:B1 R R:O1:RB21 O11.1.H1 R"),
        ["bear"] = Level("mode BringDown\ngoals N0D:2", Open, "add 2-3,4 BDS\nadd 0-5,0 BDE"),
        ["large bear"] = "mode BringDown\ngoals N0DL:1\ncolors 1 1 1\nboard\n"
            + $"{Open}\nR R N0DL N0DLE R R\nR R N0DLE N0DLE R R\n{Open}\n{Open}\nadd 2-3,0 BDE",
        ["jelly"] = Level("mode Jelly\ngoals J:10", "R R R:J R:J R R"),
        ["friends"] = Level("mode Fudgeline\ngoals O5:2", "R:B1 R:B1 O5 R:B1 R:B1 R:B1", "add 0-5,1 B1\nenter 0,4\nexit 5,0")
            + $"\nboard\n{Open}\n{Open}\nR:B1 R:B1 R:B1 R:B1 R:B1 R:B1\nR R R O5 R R\nenter 2,3",
        ["dig"] = Level("mode Digging\ngoals O8:1 O8.1:1 O8.2:1 O8.3:1", "O8.H2.C1 O8.G1.T1 O8.H1.B1 O8.S2.T1 O8.H1.B3 O8.B1.T1"),
        ["drinks"] = Level("goals O11:2", "R O11.1.H2 R R O11.3.H1 R"),
        ["chocolate"] = Level("goals O13:3", "R O13.1:1 R O13.2:2 R O13.3:3"),
        ["keys"] = Level("goals KEY:4", "R R O14 R R R"),
        ["floating cracker"] = Level(
            "mode CollectCracker\ngoals N0O:1", "R R O10 R R R", "add 0-5,0-4 DU\nadd 0-5,0-2 MK\nadd 0-5,4 BDE\nadd 3,0 BDS"),
    };

    public static TheoryData<string> Goals => [.. Sources.Keys];

    [Theory]
    [MemberData(nameof(Goals))]
    public void The_automatic_player_wins(string goal)
    {
        using var game = Play.Level($"moves 50\n{Sources[goal]}");

        var report = game.PlayOut();

        Assert.True(report.Result == PlayResult.Won, $"{report}\n{string.Join('\n', game.Rows())}");
        Assert.Empty(game.Recorder.Warnings);
    }

    public static TheoryData<string, int> GoalsAndSeeds => [.. Sources.Keys.SelectMany(goal => Seeds.Select(seed => (goal, seed)))];

    [Theory]
    [MemberData(nameof(GoalsAndSeeds))]
    public void The_board_comes_to_rest_after_every_turn_of_random_play_with_boosters(string goal, int seed)
    {
        using var game = Play.Level($"moves 20\n{Sources[goal]}", seed);
        var player = new RandomPlayer(seed);
        // Ends at a result or when no tap is found. The board must come to rest before each turn.
        while (!game.Level.isGameResult && Tap.FindAll() is { Count: > 0 } taps)
        {
            game.AssertComesToRest();
            game.Finish(player.TakeTurn(taps));
        }

        // PlayOut takes the level on from wherever the loop stopped. A win or a loss will do, but
        // any other result means that play got stuck.
        Assert.True(game.PlayOut(player).Result is PlayResult.Won or PlayResult.Lost, LevelPlay.Unrest());
    }

    /// <summary>Four open rows of three colours over the given one.</summary>
    private static string Level(string header, string bottomRow, string layers = "") =>
        $"colors 1 1 1\n{header}\nboard\n{Open}\n{Open}\n{Open}\n{Open}\n{bottomRow}\n{layers}";
}

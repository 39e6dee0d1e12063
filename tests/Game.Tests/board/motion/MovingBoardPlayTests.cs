/*
 * Plays whole levels on boards that move between turns. One test lets the automatic player reach a
 * crow goal; the other plays at random on rails, on regions and on yarn, looking for a board that
 * never comes to rest or a level that cannot go on.
 */
namespace FudgeLine.Tests;

public sealed class MovingBoardPlayTests
{
    /// <summary>
    /// The first rail is a closed ring of ten cells that carries a jail, a crow and another
    /// blocker. The second crosses the whole bottom but one row, so its end leads back to its start
    /// through a portal.
    /// </summary>
    private const string Rails = """
        R R  R    R   R R    R   R R
        R R  R:O1 R   R R    R   R R
        R O4 R    R   R O2.2 R   R R
        R R  R    R   R R    O7  R R
        R R  R    R   R R    R   R R
        R R  O9   R   R O6   R   R R
        rail 1,4 2,4 3,4 4,4 5,4 5,3 4,3 3,3 2,3 1,3
        rail 0,1 1,1 2,1 3,1 4,1 5,1 6,1 7,1 8,1
        """;

    private const string Regions = """
        R O4 R . R    R  . . .
        R R  R . R:O1 R  . . .
        R R  . . R    O7 . . .
        R R  R R R    R  R R R
        R R  R R N1C  R  R O4 R
        R R  R R R    R  R R R
        rotating 1,4 3 clockwise
        rotating 4,1 2 anticlockwise
        moving 4,5 7,5 2x3
        """;

    /// <summary>
    /// Yarn covers all eight cells around 3,3, which are the ones that turn.
    /// </summary>
    private const string Threads = """
        R R  R R R    R R R R
        R R  E E E    R R R R
        R O4 E R E    R E R R
        R R  E E E    E E R O7
        R R  R R O3.2 R R R R
        R R  R R R    R R R R
        add 2,4 4,4 2,2 4,2 6,2 YARN.2
        add 6,3 YARN.1
        add 3,4 2,3 4,3 3,2 5,2 YARN
        rotating 3,3 3 clockwise
        """;

    [Theory]
    [InlineData("O4")]
    [InlineData("O7")]
    public void The_automatic_player_wins_a_crow_goal(string crow)
    {
        using var game = Play.Level($"""
            moves 30
            goals {crow}:2
            colors 1 1 1
            board
            R      R R R R R
            R      R R R R R
            R      R R R R R
            R      R R R R R
            {crow} R R R R {crow}
            """);
        Assert.Equal(PlayResult.Won, game.PlayOut().Result);
    }

    [Theory]
    [InlineData(Rails)]
    [InlineData(Regions)]
    [InlineData(Threads)]
    public void Random_play_with_boosters_never_gets_stuck(string board)
    {
        var usedBoosters = false;
        foreach (var seed in Enumerable.Range(1, 6))
        {
            // The goal is out of reach in 25 moves, so a healthy game ends as lost and any other
            // result is a failure. The seed drives both level and player, so a failing game can be
            // repeated.
            using var game = Play.Level($"moves 25\ngoals N1:999\ncolors 1 1 1\nboard\n{board}", seed);
            var report = game.PlayOut(new RandomPlayer(seed));
            Assert.True(report.Result == PlayResult.Lost, $"Seed {seed}: {report}");
            game.AssertComesToRest();
            usedBoosters |= game.Level.IsGettingItem;
        }

        // Checked over all seeds together, since a single random game may use no booster.
        Assert.True(usedBoosters);
    }
}

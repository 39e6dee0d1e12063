/*
 * Plays whole games of random taps on one awkward board, and checks the board each time it
 * settles. PlayAtRandom gives its seed both to the level and to its own tap picker, so a game can
 * be repeated exactly, and it returns the final rows and score as one string for the test to
 * compare.
 */
namespace FudgeLine.Tests;

public sealed class BoardSoakTests
{
    // Holes, a wall, bubbles, a cracker, and lines that fall in three directions. Three colours make many specials.
    private const string Level = """
        moves 25
        goals N6:99
        colors 1 1 1
        board
        .    R    R    R    .    R    R    R    R:DU
        R    R    R:O1 R    R    R    R    R    R:DU
        R    R    R    .    R    R:WV R    R    R:DU
        R    N2C  R    R    R    R    .    R    R:DU
        R    R    R    R    O2.3 R    R    R    R:DU
        R    R    R:O1 R    R:G  R    R    R    R:DU
        O12  O12  O12  O12  O12  O12  O12  O12  R:DU
        R:DR R:DR R:DR R:DR R:DR R:DR R:DR R:DR O12
        """;

    [Fact]
    public void Random_taps_always_leave_the_board_at_rest_and_the_same_game_for_the_same_seed()
    {
        // Seed 1 is played first and last. Those two results must match, and the seven games must
        // give six different results, which shows that the seed really changes the play.
        var games = new[] { 1, 2, 3, 4, 5, 6, 1 }.Select(PlayAtRandom).ToList();

        Assert.Equal(games[0], games[^1]);
        Assert.Equal(games.Count - 1, games.Distinct().Count());
    }

    private static string PlayAtRandom(int seed)
    {
        using var game = Play.Level(Level, seed);
        var (taps, cells) = (new Rng(seed), BoardManager.main.Cells.ToList());
        // A round makes three taps, so it is begun only with at least 4 moves left. The loop also
        // ends once the level has a result.
        while (game.Level is { moveCount: > 3, isGameResult: false })
        {
            // Some of these come while the board is still busy.
            for (var i = 0; i < 3; i++)
            {
                var cell = taps.Pick(cells);
                game.ClickCell(cell.x, cell.y);
                game.Run(taps.Range(0, 0.5f));
            }
            game.Settle();
            Assert.Empty(game.Leftovers());
            // A cell without a chip passes through the fallback to true. A chip that is there must
            // have come to rest exactly on its cell.
            Assert.All(cells, cell => Assert.True(cell.GetChip()?.Owner.IsAt(cell.Position) ?? true));
            Assert.All(cells.Where(cell => cell.generator), cell => Assert.True(cell.IsOccupied));
        }
        return $"{string.Join('/', game.Rows())} {game.Level.score}";
    }
}

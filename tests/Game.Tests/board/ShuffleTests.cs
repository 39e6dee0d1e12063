/*
 * Checks when a board without moves is shuffled, what a shuffle may touch, and when the level is
 * lost instead. Loading a board is enough to set off the check, so several tests read the result
 * without a tap. Others disturb the board by crushing cells, locking the drop or leaving a stale
 * group behind, and then wait for the check. The two outcomes are told apart by
 * shuffleOccurredCount and by failReason.
 */
namespace FudgeLine.Tests;

public sealed class ShuffleTests
{
    [Theory]
    [InlineData(1, "N1 N2 N1", "N2 N1 N2")]
    [InlineData(0, "N1 N2 N3:WV", "N2 N1 N1H:WH", "N1 N2 N4")]
    [InlineData(1, "N1:WV N1 N2 N3 N2")]
    [InlineData(0, "N1H N1B N2", "N2 N1 N3")]
    [InlineData(0, "N1W N2 N1", "N3 N1 N2")]
    public void A_board_is_shuffled_only_when_no_tap_would_spend_a_move(int shuffles, params string[] rows)
    {
        using var game = Play.Board(rows);

        // A wall between two equal candies parts them, so the third board is shuffled. The boards
        // with H, B or W pieces are not, because a special can be tapped alone.
        Assert.Equal(shuffles, game.Level.shuffleOccurredCount);
        Assert.True(game.Level.IsCanMixMoves() || BoardManager.main.Cells.Any(GameMain.OffersMove));
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void A_shuffle_moves_only_loose_plain_candies_and_costs_no_move()
    {
        using var game = Play.Board("N1 N2 N1B:O1 O2.1", "N2 N1 N2 N3:O1");

        var rows = game.Rows();
        // Checks the count of 30 moves as well, so that a shuffle cannot pass as a turn.
        Assert.Equal((1, 30), (game.Level.shuffleOccurredCount, game.Level.moveCount));
        // The jailed pieces and the blocker must keep their cells, while the loose ones may hold
        // any colour.
        Assert.Matches(@"^N\d N\d N0B:O1 O2.1/N\d N\d N\d N\d:O1$", string.Join('/', rows));
        // Codes of two characters are the loose plain candies. The same two N1 and three N2 must
        // still be there, merely in other places.
        Assert.Equal(["N1", "N1", "N2", "N2", "N2"], rows.SelectMany(row => row.Split(' ')).Where(code => code.Length == 2).Order());
        Assert.All(SceneObject.FindAll<Chip>(), chip => Assert.True(chip.Owner.IsAt(chip.parentSlot!.Position)));
    }

    [Fact]
    public void A_candy_that_remembers_a_group_it_has_lost_does_not_keep_the_board_alive()
    {
        using var game = Play.Board("N1 N1 N2 N3 N2 N3 N2");

        BoardManager.main.SlotCrush(0, 0);
        BoardManager.main.GetNewSimpleChip(0, 0, game.Cell(0, 0).Position, 3);
        // Makes the candy at 1,0 name the new one beside it as part of its group, although the
        // pair it belonged to has been broken up. The check must not take this entry for a move.
        game.Cell(1, 0).GetChip()!.solution.Add(game.Cell(0, 0).GetChip()!);
        // Opens a new board event, since the crush above was made directly and not by a tap.
        game.Level.EventCounter();
        game.Run(1);
        game.Settle();

        Assert.Equal(1, game.Level.shuffleOccurredCount);
    }

    [Fact]
    public void A_check_that_finds_the_board_busy_is_made_again()
    {
        using var game = Play.Board("N1 N2 N1 N2 N5 N5");
        // With the drop locked, the check that follows the tap finds the board busy and cannot
        // decide.
        game.Level.isLockDrop = true;
        game.ClickCell(5, 0);
        game.Run(2);

        game.Level.isLockDrop = false;

        // No further tap is made. Without a second check the board, now N1 N2 N1 N2 with no pair,
        // would stay stuck.
        game.RunUntil(() => game.Level.shuffleOccurredCount == 1, seconds: 5);
    }

    [Fact]
    public void Candies_that_begin_to_fall_during_a_shuffle_do_not_lose_the_level()
    {
        using var game = Play.Open("goals N6:999\ncolors 1 1\nboard\nN1 N2 N1\nO2.1 O2.1 O2.1");
        // Play has stopped and an event has been counted, which is the moment when the shuffle is
        // running.
        game.RunUntil(() => game.Level is { isPlaying: false, eventCount: > 0 });

        for (var x = 0; x < 3; x++)
            BoardManager.main.SlotCrush(x, 0);
        game.Settle();

        Assert.False(game.Level.isGameResult);
    }

    // Each goal is met by the special's own blast. The jail keeps its rocket out of reach, so that board has no move.
    [Theory]
    [InlineData("N1 N2 N3 N1H", "N1:1", true)]
    [InlineData("N1 N2 N3 N1B", "N3:1", true)]
    [InlineData("N1 N2 N3 . N1W", "N1:1", true)]
    [InlineData("N1 N2 N3 N1H:O1", "N1:1", false)]
    public void A_special_that_a_tap_can_fire_is_a_move(string row, string goal, bool reachable)
    {
        using var game = Play.Level($"moves 5\ngoals {goal}\ngenerators drawn\nboard\n{row}");
        var lost = reachable ? (false, GameFailResultReason.None) : (true, GameFailResultReason.ShuffleLimit);
        // Checked before the tap: no move has been spent, and the jailed rocket has already lost
        // the level.
        Assert.Equal((lost, 5), ((game.Level.isGameResult, game.Level.failReason), game.Level.moveCount));

        // Taps the last column, where the special stands. A hole counts as a column too, so N1W in
        // the third row is at x 4.
        game.Tap(row.Split(' ').Length - 1, 0);

        // The moves that are left when the goals are met.
        Assert.Equal(reachable ? (true, 4) : (false, 0), (game.Level.IsGameSuccess(isPreValueCheck: true), game.Level.remainMoveCount));
    }

    [Theory]
    [InlineData("N1 N2 N3 N4")]
    [InlineData("N1:O1 N1:O1 . N2 N3\ncolors 1")]
    [InlineData("E N2 N3 N4\nspecial 0,0 N0L:1")]
    public void A_board_on_which_no_tappable_pair_can_be_made_is_lost(string board)
    {
        // Four different candies hold no pair, and two jailed N1 cannot be brought together. In
        // the third case the generator's N0L does not help N2, N3 and N4 to a pair either.
        using var game = Play.Board(board);

        Assert.Equal((true, GameFailResultReason.ShuffleLimit), (game.Level.isGameResult, game.Level.failReason));
    }
}

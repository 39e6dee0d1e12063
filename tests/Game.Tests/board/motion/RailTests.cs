/*
 * Moves drawn boards along their rails and checks pieces, gravity and links to the next cell. An
 * unforced `MoveBoard` advances each closed rail by one cell, and a rail drawn as a straight line
 * closes from its last cell to its first.
 */
namespace FudgeLine.Tests;

public sealed class RailTests
{
    [Theory]
    [InlineData("N1 N2 N5 / N4 N3 N5 / rail 0,1 1,1 1,0 0,0", "N4 N1 N5 / N3 N2 N5")]
    [InlineData("N1 N2 N3 E N5 N5 / rail 0,0 1,0 2,0 3,0", "E N1 N2 N3 N5 N5")]
    [InlineData("O12 N1 N5 N5 / rail 0,0 1,0", "N1 O12 N5 N5")]
    public void Everything_on_a_loop_advances_one_cell(string before, string after)
    {
        using var game = Play.Board(before);
        game.MoveBoard();
        game.AssertBoard(after);
        // Gravity must follow the blocker: after O12 moves, its old cell has gravity and its new
        // one has not.
        Assert.All(LiveBoard.Cells, cell => Assert.Equal(cell.GetBlock() == null, cell.gravity));
    }

    [Fact]
    public void A_rail_under_part_of_a_large_object_waits_for_it()
    {
        // The rail holds only one of the four cells of the object, so moving it would tear the
        // object apart.
        const string board = "N1 N0DL N0DLE N5 / N2 N0DLE N0DLE N5 / rail 0,0 1,0";
        using var game = Play.Board(board);
        game.MoveBoard();
        game.AssertBoard(board[..board.IndexOf(" / rail")]);
    }

    [Fact]
    public void A_jail_keeps_its_candy_and_the_cells_that_it_leaves_drop_again()
    {
        using var game = Play.Board("R:O1 N2 N5 / E E N5 / rail 0,1 1,1");
        var jailed = game.Cell(0, 1).GetChip();
        game.MoveBoard();
        // N2 had already fallen to 1,0, so the rail carries only the jail.
        game.AssertBoard("E R:O1 N5 / E N2 N5");

        game.Strike(1, 0);
        game.Strike(1, 1);
        game.Run(1);
        Assert.Same(jailed, game.Cell(1, 0).GetChip());
        Assert.True(game.Cell(0, 1).slotGravity.Enabled);
    }

    [Fact]
    public void A_piece_comes_out_of_a_portal_on_the_side_where_the_rail_enters()
    {
        using var game = Play.Board("N1 N2 N3 N5 N5 / rail 0,0 1,0 2,0");
        var last = game.Cell(2, 0).GetChip()!;
        game.Level.Start(game.Level.DoMoveRailBoard());
        // The candy belongs to cell 0 before its picture arrives, so it can be caught still to the
        // left of that cell.
        game.RunUntil(() => last.Cell!.x == 0);
        Assert.InRange(game.Cell(0, 0).Position.X - last.Position.X, 50, 75);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_that_does_not_come_back_to_its_start_stands_still(bool endsInLoop)
    {
        using var game = Play.Board("N1 N2 N3 N5 N5 / rail 0,0 1,0 2,0");
        // With the loop the chain runs 0, 1, 2, 1, 2 and never meets its start, so a search for
        // the start alone would not end.
        game.Cell(2, 0).railNextSlot = endsInLoop ? game.Cell(1, 0) : null;
        game.MoveBoard();
        game.AssertBoard("N1 N2 N3 N5 N5");
    }

    [Fact]
    public void Rails_move_after_a_booster_but_not_after_a_tap_nor_in_a_forced_run()
    {
        using var game = Play.Board("N1 N2 N4 N4 N5 N5 / rail 0,0 1,0");
        game.Tap(2, 0);
        game.MoveBoard(force: true);
        game.AssertBoard("N1 N2 E E N5 N5");

        game.Level.TurnEndAfterUsingBooster();
        game.AssertComesToRest();
        game.AssertBoard("N2 N1 E E N5 N5");
    }
}

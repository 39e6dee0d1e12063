/*
 * Moves crows one turn at a time with MoveBoard, or by starting a move directly, and compares the
 * board before and after. A plain crow changes places with a free neighbour, while the magical one
 * may destroy a special instead, and both must keep the cells' gravity in step with where they
 * stand.
 */
namespace FudgeLine.Tests;

public sealed class CrowTests
{
    [Theory]
    [InlineData("O4:WV N1 N5 N5", "N1 O4 N5 N5")]
    [InlineData("O7 N1 N5 N5", "N1 O7 N5 N5")]
    [InlineData("O4 N1H N5 N5", "N0H O4 N5 N5")]
    [InlineData("O4 N1 O4 . N5 N5", "N1 O4 O4 . N5 N5")]
    [InlineData("E O4 R:O1 N5 N5", "E O4 R:O1 N5 N5")]
    [InlineData("N1 O7 N1H N5 N5", "N1 O7 E N5 N5")]
    public void A_crow_swaps_with_a_free_neighbour_and_a_magical_one_prefers_to_destroy_a_special(string before, string after)
    {
        using var game = Play.Board(before);
        game.MoveBoard();
        game.AssertBoard(after);
        // A cell's gravity is off exactly while a block stands in it, so a swap has to hand the
        // flag over along with the crow.
        Assert.All(LiveBoard.Cells, cell => Assert.Equal(cell.GetBlock() == null, cell.gravity));
        Assert.All(BoardManager.main.listCrowBlock, crow => Assert.True(crow.ObjHide.Active));
    }

    [Theory]
    [InlineData("O4")]
    [InlineData("O7")]
    public void A_crow_leaves_a_large_object_alone(string crow)
    {
        var board = $". N0DL N0DLE N5 / {crow} N0DLE N0DLE N5";
        using var game = Play.Board(board);
        game.MoveBoard();
        game.AssertBoard(board);
    }

    /// <summary>
    /// Under a goal that the piece serves it is spared; under the unrelated N6:9 the same piece is
    /// destroyed.
    /// </summary>
    [Theory]
    [InlineData("N0O", "N0O:1", true)]
    [InlineData("N0D", "N0D:1", true)]
    [InlineData("N1C", "O2:1", true)]
    [InlineData("N1C", "N6:9", false)]
    [InlineData("N0L", "N0P:1", true)]
    [InlineData("N0L", "N6:9", false)]
    public void A_magical_crow_spares_goal_pieces(string piece, string goal, bool spared)
    {
        // A level cannot place a candy ball, so one takes the place of a candy.
        using var game = Play.Level($"goals {goal}\ngenerators drawn\nboard\nO7 {piece.Replace("N0L", "N1")} N5 N5");
        if (piece == "N0L")
        {
            game.Cell(1, 0).GetChip()!.HideChip();
            BoardManager.main.GetNewCandyChip(1, 0, game.Cell(1, 0).Position);
        }

        var neighbour = game.Cell(1, 0).GetChip()!;
        game.MoveBoard();
        // Sparing shows as a swap, with the neighbour now in the crow's old cell. Otherwise it has
        // left the board and is inactive.
        Assert.Equal(spared, game.Cell(0, 0).GetChip() == neighbour);
        Assert.Equal(spared, neighbour.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void A_magical_crow_can_also_move_first_and_attack_from_there()
    {
        using var game = Play.Board("O7 N1 N1H N5 N5");
        // Calling the plain move directly skips the attack that would come first, so the crow
        // reaches cell 1 before it destroys the N1H at 2.
        game.Finish(((MagicalCrow)game.Cell(0, 0).GetBlock()!).DoMoveNormal());
        game.Run(MagicalCrow.AttackSeconds);
        game.AssertBoard("N1 O7 E N5 N5");
    }

    [Fact]
    public void Only_a_direct_hit_drives_a_crow_off_and_it_counts_once()
    {
        using var game = Play.Level("goals O4:3\ngenerators drawn\nboard\nN2 N1 N5\nO4 N1 N5");
        game.Tap(1, 0);
        // Breaking the N1 pair beside the crow leaves it in place.
        game.AssertBoard("N2 E N5 / O4 E N5");

        game.Strike(0, 0);
        game.Strike(0, 0);
        game.Run(1);
        game.AssertComesToRest();
        game.AssertBoard("E E N5 / N2 E N5");
        // Two quick strikes take the goal from 3 to 2, not to 1.
        Assert.Equal(2, game.Goal(CollectBlockType.Crow));
    }
}

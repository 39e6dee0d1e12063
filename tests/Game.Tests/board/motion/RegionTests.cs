/*
 * Moves regions and turning squares of drawn boards and checks the cells, their contents and their
 * links. A region moves when something in it was hit or when the run is forced, and a sliding
 * region goes back on its next move. `moving` names the top left cell, the target and the size;
 * `rotating` names the centre of a square of three, or the top right cell of a square of two.
 * `OffTheGrid` finds parts that a move left out of place.
 */
namespace FudgeLine.Tests;

public sealed class RegionTests
{
    private const string Square = "N1 N2 N3 N5 / N4 N6 O12 N5 / N2 N3 N4 N5";

    /// <summary>
    /// In the third board the two places overlap, and in the last they are the same.
    /// </summary>
    [Theory]
    [InlineData("N1 N2 . N5 N5 / moving 0,0 1,0 2x1", ". N1 N2 N5 N5")]
    [InlineData(". . N1 O12 N5 N5 / moving 2,0 0,0 2x1", "N1 O12 . . N5 N5")]
    [InlineData("N1 N5 / N2 N5 / . N5 / moving 0,2 0,1 1x2", ". N5 / N1 N5 / N2 N5")]
    [InlineData("N1 N5 N5 / moving 0,0 0,0 1x1", "N1 N5 N5")]
    public void A_region_slides_to_its_other_place_and_back(string start, string atTarget)
    {
        using var game = Play.Board(start);
        var atStart = game.Rows();
        game.MoveBoard(force: true);
        game.AssertBoard(atTarget);
        Assert.All(LiveBoard.Cells, cell => Assert.True(cell.Owner.IsAt(BoardManager.main.GetSlotPosition(cell.x, cell.y))));

        game.MoveBoard(force: true);
        Assert.Equal(atStart, game.Rows());
    }

    [Fact]
    public void Only_a_region_that_was_hit_moves_and_it_takes_its_generator_along()
    {
        using var game = Play.Board("N1 . N5 N5 . N2 / drop 0,0 N3 N4 / moving 0,0 1,0 1x1 / moving 5,0 4,0 1x1");
        // The hit clears N1 and the generator supplies N3 before the region slides. The region at
        // 5,0 was not hit and stays.
        game.Strike(0, 0);
        game.MoveBoard();
        game.AssertBoard(". N3 N5 N5 . N2");
        // The link must join the neighbour at the new place.
        Assert.Same(game.Cell(2, 0), game.Cell(1, 0)[Side.Right]);

        game.Strike(1, 0);
        game.Settle();
        // N4 is next in the generator's list, so the list has moved along at the point it had
        // reached.
        game.AssertBoard(". N4 N5 N5 . N2");
    }

    [Fact]
    public void A_region_takes_along_where_bears_come_in()
    {
        using var game = Play.Level("mode BringDown\ngoals N0D:3\nkeep-show 1\ngenerators drawn\nboard\nN1:G:BDS . N5 N5\nmoving 0,0 1,0 1x1");
        game.MoveBoard(force: true);
        game.Strike(1, 0);
        game.Settle();
        game.AssertBoard(". N0D N5 N5");
    }

    /// <summary>
    /// Clockwise, the left column read upwards becomes the top row: N1, N4, N2 from the top turns
    /// into N2, N4, N1. A gap turns like any cell, so the one at the bottom left goes to the top
    /// left.
    /// </summary>
    [Theory]
    [InlineData(Square + " / rotating 1,1 3 clockwise", "N2 N4 N1 N5 / N3 N6 N2 N5 / N4 O12 N3 N5")]
    [InlineData(Square + " / rotating 1,1 3 anticlockwise", "N3 O12 N4 N5 / N2 N6 N3 N5 / N1 N4 N2 N5")]
    [InlineData("N1 N2 N5 / . N3 N5 / rotating 1,1 2 clockwise", ". N1 N5 / N3 N2 N5")]
    public void A_square_makes_a_quarter_turn_with_its_pieces_upright(string before, string after)
    {
        using var game = Play.Board(before);
        var unturned = game.Rows();
        // Without a hit and without force nothing may turn.
        game.MoveBoard();
        Assert.Equal(unturned, game.Rows());

        game.MoveBoard(force: true);
        game.AssertBoard(after);
        Assert.Empty(OffTheGrid());
        Assert.All(LiveBoard.Cells, cell => Assert.Equal(0, (cell.GetChip()?.Owner ?? cell.GetBlock()!.Owner).Rotation));
    }

    /// <summary>
    /// The hammer hits the centre, which sets off the turn. After the second hit the centre is
    /// empty, so the N3 that turned to the top middle falls into it and leaves E above.
    /// </summary>
    [Theory]
    [InlineData("clockwise", "N2 R:O1 N1 N5 / N3 O2.2 N2 N5 / N4 N6 N3 N5", "N4 E N2 N5 / N6 N3 R:O1 N5 / N3 N2 N1 N5")]
    [InlineData("anticlockwise", "N3 N6 N4 N5 / N2 O2.2 N3 N5 / N1 R:O1 N2 N5", "E N3 N2 N5 / N4 N6 R:O1 N5 / N3 N2 N1 N5")]
    public void A_hammered_square_lands_on_the_grid_with_all_it_holds_turn_after_turn(string direction, string afterOne, string afterTwo)
    {
        using var game = Play.Board($"N1 N2:B1 N3 N5 / N4:O1 O2.2 N6 N5 / N2 N3:B1 N4 N5 / rotating 1,1 3 {direction}");
        foreach (var after in new[] { afterOne, afterTwo })
        {
            game.Use(Booster.BoosterType.Hammer, 1, 1);
            game.AssertBoard(after);
            game.AssertComesToRest();
            Assert.Empty(OffTheGrid());
        }
    }

    [Fact]
    public void Generators_stay_at_their_positions_when_a_square_turns()
    {
        using var game = Play.Board("N1 N2 N5 / N4 N3 N5 / drop 0,1 N6 / rotating 1,1 2 clockwise");
        game.MoveBoard(force: true);
        // The turn brings N4 to 0,1 and N1 to 1,1, and both are cleared. Only 0,1 is refilled,
        // which shows that the generator did not turn with its cell.
        game.Strike(0, 1);
        game.Strike(1, 1);
        game.Settle();
        game.AssertBoard("N6 E N5 / N3 N2 N5");
    }

    /// <summary>
    /// The reasons differ: the target is taken by N2, the target reaches past column 8, an earlier
    /// region has already moved the same cells, the square sticks out of the board, two squares
    /// share a column, and a slide would take half of a large object. Where regions clash, the
    /// first drawn still moves.
    /// </summary>
    [Theory]
    [InlineData("N1 N2 N5 N5 / moving 0,0 1,0 1x1", "N1 N2 N5 N5")]
    [InlineData("N5 N5 N1 N2 / moving 2,0 8,0 2x1", "N5 N5 N1 N2")]
    [InlineData(". N1 N2 . N5 N5 / moving 1,0 0,0 2x1 / moving 1,0 2,0 2x1", "N1 N2 . . N5 N5")]
    [InlineData("N1 N2 N5 / N3 N4 N5 / rotating 0,0 3 clockwise", "N1 N2 N5 / N3 N4 N5")]
    [InlineData("N1 N2 N5 / N4 N3 N5 / rotating 1,1 2 clockwise / rotating 2,1 2 clockwise", "N4 N1 N5 / N3 N2 N5")]
    [InlineData(". N0DL N0DLE N5 / . N0DLE N0DLE N5 / moving 1,1 0,1 1x2 / rotating 2,1 2 clockwise", ". N0DL N0DLE N5 / . N0DLE N0DLE N5")]
    public void A_region_that_cannot_move_is_skipped_and_logged(string before, string after)
    {
        using var game = Play.Board(before);
        game.MoveBoard(force: true);
        game.AssertBoard(after);
        Assert.Contains(game.Recorder.Warnings, warning => warning.Contains("stays where it is"));
    }

    [Fact]
    public void Walls_cut_their_links_again_after_a_move_unless_they_have_lost_a_cell()
    {
        using var game = Play.Board("N5 N5:WV N5:WV N1 . / moving 3,0 4,0 1x1");
        game.MoveBoard(force: true);
        game.MoveBoard(force: true);
        // The wall between cells 1 and 2 kept both and cuts again. The wall between 2 and 3 lost
        // cell 3 when it slid off, so it stays gone after the return.
        Assert.Null(game.Cell(1, 0)[Side.Right]);
        Assert.Same(game.Cell(3, 0), game.Cell(2, 0)[Side.Right]);
    }

    [Fact]
    public void Squares_that_turn_together_keep_each_others_walls_and_figures()
    {
        using var game = Play.Level("""
            goals RB:1
            generators drawn
            board
            N1 N2 N5      N1:B1:WV N2:B1
            N4 N3 N5:RB21 N4:B1    N3:B1
            rotating 1,1 2 clockwise
            rotating 4,1 2 clockwise
            """);
        game.MoveBoard(force: true);
        // The figure covers 2,0 and 3,0. Every cell of the right square has a cover, so a cover
        // lies over 3,0 after the turn too and the goal must not go down.
        Assert.Equal(1, game.Goal(CollectBlockType.RescueGingerMan));
        Assert.Null(game.Cell(3, 1)[Side.Right]);
    }

    /// <summary>
    /// The figure takes two cells in a row, and only the second is covered. Sliding that cover to
    /// 3,0, or turning it up to 2,1, bares the figure and takes the goal from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData("N5 N5:RB21 N1:B1 . / moving 2,0 3,0 1x1")]
    [InlineData("N5 N3 N1 N2 / N5 N4:RB21 N2:B1 N3 / rotating 3,1 2 clockwise")]
    public void A_figure_is_freed_when_its_cover_is_carried_off(string lines)
    {
        using var game = Play.Level($"goals RB:2\ngenerators drawn\nboard\n{lines.Replace(" / ", "\n")}");
        game.MoveBoard(force: true);
        Assert.Equal(1, game.Goal(CollectBlockType.RescueGingerMan));
    }

    [Fact]
    public void As_the_first_action_regions_only_pulse()
    {
        using var game = Play.Board("N1 N2 N5 N6 . / N4 N3 N5 N2 . / rotating 1,1 2 clockwise / moving 3,1 4,1 1x2");
        var before = game.Rows();
        // In this state even a forced run may only swell the regions. The waits see the sliding
        // region's pulse first, then the square's.
        GameMain.onFirstAction = true;
        game.Level.Start(game.Level.waitDynamicBoardCommon(moveBoardForce: true));
        game.RunUntil(() => game.Cell(3, 0).Owner.Scale.X > 1.19f);
        game.RunUntil(() => game.Cell(0, 0).Owner.Scale.X > 1.19f);
        game.Run(1);
        Assert.Equal(before, game.Rows());
        // No cell may be left under another parent after the pulse.
        Assert.All(LiveBoard.Cells, cell => Assert.Same(BoardManager.main.slotGroup, cell.Owner.Parent));
    }

    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(8, 0.8f)]
    public void A_slide_grows_with_the_cube_root_of_its_distance(int columns, float seconds)
    {
        using var game = Play.Board("N5 / N5");
        // Eight columns take 0.4 times the cube root of 8, which is 0.8 seconds.
        Assert.Equal(seconds, BoardManager.main.MoveSlot(0, 1, columns, 1, 0.4f, Ease.Linear), precision: 4);
    }

    /// <summary>The cells, and the pieces and floors that they carry, that do not stand exactly on their cell's place.</summary>
    private static IEnumerable<string> OffTheGrid() =>
        from cell in LiveBoard.Cells
        from part in new Component?[] { cell, cell.GetChip(), cell.GetBlock(), cell.rockCandy }.OfType<Component>()
        where !part.Owner.IsAt(BoardManager.main.GetSlotPosition(cell.x, cell.y))
        select $"{part.Owner.Name} of {cell.Owner.Name} at {part.Owner.Position}";
}

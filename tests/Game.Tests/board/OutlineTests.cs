/*
 * Checks the lines drawn around the board, around a moving region and around a tutorial pair. The
 * first test asks GetOutlineType for the shape at each corner point, while the tests of gates and
 * digging levels compare the names of the corner pieces through Corners. The others count effects,
 * follow the tutorial cursor, or read the opacity of a piece as it fades.
 */
namespace FudgeLine.Tests;

public sealed class OutlineTests
{
    [Fact]
    public void The_frame_follows_edges_holes_and_cells_that_only_touch()
    {
        using var game = Play.Board(". . . N1", "N5 N5 N1 .", "N1 . N2 .", "N2 N3 N4 .");

        // Four by four cells have five by five corner points, where point x,y is the lower left
        // corner of cell x,y. The y values are reversed to list the top first, as in the board's
        // text.
        var corners = Enumerable.Range(0, 5).Reverse()
            .Select(y => string.Join(' ', Enumerable.Range(0, 5).Select(x => BoardManager.main.GetOutlineType(x, y))));

        // LT_RB at point 3,3 is where cells 2,2 and 3,3 touch only by a corner. The hole at 1,1
        // has the four inner corners LT, RT, LB and RB around it.
        Assert.Equal(
            [
                "Null Null Null RoundLT RoundRT",
                "RoundLT HT HT LT_RB RoundRB",
                "VL LT RT VR Null",
                "VL LB RB VR Null",
                "RoundLB HB HB RoundRB Null",
            ],
            corners);
    }

    [Fact]
    public void A_region_is_outlined_and_a_tutorial_pair_is_framed_until_the_first_turn()
    {
        using var game = Play.Board("N5 N5 N1 N1", "N2 N3 N2 N4", "moving 2,1 3,1 2x2", "tutorial 0,1 1,1");
        var board = BoardManager.main;
        var cursor = board.objTutorialGuideCursor!;

        // The counts match the cell edges around each shape: 8 around two by two cells, 6 around a
        // pair.
        Assert.Equal((8, 6), (board.boardData.listMovingSlot[0].listEffects.Count, board.objTutorialEffects.Count));
        // The cursor travels between the two cells of the pair, so it must be seen at both before
        // the tap ends the tutorial.
        game.RunUntil(() => cursor.IsAt(game.Cell(1, 1).Position));
        game.RunUntil(() => cursor.IsAt(game.Cell(0, 1).Position));

        game.Tap(0, 1);
        Assert.False(cursor.IsAlive() || board.enabledTutorialOutlineEffect);
    }

    [Theory]
    [InlineData("enter 1,0", "round-lt round-rt")]
    [InlineData("enter 1,4", "round-lb round-lt round-rb round-rt")]
    [InlineData("enter 1,0\nexit 1,8\nboard\nN5 N5\nenter 0,0", "")]
    [InlineData("enter 1,0\nexit 1,8", "round-lt round-rt")]
    public void The_frame_opens_at_a_gate_on_the_rim_but_not_at_the_last_exit(string gates, string roundCorners)
    {
        var column = string.Join('\n', Enumerable.Repeat(". N5", MapData.MaxHeight));
        using var game = Play.Level($"mode Fudgeline\ngoals O5:9\nboard\n{column}\nadd 1,0-8 B1\n{gates}");

        // An entrance at the bottom takes away the two lower corners, and one in the middle of the
        // column takes none. An exit at the top opens the frame if another board follows. On the
        // last board it stays closed, so the upper corners remain.
        Assert.Equal(roundCorners, Corners());
    }

    [Fact]
    public void The_frame_of_a_digging_level_has_corners_of_its_own()
    {
        using var game = Play.Level("mode Digging\ngoals O8:1\nboard\nN5 N5 O8.H1.C1");

        Assert.Equal("lb-edge lt-edge rb-edge rt-edge", Corners());
    }

    [Fact]
    public void The_frame_fades_out_and_in_again()
    {
        using var game = Play.Board("N5 N5");
        var board = BoardManager.main;
        var piece = board.BoardOutlineGroup!.GetAllInChildren<Sprite>()[0];

        board.FadeBoardOutline(isFadeIn: false);
        game.Run(1);
        // The ranges leave room for a fade that has not quite reached its end after 1 second.
        Assert.InRange(piece.Color.A, 0, 0.1f);

        board.FadeBoardOutline(isFadeIn: true);
        game.Run(1);
        Assert.InRange(piece.Color.A, 0.9f, 1);
    }

    /// <summary>
    /// Corner pieces are the ones with a hyphen in their name. Sorting makes the result independent
    /// of the order in which they were made.
    /// </summary>
    private static string Corners() => string.Join(
        ' ', BoardManager.main.BoardOutlineGroup!.Children.Select(piece => piece.Name).Where(name => name.Contains('-')).Order());
}

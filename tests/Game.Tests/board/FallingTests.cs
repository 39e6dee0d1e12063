/*
 * Checks how pieces fall, pass paused cells and enter from generators. Most tests write a board as
 * text, let it come to rest, sometimes after a tap, and compare the rows. Many also require that
 * the game has no leftovers once it is still. Goals such as N6:99 are out of reach, so that the
 * level does not end while it is being watched.
 */
namespace FudgeLine.Tests;

// Rows are written top first and joined by "/". The blue pair keeps a board from being shuffled.
public sealed class FallingTests
{
    [Theory]
    [InlineData("N1 / N2 / E / E", "E / E / N1 / N2")]
    [InlineData("E:DU / E:DU / N1:DU / N2:DU", "N1 / N2 / E / E")]
    [InlineData("N1:DR N2:DR E:DR E:DR", "E E N1 N2")]
    [InlineData("E:DL E:DL N1:DL N2:DL", "N1 N2 E E")]
    [InlineData("N1:DR E:DU E / . . E", "E E E / . . N1")]
    [InlineData("N1 / . / E:WH / E", "E / . / E / N1")]
    [InlineData("N1 E / O2.1 E / E E", "N1 E / O2.1 E / E E")]
    [InlineData("N0DL N0DLE / N0DLE N0DLE / E E / E N1", "E E / N0DL N0DLE / N0DLE N0DLE / E N1")]
    [InlineData("N0DL:DR N0DLE E E / N0DLE N0DLE E E", "E E N0DL N0DLE / E E N0DLE N0DLE")]
    [InlineData("E N0DL:DL N0DLE / E N0DLE N0DLE", "N0DL N0DLE E / N0DLE N0DLE E")]
    [InlineData("E:DU E / N0DL:DU N0DLE / N0DLE N0DLE", "N0DL N0DLE / N0DLE N0DLE / E E")]
    public void Pieces_fall_as_far_as_their_line_is_free(string before, string after)
    {
        var rows = before.Split(" / ");
        // The column of O12 walls the tested cells off from the blue pair, and marks where to cut
        // each row again below.
        using var game = Play.Board([.. rows.Select((row, i) => row + (i == 0 ? " O12 N5 N5" : " O12 . ."))]);

        Assert.Equal(after, string.Join(" / ", game.Rows().Select(row => row[..row.IndexOf(" O12")])));
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void A_paused_cell_is_passed_and_fills_once_its_latest_pause_is_over()
    {
        using var game = Play.Board("N2 N5", "N3 N5", "N1 N4", "N1 N2");
        game.Cell(0, 1).PauseGravity(1);
        // The second, longer pause must win. With the first one alone, the cell would open again
        // after 1 second.
        game.Cell(0, 1).PauseGravity(4);

        // Clears the N1 pair at the bottom of the first column. N3 passes the paused cell and
        // lands at 0,0, and N2 stops just above the pause.
        game.Tap(0, 0);
        game.Run(1);
        Assert.Equal(["E N5", "N2 N5", "E N4", "N3 N2"], game.Rows());

        game.Run(4);
        // Once the pause is over, N2 moves down one cell to 0,1.
        Assert.Equal(["E N5", "E N5", "N2 N4", "N3 N2"], game.Rows());
    }

    [Theory]
    [InlineData("DD", "drop 0,8")]
    [InlineData("DU", "drop 0,0")]
    public void A_generator_drops_its_list_in_order_and_then_the_levels_colours(string direction, string generator)
    {
        // Nine empty cells in one line, so the seven listed pieces are followed by two from the
        // level's colours, where N4 is the one with any weight.
        var column = string.Concat(Enumerable.Repeat($"E:{direction} . N5\n", 9));
        using var game = Play.Level($"goals N6:99\ngenerators drawn\nboard\n{column}colors 0 0 0 1\n{generator} N1 N5 R N2H N3B N2C N6W");

        var inDropOrder = game.Rows().Select(row => row.Split(' ')[0]);

        // The first piece dropped ends up farthest from the generator. With a downward fall that
        // is the bottom row, so the list of rows, which starts at the top, is reversed. R also
        // takes the level's colour, and H, B and C pieces read back as N0, while N6W keeps its
        // number.
        Assert.Equal("N1 N5 N4 N0H N0B N0C N6W N4 N4", string.Join(' ', direction == "DD" ? inDropOrder.Reverse() : inDropOrder));
        Assert.Empty(game.Leftovers());
    }

    [Theory]
    [InlineData("N2:5 N3H:5", "N0H N2")]
    [InlineData("N0L:5 N6:5", "N6")]
    [InlineData("N0R:5", "N4")]
    public void A_weighted_generator_draws_only_what_it_lists(string weights, string kinds)
    {
        var cells = string.Concat(Enumerable.Repeat("E E E\n", 9));
        using var game = Play.Level($"goals N1:99\ngenerators drawn\nboard\n{cells}colors 0 0 0 1\nspecial 0-2,8 {weights}");

        // The draw is random, so the test compares the set of kinds and not their places. N3H
        // reads back as N0H. N0L does not appear beside N6, and a list with N0R alone gives the
        // level's N4.
        Assert.Equal(kinds, string.Join(' ', game.Rows().SelectMany(row => row.Split(' ')).Distinct().Order()));
        Assert.Empty(game.Leftovers());
    }

    // Each bomb that a generator makes lands in the blast of the one before, which has just emptied the generator.
    [Theory]
    [InlineData("generators drawn\nboard\nN1 N2 N1\nN2 N1B N2\nN1 N5 N5\nspecial 1,1 N5B:1", 1, 1)]
    [InlineData("board\nN1 N2 N1B N5 N5\nspecial 2,0 N5B:1", 2, 0)]
    [InlineData("board\nN1 N2 N1\nN1B N1 N2\nN2 N5 N5\nspecial 0,1 N6B:1", 0, 1)]
    public void A_generator_of_bombs_does_not_feed_the_blast_that_emptied_it(string board, int x, int y)
    {
        using var game = Play.Level($"goals N6:99\n{board}");

        game.Tap(x, y);

        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void The_passes_over_a_resting_board_allocate_nothing()
    {
        using var game = Play.Level("goals N6:99\ncolors 1 1\nboard\n" + string.Concat(Enumerable.Repeat("R R R R R R R R R\n", 9)));
        // Lets everything come to rest first, because falling pieces may allocate.
        game.Run(3);

        // Takes the least of 50 stretches of one frame, so a single stray allocation does not fail
        // the test, but one made in each frame does.
        Assert.Equal(0, game.FewestBytesAllocated(frames: 1, stretches: 50));
    }

    [Fact]
    public void Bears_enter_only_until_enough_of_them_show()
    {
        using var game = Play.Level("mode BringDown\ngoals N0D:5\nkeep-show 2\nboard\nE:BDS N5\nE N5\nE N5\nE N5\ncolors 1");

        // The goal asks for five bears, but keep-show is 2, so after two have entered the
        // generator goes on with the level's colour.
        Assert.Equal(["N1 N5", "N1 N5", "N0D N5", "N0D N5"], game.Rows());
    }

    [Fact]
    public void New_pieces_fall_as_one_column_and_show_only_inside_the_frame()
    {
        using var game = Play.Level("goals N6:99\nboard\nN1 N5\nN1 N5\nN1 N4\nN1 N4");
        // The upper edge of the top cell, which is half a cell above its centre.
        var top = game.Cell(0, 3).Position.Y + BoardManager.slotoffsetY / 2;
        var framesWithPiecesOutside = 0;
        game.Stepped += () =>
        {
            // Sorted from the lowest up, so that each piece can be compared with the next one
            // above it.
            var falling = SceneObject.FindAll<SimpleChip>().Where(chip => chip.move).OrderBy(chip => chip.Position.Y).ToList();
            foreach (var chip in falling.Where(chip => chip.Position.Y > game.Cell(0, 3).Position.Y))
            {
                framesWithPiecesOutside++;
                var mask = chip.Owner.Require<Mask>();
                // A piece above the top cell's centre must have a mask. Its window is either
                // empty, so that nothing shows, or ends at the frame's edge.
                Assert.True(mask is { Enabled: true, WorldArea: { } window } && (window.IsEmpty || window.Max.Y <= top));
            }
            // Neighbours in the falling column stay 45 to 100 apart, so pieces neither overlap nor
            // leave a gap.
            Assert.All(falling.Zip(falling.Skip(1)), pair => Assert.InRange(pair.Second.Position.Y - pair.First.Position.Y, 45, 100));
        };

        game.Tap(0, 0);

        // Without this the test would also pass if no piece had ever been outside the frame.
        Assert.NotEqual(0, framesWithPiecesOutside);
    }
}

/*
 * Plays candy balls on small drawn boards and compares what is left once everything has come to
 * rest. Draw turns a text board into a running game with the balls in place, and Roll sends one
 * off in a fixed direction. Tests that need a hit, a mix or a reused ball call the game directly
 * instead. Rows are written from the top down, so y = 0 is the last row of a string.
 */
namespace FudgeLine.Tests;

public sealed class RollingCandyTests
{
    /// <summary>
    /// In the first case the ball at x = 2 clears its own cell and 3 to 5. A hole (.) shields the
    /// N3 behind it, O12 stops the ball and stays, and Side.Null clears the ball's own cell alone.
    /// </summary>
    [Theory]
    [InlineData("N5 N5 N0L N1 N2 N3", 2, Side.Right, "N5 N5 E E E E")]
    [InlineData("N5 N5 N0L N1 . N3", 2, Side.Right, "N5 N5 E E . N3")]
    [InlineData("N1 O12 N2 N0L N5 N5", 3, Side.Left, "N1 O12 E E N5 N5")]
    [InlineData("N2 N5 / N1 N5 / N0L N5", 0, Side.Top, "E N5 / E N5 / E N5")]
    [InlineData("N1 N5 / N2 N5 / N3 N5 / N4 N5 / N1 N5 / N0L N5", 0, Side.Top, "E N5 / E N5 / E N5 / E N5 / E N5 / E N5")]
    [InlineData("N0L N1 N5 N5", 0, Side.Null, "E N1 N5 N5")]
    public void A_ball_crushes_its_line_up_to_a_hole_or_a_pocket(string before, int x, Side side, string after)
    {
        using var game = Draw(before);
        Roll(game, x, 0, side);
        game.AssertBoard(after);
    }

    [Fact]
    public void A_ball_rolls_across_the_way_that_it_was_hit()
    {
        using var game = Draw("N1 N5 / N0L N5 / N2 N5");
        // The hit comes from the side, so the ball goes up or down at random. Going up it crushes
        // N1 and leaves N2; going down it crushes N2 and N1 falls to the bottom, hence the N[12]
        // in the pattern.
        Blast.Hit(0, 1, fromCrushId: -1, Side.Left, paintJelly: false);
        game.AssertComesToRest();
        Assert.Matches("^E N5 E N5 N[12] N5$", string.Join(' ', game.Rows()));
    }

    [Fact]
    public void Two_balls_merge_and_clear_a_band_of_three_to_the_edge()
    {
        using var game = Draw(
            "N1 N2 N3 N4 N1 N2 N3 N4 N1 / N0L N3 N4 N0L N2 N3 N4 N1 N2 / N1 N2 N3 N4 N1 N2 N3 N4 N1 / N5 N5 N1 N2 N1 N2 N1 N2 N1");
        Roll(game, 0, 2, Side.Right);
        // Column 0 loses only its ball, so its two N1 close up. Columns 1 to 8 lose their upper
        // three cells, and the row below the band is untouched.
        game.AssertBoard("E E E E E E E E E / N1 E E E E E E E E / N1 E E E E E E E E / N5 N5 N1 N2 N1 N2 N1 N2 N1");
    }

    [Fact]
    public void A_merge_keeps_the_piece_that_stands_on_its_cell()
    {
        using var game = Draw("N0L N0O N0L N1 N5 N5");
        var cracker = game.Cell(1, 0).GetChip();
        Roll(game, 2, 0, Side.Left);
        // Compares references, so an equal piece put in the cracker's place would fail too.
        Assert.Same(cracker, game.Cell(1, 0).GetChip());
        Assert.NotNull(game.Cell(3, 0).GetChip());
    }

    [Fact]
    public void A_ball_from_the_pool_forgets_its_last_roll()
    {
        using var game = Draw("N1 N5 N5 / N2 N5 N5 / N0L N3 N4");
        Roll(game, 0, 0, Side.Top);
        var held = game.Cell(0, 1);
        // The first roll cleared this column. A second roll that still released cells remembered
        // from the first would lift this pause.
        held.PauseGravity();

        game.PlaceBall(2, 0).Rolling(Side.Top);
        game.Run(2);
        Assert.True(held.isPausingGravity);
        held.ResumeGravity();
        game.AssertComesToRest();

        // Without a cell of its own, nothing is left to roll from.
        var rows = game.Rows();
        SpawnStringBlock.GetSpawnBlockObject(SpawnStringBlockType.SmallCandyMixEffect).Require<SmallCandyMixEffect>().Rolling(Side.Left);
        game.AssertComesToRest();
        Assert.Equal(rows, game.Rows());
    }

    [Fact]
    public void A_ball_paints_from_the_first_jelly_that_it_touches()
    {
        using var game = Play.Level("mode Jelly\ngoals J:99\ngenerators drawn\nboard\nN5 N5 E N1 N2:J N3 N4");
        Roll(game, 2, 0, Side.Right);
        // Cell 3 is crushed before the ball reaches the jelly at 4, so it stays unpainted.
        Assert.Equal([4, 5, 6], LiveBoard.Cells.Where(cell => cell.IsPaintedJelly).Select(cell => cell.x));
    }

    [Fact]
    public void A_large_candy_paints_from_the_first_front_that_touches_jelly()
    {
        using var game = Play.Level("mode Jelly\ngoals J:99\ngenerators drawn\nboard\nN5 N5 E E E N2 N3:J N4 N1");
        // The ball sent from x = 3 meets this one and merges with it. N2 at 5 comes before the
        // jelly and stays unpainted.
        BoardManager.main.GetNewCandyChip(4, 0, game.Cell(4, 0).Position);
        Roll(game, 3, 0, Side.Right);
        Assert.Equal([6, 7, 8], LiveBoard.Cells.Where(cell => cell.IsPaintedJelly).Select(cell => cell.x));
    }

    [Theory]
    [InlineData(SpawnStringBlockType.SmallCandyHVBombMixEffect, "N5 N5 N1 N1 N1 E E")]
    [InlineData(SpawnStringBlockType.SmallCandyRainbowBombMixEffect, "N5 N5 E E E E E")]
    public void A_ball_with_an_after_effect_ends_once_that_is_over(SpawnStringBlockType kind, string after)
    {
        using var game = Draw("N5 N5 N1 N1 N1 E N2");
        game.PlaceBall(5, 0, kind).CreateMix(Side.Right);
        game.AssertComesToRest();
        game.AssertBoard(after);
    }

    // A level cannot place a candy ball, so a purple candy keeps its cell for it.
    private static HeadlessGame Draw(string rows)
    {
        var game = Play.Board(rows.Replace("N0L", "N6"));
        // N6 has id 5, one less than its number. Every N6 on a board becomes a ball, so a test
        // cannot use N6 as an ordinary candy here.
        foreach (var cell in LiveBoard.Cells.Where(cell => cell.GetChip()?.id == 5))
        {
            cell.GetChip()!.HideChip();
            BoardManager.main.GetNewCandyChip(cell.x, cell.y, cell.Position);
        }

        game.Run(1);
        return game;
    }

    // A hit picks its direction at random.
    private static void Roll(HeadlessGame game, int x, int y, Side side)
    {
        game.PlaceBall(x, y).Rolling(side);
        game.AssertComesToRest();
    }
}

namespace FudgeLine.Tests;

public class RollingCandyTests
{
    [Theory]
    [InlineData("N5 N5 N0L N1 N2 N3", 2, Side.Right, "N5 N5 E E E E")]
    [InlineData("N5 N5 N0L N1 . N3", 2, Side.Right, "N5 N5 E E . N3")]
    [InlineData("N1 O12 N2 N0L N5 N5", 3, Side.Left, "N1 O12 E E N5 N5")]
    [InlineData("N2 N5 / N1 N5 / N0L N5", 0, Side.Top, "E N5 / E N5 / E N5")]
    [InlineData("N0L N1 N5 N5", 0, Side.Null, "E N1 N5 N5")]
    public void A_ball_crushes_its_line_up_to_a_hole_or_a_pocket(string before, int x, Side side, string after)
    {
        using var game = Motions.Draw(before);
        Roll(game, x, 0, side);
        game.AssertBoard(after);
    }

    [Fact]
    public void Two_balls_merge_and_clear_a_band_of_three_to_the_edge()
    {
        using var game = Motions.Draw(
            "N1 N2 N3 N4 N1 N2 N3 N4 N1 / N0L N3 N4 N0L N2 N3 N4 N1 N2 / N1 N2 N3 N4 N1 N2 N3 N4 N1 / N5 N5 N1 N2 N1 N2 N1 N2 N1");
        Roll(game, 0, 2, Side.Right);
        game.AssertBoard("E E E E E E E E E / N1 E E E E E E E E / N1 E E E E E E E E / N5 N5 N1 N2 N1 N2 N1 N2 N1");
    }

    [Fact]
    public void A_merge_keeps_the_piece_that_stands_on_its_cell()
    {
        using var game = Motions.Draw("N0L N0O N0L N1 N5 N5");
        var cracker = game.Cell(1, 0).GetChip();
        Roll(game, 2, 0, Side.Left);
        Assert.Same(cracker, game.Cell(1, 0).GetChip());
        Assert.NotNull(game.Cell(3, 0).GetChip());
    }

    [Fact]
    public void A_ball_paints_from_the_first_jelly_that_it_touches()
    {
        using var game = Play.Level("mode Jelly\ngoals J:99\ngenerators drawn\nboard\nN5 N5 N0L N1 N2:J N3 N4");
        Roll(game, 2, 0, Side.Right);
        Assert.Equal([4, 5, 6], LiveBoard.Cells.Where(cell => cell.IsPaintedJelly).Select(cell => cell.x));
    }

    [Theory]
    [InlineData(SpawnStringBlockType.SmallCandyHVBombMixEffect, "N5 N5 N1 N1 N1 E E")]
    [InlineData(SpawnStringBlockType.SmallCandyRainbowBombMixEffect, "N5 N5 E E E E E")]
    public void A_ball_with_an_after_effect_ends_once_that_is_over(SpawnStringBlockType kind, string after)
    {
        using var game = Motions.Draw("N5 N5 N1 N1 N1 E N2");
        Spawn(game, 5, 0, kind).CreateMix(Side.Right);
        game.AssertComesToRest();
        game.AssertBoard(after);
    }

    private static SmallCandyMixEffect Spawn(HeadlessGame game, int x, int y, SpawnStringBlockType kind)
    {
        var ball = SpawnStringBlock.GetSpawnBlockObject(kind).Require<SmallCandyMixEffect>();
        game.Cell(x, y).GetChip()?.HideChip();
        game.Cell(x, y).SetChip(ball);
        ball.Owner.LocalPosition = Vector2.Zero;
        return ball;
    }

    // A hit picks its direction at random.
    private static void Roll(HeadlessGame game, int x, int y, Side side)
    {
        Spawn(game, x, y, SpawnStringBlockType.SmallCandyMixEffect).Rolling(side);
        game.AssertComesToRest();
    }
}

/*
 * Checks how buttons with threads, and ribbons with knots, come apart. Each test strikes cells in
 * the bottom row and looks at which columns still hold a block once the board has come to rest.
 */
namespace FudgeLine.Tests;

public sealed class ThreadTests
{
    [Fact]
    public void A_broken_button_cuts_its_thread_up_to_the_next_which_goes_with_its_last_thread()
    {
        using var game = Play.Board("E:YARN.1 E:YARN E:YARN.3 E:YARN E:YARN.2 N5 N5");
        // Striking a thread directly does nothing. The button at 0 breaks on its first hit and
        // takes thread 1 along. The one at 4 needs two, and its cut also removes the button at 2,
        // which has lost both threads without being hit itself.
        Assert.Equal([0, 1, 2, 3, 4], Standing(game, hit: 1));
        Assert.Equal([2, 3, 4], Standing(game, hit: 0));
        Assert.Equal([2, 3, 4], Standing(game, hit: 4));
        Assert.Empty(Standing(game, hit: 4));
        Assert.All(LiveBoard.Cells, cell => Assert.True(cell.gravity));
    }

    [Fact]
    public void A_button_in_the_middle_cuts_its_threads_both_ways()
    {
        using var game = Play.Board("E:YARN.2 E:YARN E:YARN.1 E:YARN E:YARN.2 N5 N5");
        Assert.Empty(Standing(game, hit: 2));
    }

    [Fact]
    public void Buttons_take_every_hit_of_an_event_and_cuts_may_meet()
    {
        using var game = Play.Board("E:YARN.3 E:YARN E:YARN E:YARN E:YARN.3 N5 N5");
        // Button 0 gets its three hits here and button 4 two of three; the strike below supplies
        // the last.
        foreach (var x in new[] { 0, 4, 0, 4, 0 })
            game.Cell(x, 0).GetBlock()!.BlockCrush();
        Assert.Empty(Standing(game, hit: 4));
    }

    [Fact]
    public void A_ribbon_rolls_up_both_ways_once_its_last_knot_is_cut()
    {
        using var game = Play.Board(". . . E N5 / E E E E N5");
        var chain = game.LayRibbon((0, 0, "SR"), (1, 0, "H"), (2, 0, "H"), (3, 0, "TL"), (3, 1, "SB"));
        chain[1].CreateKnot(1, "H");
        chain[2].CreateKnot(2, "H");

        // Cell 0 has no knot, cell 1 loses its single knot, and cell 2 is left with one of its
        // two.
        foreach (var x in new[] { 0, 1, 1, 2 })
            Assert.Equal(5, Standing(game, hit: x).Count);
        Assert.Empty(Standing(game, hit: 2));
    }

    /// <summary>The columns of the pieces that are left after a hit on the bottom row.</summary>
    private static List<int> Standing(HeadlessGame game, int hit)
    {
        game.Strike(hit, 0);
        game.Run(3);
        game.AssertComesToRest();
        return [.. LiveBoard.Cells.Where(cell => cell.GetBlock() != null).Select(cell => cell.x)];
    }
}

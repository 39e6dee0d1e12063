/*
 * Checks what lies under the pieces: jelly, figures beneath covers, and the tile shown under some
 * blockers. The jelly tests share JellyLevel, which builds one row with a goal of nine, and the
 * other two build their own boards. Goals are read in two places, the count shown by Goal and the
 * level's pre-value, which the figure test reads while the figure is still covered.
 */
namespace FudgeLine.Tests;

public sealed class FloorTests
{
    private static HeadlessGame JellyLevel(string row) => Play.Level($"mode Jelly\ngoals J:9\ngenerators drawn\nboard\n{row}");

    [Fact]
    public void Jelly_spreads_from_a_painted_member_to_its_group()
    {
        using var game = JellyLevel("N1:J N1 N1 N2 N2 N5 N5");
        // The jelly's first appearance has to finish before a tap, or the spread would be mixed up
        // with it.
        game.RunUntil(() => Slot.isFirstJellyComplete);

        // This N2 group holds no jelly, so it paints nothing.
        game.Tap(3, 0);
        // Taps a cell that has no jelly itself. Its group includes 0,0, which has, and that is
        // enough to paint all three cells.
        game.Tap(1, 0);
        game.Run(Slot.delayPaintJellyTime);

        Assert.Equal([0, 1, 2], LiveBoard.Cells.Where(cell => cell.JellyLayer!.Enabled).Select(cell => cell.x));
        // One of the three cells had jelly from the start, so two new ones count: 9 - 2 = 7.
        Assert.Equal((7, 7), (game.Goal(CollectBlockType.Jelly), game.Level.countOfEachTargetCountPreValue[(int)CollectBlockType.Jelly]));
        Assert.Equal(Depths.Board, Camera.Main!.Depth);
    }

    [Fact]
    public void A_jelly_level_without_jelly_still_ends_its_turns()
    {
        using var game = JellyLevel("N1 N1 N5 N5");

        game.Tap(0, 0);

        // With no jelly to spread, nothing would report the end of a spread, so the turn has to
        // end without one.
        Assert.True(game.Level.isTurnResultEnd);
    }

    [Fact]
    public void A_figure_is_freed_by_the_last_thing_that_covers_it()
    {
        using var game = Play.Level("goals RB:2\ngenerators drawn\nboard\nN1:B2:RB21 N2:O1 . N5 N5");

        // This takes one of the two layers of B2, and the next blast takes the bubble at 1,0. The
        // figure still lies under the last layer, so the goal stays at 2.
        game.BlastCell(0, 0);
        game.BlastCell(1, 0);
        Assert.Equal(2, game.Level.countOfEachTargetCountPreValue[(int)CollectBlockType.RescueGingerMan]);

        // A separate board event takes the last layer. The count shown by Goal may lag behind,
        // hence the wait.
        game.BlastCell(0, 0);
        game.RunUntil(() => game.Goal(CollectBlockType.RescueGingerMan) == 1, seconds: 3);
        Assert.False(game.Cell(0, 0).rockCandy!.layerRenderer.Enabled);
    }

    [Theory]
    [InlineData(0, null, 1, null)]
    [InlineData(1, "JellyLayer", 1, null)]
    [InlineData(2, "Obstacle_D_Blank", 1, null)]
    [InlineData(3, "Obstacle_pastrybag_tray", 1.1f, -150)]
    public void An_empty_tile_look_lies_hidden_on_every_cell_and_shows_under_the_throwers(int look, string? template, float scale, int? order)
    {
        using var game = Play.Board("O3.1 O6 O14 N1 O2.1 N5 N5");
        Slot.jellyModeTileTestLogicIndex = look;

        BoardManager.main.GenerateEmptyTile();

        var tiles = LiveBoard.Cells.OrderBy(cell => cell.x).Select(cell => cell.EmptyLayer).OfType<Sprite>().ToList();
        // Look 0 makes no tiles. The others make one for each of the seven cells, enabled under
        // the first three blockers and hidden elsewhere.
        Assert.Equal(template == null ? [] : [true, true, true, false, false, false, false], tiles.Select(tile => tile.Enabled));
        Assert.All(tiles, tile =>
        {
            var root = tile.Owner.GetInParents<Slot>()!.Owner.Children.Single(child => child.Name == template);
            // When no order is given, the tile's order is compared with itself, so only the scale
            // is checked.
            Assert.Equal((scale, order ?? tile.Order), (root.LocalScale.X, tile.Order));
        });
    }
}

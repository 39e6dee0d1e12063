/*
 * Runs the process at the end of a match on 9 by 9 digging levels and checks how far the hidden
 * second board scrolls in. Earth in the incoming lines stops the scroll; without it the scroll
 * runs to the end of the line data.
 */
namespace FudgeLine.Tests;

public sealed class DiggingScrollTests
{
    [Theory]
    [InlineData(1, 4, 2)]
    [InlineData(2, 4, 6)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 6, 4)]
    public void Lines_scroll_in_until_the_earth_is_three_lines_deep(int direction, int x, int y)
    {
        using var game = Level(direction, Full("R"), Full("O8.H1"));
        var (dx, dy) = MapData.main.GetDiggingDirectionXYDelta();
        var follower = game.Cell(x, y);
        game.RunPhase(game.Level.DoMatchEndProcess());

        // Four lines of nine earth blocks have come in, so the followed cell must be the same
        // object four places further on. The slot count stays 81 because as many leave as enter.
        Assert.Equal(4, MapData.main.currentLineDataIndex);
        Assert.Equal(4 * 9, LiveBoard.Cells.Count(cell => cell.GetBlock() is Dig));
        Assert.Same(follower, game.Cell(x + 4 * dx, y + 4 * dy));
        Assert.Equal(81, SceneObject.FindAll<Slot>().Count);
        Assert.All(LiveBoard.Cells, cell => Assert.True(cell.Owner.IsAt(BoardManager.main.GetSlotPosition(cell.x, cell.y))));
    }

    [Fact]
    public void Without_earth_the_whole_grid_comes_in_and_the_top_row_goes_on_refilling()
    {
        using var game = Level(1, Full("R"), Full("R") + "\nadd 0,0 O1");
        game.RunPhase(game.Level.DoMatchEndProcess());
        Assert.True(BoardManager.main.DigCheckLineDataIndexEnd());
        // The jail was drawn at 0,0 of the lower board, so finding it there shows that all nine
        // lines came in.
        Assert.IsType<ChocolateJail>(game.Cell(0, 0).GetBlock());

        game.Strike(4, 8);
        game.AssertComesToRest();
        Assert.All(LiveBoard.Cells, cell => Assert.NotNull(cell.GetChip()));
    }

    private static string Full(string code) => string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(code, 9)), 9));

    private static HeadlessGame Level(int direction, string visible, string below) =>
        Play.Level($"mode Digging\nscroll {direction}\ngoals N6:999\nboard\n{visible}\nboard\n{below}");
}

/*
 * Tests how milk spreads over a Fudgeline board from its entry, what stops it, and how the game
 * moves on to the next board. The tests describe small boards as text, mostly through Path, let
 * the game run, and read the wet cells back as a string with Milk. Breaking rock candy opens the
 * way for the milk, and a board gives way to the next once the milk has its exit and no friend is
 * still shut in.
 */
namespace FudgeLine.Tests;

public sealed class ExitPathTests
{
    /// <summary>
    /// The goal of nine friends is more than these boards hold, so no level is won before the
    /// assertions run.
    /// </summary>
    private static HeadlessGame Path(string boards) => Play.Level($"mode Fudgeline\ngoals O5:9\ngenerators drawn\n{boards}");

    /// <summary>
    /// One character for each cell that exists in the row. A hole has no cell and adds nothing,
    /// which is why five columns with one hole give "~~--".
    /// </summary>
    private static string Milk(int y) =>
        string.Concat(LiveBoard.Cells.Where(cell => cell.y == y).Select(cell => cell.IsFilledSweet ? '~' : '-'));

    /// <summary>
    /// The walled cell itself fills, and the milk stops behind it: "~~~--". A cell with rock candy
    /// or a rail stays dry.
    /// </summary>
    [Theory]
    [InlineData("N5 N5 O2.1 N2:O1 N3", "~~~~~")]
    [InlineData("N5 N5 N1:B1 N2 N3", "~~---")]
    [InlineData("N5 N5 N1:WV N2 N3", "~~~--")]
    [InlineData("N5 N5 . N2 N3", "~~--")]
    [InlineData("N5 N5 N1 N2 N3\nrail 2,0 3,0", "~~---")]
    public void Only_rock_candy_walls_holes_and_rails_stop_the_milk(string row, string milk)
    {
        using var game = Path($"board\n{row}\nenter 0,0");

        game.Run(3);

        Assert.Equal(milk, Milk(0));
    }

    /// <summary>
    /// Row 0 is the lower one. The milk enters at 0,0 and both neighbours have rock candy, so the
    /// open cell at 1,1 could be reached only diagonally.
    /// </summary>
    [Fact]
    public void Milk_does_not_squeeze_between_two_corners()
    {
        using var game = Path("board\nN5:B1 N5\nN1 N2:B1\nenter 0,0");

        game.Run(3);

        Assert.Equal(("--", "~-"), (Milk(1), Milk(0)));
    }

    [Fact]
    public void A_board_without_gates_plays_dry()
    {
        using var game = Path("board\nN1 N1 N5 N5");

        game.Tap(0, 0);

        Assert.Equal((29, "----"), (game.Level.moveCount, Milk(0)));
    }

    [Fact]
    public void The_next_board_comes_once_the_last_friend_is_free_and_takes_no_tap_on_its_way_in()
    {
        using var game = Path("""
            board
            N5 N5 N1:B1 N1:B1 O5
            enter 1,0
            exit 0,0
            board
            N2 N2 N3:B1:RB21 N3:B1 O5
            enter 0,0
            """);
        game.Run(3);
        Assert.Equal((true, false), (game.Level.isConnectedOnlyFudgeline, game.Level.isConnectedFudgeline));
        var (oldCell, oldPlace) = (game.Cell(0, 0), LiveBoard.ScreenPointOf(0, 0));

        game.ClickCell(2, 0);
        game.RunUntil(() => MapData.main.currentBoardDataIndex == 1);
        game.Run(0.7f);
        // This click falls while the new board is arriving. The count must stay at 29, the one
        // move spent on the old board, and the same cell costs a move once the board has settled.
        game.ClickCell(0, 0);
        game.Settle();

        Assert.False(oldCell.IsAlive());
        Assert.Equal((29, 8), (game.Level.moveCount, game.Goal(CollectBlockType.RescueFriend)));
        Assert.True(Vector2.Distance(oldPlace, LiveBoard.ScreenPointOf(0, 0)) < 0.1f);
        Assert.Empty(game.Leftovers());

        game.Tap(0, 0);
        Assert.Equal(28, game.Level.moveCount);
    }

    [Fact]
    public void The_new_board_keeps_its_figures()
    {
        using var game = Play.Level("""
            mode Fudgeline
            goals RB:1
            generators drawn
            board
            N5 N5
            enter 0,0
            exit 1,0
            board
            N2 N2 N3:B1:RB21 N3:B1
            enter 0,0
            """);

        // No tap is needed: entry and exit are joined from the start and this board holds no
        // friend.
        game.RunUntil(() => MapData.main.currentBoardDataIndex == 1 && !game.Level.IsMovingNextMap);
        game.Settle();

        Assert.Single(SceneObject.FindAll<AnimationGingermanUnderTile>());
    }

    [Fact]
    public void A_marker_that_the_milk_reaches_frees_its_cell_and_flies_off()
    {
        using var game = Path("board\nN5 N5 N1:B1 E\nenter 0,0");
        var marker = game.Cell(3, 0).Attach("ConnectionObj").Require<ConnectionObj>();
        marker.slot = game.Cell(3, 0);
        marker.slot.SetBlock(marker);
        marker.Initialize();

        game.BlastCell(2, 0);

        Assert.False(marker.IsAlive());
        Assert.True(game.Cell(3, 0).CanReceiveChip);
    }
}

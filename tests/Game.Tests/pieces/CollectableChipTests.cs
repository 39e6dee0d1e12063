/*
 * Checks the pieces that count toward a goal in their own way: layered crackers, collectables that
 * leave through exits, and numbered candies. Each test builds a level with a goal, triggers the
 * piece and reads how much of the goal remains, since the count goes down as pieces are collected.
 */
namespace FudgeLine.Tests;

public sealed class CollectableChipTests
{
    [Fact]
    public void A_cracker_loses_one_layer_in_each_board_event()
    {
        using var game = Play.Level("goals O2:5\ngenerators drawn\nboard\nN1 N1 N2 N3\nN1 N2C N2 N3");
        var cracker = (CrunkyChip)game.Cell(1, 0).GetChip()!;
        // The three N1 touch the cracker from the left and from above, yet their one event takes a
        // single layer, and the goal stays at 5.
        game.Tap(0, 0);
        Assert.Equal((1, 5), (cracker.level, game.Goal(CollectBlockType.Crunky)));
        game.Tap(2, 0);
        Assert.Equal(4, game.Goal(CollectBlockType.Crunky));
        game.Run(1.1f);
        Assert.False(cracker.IsAlive());
        Assert.Empty(game.Leftovers());
    }

    [Theory]
    [InlineData("BringDown", "N0D", CollectBlockType.BringDown, "N0D N3 N2")]
    [InlineData("CollectCracker", "N0O", CollectBlockType.OreoCracker, "N0O N3 N2")]
    [InlineData("BringDown", "N0DL", CollectBlockType.BringDownLarge, "N0DL N0DLE N3\nN0DLE N0DLE N2")]
    public void A_collectable_survives_a_blast_and_is_counted_at_the_exit(string mode, string code, CollectBlockType goal, string rows)
    {
        using var game = Play.Level($"mode {mode}\ngoals {code}:2\ngenerators drawn\nboard\n{rows}\nN1:BDE N1:BDE N2");
        // The exits fill row 0, so the number of rows above them is also the height of the top
        // left cell: 1 for the small pieces and 2 for the large one.
        var piece = game.Cell(0, rows.Split('\n').Length).GetChip()!;
        // A direct destruction must have no effect; only the fall to an exit, opened by the tap on
        // the N1 pair, lowers the goal from 2 to 1.
        piece.DestroyChip();
        Assert.False(piece.destroing);
        game.Tap(0, 0);
        Assert.Equal(1, game.Goal(goal));
        Assert.False(piece.Owner.Active);
        Assert.Empty(game.Leftovers());
    }

    // The bear stands in the top left cell, (0, 1); the exits are listed by cell as "x,y".
    [Theory]
    [InlineData("", "0,0 1,0", true)]
    [InlineData(":DR", "1,1 1,0", true)]
    [InlineData(":DL", "0,1 0,0", true)]
    [InlineData(":DU", "0,1 1,1", true)]
    [InlineData(":DL", "0,0 1,0", false)]
    [InlineData("", "0,0", false)]
    public void A_large_bear_is_collected_when_both_cells_of_its_leading_edge_are_exits(string drop, string exits, bool collected)
    {
        var isExit = exits.Split(' ').ToHashSet();
        // Adds the exit mark to the listed cells. With no direction the leading edge is the bottom
        // pair, 0,0 and 1,0; ":DR" makes it the right pair, 1,1 and 1,0.
        string WithExit(string code, int x, int y) => code + (isExit.Contains($"{x},{y}") ? ":BDE" : "");
        var rows = $"{WithExit("N0DL" + drop, 0, 1)} {WithExit("N0DLE", 1, 1)} N3\n{WithExit("N0DLE", 0, 0)} {WithExit("N0DLE", 1, 0)} N2";
        using var game = Play.Level($"mode BringDown\ngoals N0DL:2\ngenerators drawn\nboard\n{rows}");
        game.Run(1);
        Assert.Equal(collected ? 1 : 2, game.Goal(CollectBlockType.BringDownLarge));
    }

    [Fact]
    public void A_numbered_candy_wakes_the_next_number_and_lowers_the_busy_count_once()
    {
        using var game = Play.Level("goals O13:2\ngenerators drawn\nboard\nO13.1:1 N2 N2 O13.3:2");
        // The count is held up by one, so that lowering it once too often would show as 0 instead
        // of 1.
        game.Level.matching++;
        game.Cell(0, 0).GetChip()!.DestroyChip();
        game.Run(2);
        Assert.Equal((1, 1), (game.Level.matching, game.Goal(CollectBlockType.NumberChocolate)));
        // Destroying number 1 turns the O13.3 with number 2 into a chocolate that can be played,
        // although it is three cells away.
        Assert.IsType<NumberChocolateChip>(game.Cell(3, 0).GetChip());
    }
}

/*
 * Puts a `SlotTeleport` on cell 0,0 of a drawn board and lets time run, checking where candies end
 * up. Target 14 is cell 1,1, the top of the second column in these two-row boards. Each arrival
 * there may fall and so free the target for the next candy.
 */
namespace FudgeLine.Tests;

public sealed class TeleportTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(12, 11, 0)]
    [InlineData(13, 0, 1)]
    public void Ids_count_in_rows_of_twelve(int id, int x, int y) => Assert.Equal(new int2(x, y), SlotTeleport.ConvertIDtoPosition(id));

    /// <summary>
    /// In the first board N1 is sent, drops to 1,0, and N2 follows it. In the second N3 fills the
    /// cell below, so N1 stays on the target and N2 must wait. A jailed candy is not free, and id
    /// 12 is cell 11,0, where there is no cell.
    /// </summary>
    [Theory]
    [InlineData("N2 E N5 / N1 E N5", 14, "E N2 N5 / E N1 N5")]
    [InlineData("N2 E N5 / N1 N3 N5", 14, "E N1 N5 / N2 N3 N5")]
    [InlineData("N2 E N5 / R:O1 E N5", 14, "N2 E N5 / R:O1 E N5")]
    [InlineData("N2 E N5 / N1 E N5", 12, "N2 E N5 / N1 E N5")]
    public void Free_candies_are_sent_while_the_target_is_empty(string before, int targetId, string after)
    {
        using var game = Play.Board(before);
        game.Cell(0, 0).Owner.Add(new SlotTeleport { targetID = targetId });
        game.Run(2);
        game.AssertComesToRest();
        game.AssertBoard(after);
        Assert.All(SceneObject.FindAll<Chip>(), candy => Assert.Equal(Vector2.One, candy.Owner.LocalScale));
    }

    [Fact]
    public void Nothing_is_sent_while_drops_are_locked()
    {
        using var game = Play.Board("N2 E N5 / N1 E N5");
        game.Cell(0, 0).Owner.Add(new SlotTeleport { targetID = 14 });
        game.Level.isLockDrop = true;
        game.Run(1);
        game.AssertBoard("N2 E N5 / N1 E N5");

        game.Level.isLockDrop = false;
        game.AssertComesToRest();
        game.AssertBoard("E N2 N5 / E N1 N5");
    }

    [Fact]
    public void A_candy_taken_from_the_pool_again_while_it_shrinks_away_stays_in_its_new_cell()
    {
        using var game = Play.Board("N2 E N5 E / N1 E N5 E");
        game.Cell(0, 0).Owner.Add(new SlotTeleport { targetID = 14 });
        var candy = game.Cell(0, 0).GetChip()!;
        // Two frames start the sending but do not finish it, so the candy is recycled midway.
        game.Step(2);
        candy.HideChip(enableCollect: false);
        var again = BoardManager.main.GetNewSimpleChip(3, 0, game.Cell(3, 0).Position, candy.id)!;
        Assert.Same(candy, again);

        // Long enough for the interrupted sending to run out, had it still held the candy.
        game.Run(2);

        Assert.Same(again, game.Cell(3, 0).GetChip());
        Assert.Equal(Vector2.One, again.Owner.LocalScale);
        game.AssertComesToRest();
    }
}

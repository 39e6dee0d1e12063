/*
 * Hits single cells through SlotCrush or covers them through AddPowerup, and compares the rows
 * that remain. The cases cover how a hit reaches the neighbours, which way a line bomb fires, when
 * a special is spared, and what a placed powerup removes. The extra pieces behind a hole offer a
 * pair to tap, which keeps the board from being shuffled before the rows are read.
 */
namespace FudgeLine.Tests;

public sealed class CrushTests
{
    [Theory]
    [InlineData("O2.1 N1:WV O2.1", true, "E E E")]
    [InlineData("O2.1 N1 O2.1", false, "O2.1 E O2.1")]
    [InlineData("O2.1 N1:O1 N1C", true, "O2.1 N1 N0C")]
    [InlineData("N1C E O4", true, "E E O4")]
    public void Near_hits_pass_walls_but_not_out_of_a_bubble(string row, bool radius, string after)
    {
        using var game = Play.Board($"{row} . N5 N5", "colors 1");

        game.Level.EventCounter();
        // With radius set, the hit goes on to the cells beside it, through the wall and even from
        // an empty cell. A bubble takes the hit alone: in the third case O1 goes, while its candy
        // and both neighbours stay.
        BoardManager.main.SlotCrush(1, 0, radius);
        game.Run(2);

        Assert.Equal([$"{after} . N5 N5"], game.Rows());
    }

    [Theory]
    [InlineData(Side.Right, ". E .", "N1 E N2")]
    [InlineData(Side.Top, ". N3 .", "E E E")]
    public void A_line_bomb_hit_along_its_line_fires_across(Side from, string top, string bottom)
    {
        // The N3 above the bomb has an upward fall, so it does not drop into the cell the bomb
        // leaves. A hit from the right clears the N3 and spares the bottom row, and a hit from the
        // top does the reverse.
        using var game = Play.Board(". N3:DU . . N5:DU N5:DU", "N1 N1H N2 . . .");

        BoardManager.main.SlotCrush(1, 0, crushDir: from);
        game.Run(1);

        Assert.Equal([$"{top} . N5 N5", $"{bottom} . . ."], game.Rows());
    }

    [Fact]
    public void A_special_just_earned_is_not_hit_but_one_placed_is()
    {
        using var game = Play.Board("E . E . N5 N5");
        var board = BoardManager.main;
        // Marked as the result of a combination, and hit before a new board event is opened. That
        // is what spares it, while the same kind of bomb placed by AddPowerup is destroyed and
        // scores 100.
        var earned = board.GetNewColorVBomb(0, 0, game.Cell(0, 0).Position, isCombination: true);
        var placed = board.AddPowerup(2, 0, Powerup.ColorVBomb)!;

        board.SlotCrush(0, 0, scoreType: ScoreType.ChipCrushByItemBlock);
        Assert.Equal(0, game.Level.score);
        board.SlotCrush(2, 0, scoreType: ScoreType.ChipCrushByItemBlock);

        Assert.Equal((false, true, 100), (earned.destroing, placed.destroing, game.Level.score));
    }

    [Theory]
    [InlineData(0, Powerup.RainbowBomb, "N1W N2 N5 / N3 N4 N5")]
    [InlineData(0, Powerup.CandyChip, "E N2 N5 / N3 N4 N5")]
    [InlineData(0, Powerup.BringDownLargeObject, "N0DL N0DLE N5 / N0DLE N0DLE N5")]
    [InlineData(2, Powerup.BringDownLargeObject, "N1 N2 E / N3 N4 N5")]
    public void A_powerup_replaces_what_it_covers_and_leaves_no_stray_piece(int x, Powerup kind, string after)
    {
        using var game = Play.Board("N1 N2 N5 . N6", "N3 N4 N5 . N6");

        // A large object takes two by two cells down and right from its place. At x 2 the next
        // column is a hole, so the object does not fit, yet the N5 it was put on is still gone.
        BoardManager.main.AddPowerup(x, 1, kind);
        game.Settle();

        Assert.Equal(after, string.Join(" / ", game.Rows().Select(row => row[..^" . N6".Length])));
        Assert.Empty(game.Leftovers());
    }
}

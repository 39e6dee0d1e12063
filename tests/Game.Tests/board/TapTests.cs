/*
 * Plays small drawn boards through taps, held presses and direct calls, then compares the rows,
 * the move count, the score or the goals. A board here starts with 30 moves, so 29 means that the
 * tap was accepted and 30 that it was not. Cells are x, y with y 0 at the bottom, so the last row
 * string of a board is row 0. Tests that set `isTurnResultEnd` or step frames depend on that
 * order, since a press behaves differently while the turn is still running.
 */
namespace FudgeLine.Tests;

// The blue pair on these boards keeps them from being shuffled.
public sealed class TapTests
{
    [Theory]
    [InlineData(2, "E", 0)]
    [InlineData(4, "E", 0)]
    [InlineData(5, "N0[HV]", 700 + 400)]
    [InlineData(6, "N0[HV]", 700 + 500)]
    [InlineData(7, "N0B", 500 + 600)]
    [InlineData(8, "N0B", 500 + 700)]
    [InlineData(9, "N1W", 1000 + 800)]
    public void The_size_of_a_group_decides_what_is_left_on_the_tapped_cell(int size, string left, int score)
    {
        using var game = Play.Board("N5 N5 . . . . . . .", "O12 O12 . . . . . . .", Row(size, "N1"));

        game.Tap(1, 0);

        // Cell 0 must be empty and cell 1, the tapped one, must hold the result. `[HV]` accepts
        // either line bomb because its direction varies with the seed.
        Assert.Matches($"^E {left}( E| \\.)*$", game.Rows()[^1]);
        Assert.Equal((29, score), (game.Level.moveCount, game.Level.score));
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void A_line_bomb_lies_either_way_and_counts_for_its_own_goal()
    {
        var made = new HashSet<ChipType>();
        // One seed yields only one direction, so eight are tried and both kinds must have turned
        // up by the end.
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = Play.Level("goals N0H:9 N0V:9\ngenerators drawn\nboard\nN1 N1 N1 N1 N1 . N5 N5", seed);
            game.Tap(2, 0);
            var kind = game.Cell(2, 0).GetChip()!.chipType;
            made.Add(kind);
            // Only the goal of the kind that was made goes down, from 9 to 8.
            Assert.Equal(
                kind == ChipType.HBomb ? (8, 9) : (9, 8), (game.Goal(CollectBlockType.MakeHBomb), game.Goal(CollectBlockType.MakeVBomb)));
        }
        Assert.Equal([ChipType.HBomb, ChipType.VBomb], made.Order());
    }

    /// <summary>
    /// In the second row the wall right of cell 0 leaves the tapped candy alone, so nothing goes.
    /// In the third the wall stands right of cell 1, so the first two go and the last stays. The
    /// jailed special in the last row does not fire.
    /// </summary>
    [Theory]
    [InlineData("N1 N2 N1", "N1 N2 N1", 30)]
    [InlineData("N1:WV N1 N1", "N1 N1 N1", 30)]
    [InlineData("N1 N1:WV N1", "E E N1", 29)]
    [InlineData("N1 N1:TN2 N1", "N1 N1 N1", 30)]
    [InlineData("N1H:O1 N2 N3", "N0H:O1 N2 N3", 30)]
    public void Only_a_tap_that_removes_something_costs_a_move(string row, string after, int moves)
    {
        using var game = Play.Board($"{row} . N5 N5");

        game.Tap(0, 0);

        Assert.Equal([$"{after} . N5 N5"], game.Rows());
        Assert.Equal(moves, game.Level.moveCount);
    }

    [Fact]
    public void A_held_press_lets_go_of_a_candy_that_has_come_out_of_the_pool_elsewhere()
    {
        using var game = Play.Board("N1 N2 N3 E N1 N1");
        // With the turn still open the press is held instead of being carried out at once.
        game.Level.isTurnResultEnd = false;
        game.World.Input.MovePointer(LiveBoard.ScreenPointOf(0, 0));
        game.World.Input.SetButton(MouseButton.Left, down: true);
        game.World.Input.MovePointer(LiveBoard.ScreenPointOf(1, 0));
        game.Step();
        var pressed = game.Cell(0, 0).GetChip()!;
        pressed.HideChip(enableCollect: false);
        // The pool must hand back the very object that was pressed. It now stands beside two N1,
        // so a press that still clung to it would clear three candies and cost a move.
        Assert.Same(pressed, BoardManager.main.GetNewSimpleChip(3, 0, game.Cell(3, 0).Position, pressed.id));
        game.RunUntil(() => game.Level.gravity == 0);

        game.Level.isTurnResultEnd = true;
        game.Settle();

        Assert.Equal(30, game.Level.moveCount);
        Assert.Equal(["E N2 N3 N1 N1 N1"], game.Rows());
    }

    /// <summary>
    /// The arguments run top, bottom, right, left. W beats B, and B beats a line bomb. On a tie
    /// between H and V the top wins over bottom and right, and between two B the right wins over
    /// the left. N0D is no partner.
    /// </summary>
    [Theory]
    [InlineData("N1H", "N2", "N1B", "N1W", Side.Left)]
    [InlineData("N1H", "N1V", "N1B", "N1B", Side.Right)]
    [InlineData("N1V", "N1H", "N1H", "N2", Side.Top)]
    [InlineData("N2", "N3", "N4", "N0D", Side.Null)]
    public void A_special_takes_the_first_of_its_best_neighbours(string top, string bottom, string right, string left, Side partner)
    {
        using var game = Play.Board($". {top} . . N5", $"{left} N1B {right} . N5", $". {bottom} . . N2");
        var tapped = game.Cell(1, 1);

        // The partner is looked up before the tap, which uses the specials up.
        Assert.Same(partner == Side.Null ? null : tapped[partner]!.GetChip(), AnimationAssistant.FindPartner(tapped.GetChip()!));

        game.Tap(1, 1);
        Assert.Equal(29, game.Level.moveCount);
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void A_pair_that_falls_while_it_slides_together_fires_where_it_has_fallen()
    {
        using var game = Play.Board("N5 N5 N2", "N4 N3 N2", "N1H N1V N4", "N2 N3 N3");
        // No frame runs between emptying these cells and the click, so the pair is still in place
        // when it is clicked.
        game.Cell(0, 0).GetChip()!.HideChip(enableCollect: false);
        game.Cell(2, 0).GetChip()!.HideChip(enableCollect: false);

        // The tap comes in the frame in which the cell under the pair empties, and a refill sets the board falling during the slide.
        AnimationAssistant.main.ClickItem(game.Cell(0, 1).GetChip()!);
        BoardManager.main.GetNewSimpleChip(2, 0, game.Cell(2, 0).Position, 0);
        game.Settle();

        Assert.Equal(29, game.Level.moveCount);
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void A_tap_while_pieces_fall_is_lost()
    {
        using var game = Play.Board("N2 . N5", "N3 . N5", "N1 . N4", "N1 . N4");
        game.ClickCell(0, 0);
        // Waiting for `isTurnResultEnd` as well leaves the falling pieces as the reason for
        // refusing the tap on the N4 pair.
        game.RunUntil(() => game.Level is { gravity: > 0, isTurnResultEnd: true });

        game.Tap(2, 0);

        Assert.Equal(["E . N5", "E . N5", "N2 . N4", "N3 . N4"], game.Rows());
    }

    [Theory]
    [InlineData(0.5f, false, 29)]
    [InlineData(1.2f, false, 30)]
    [InlineData(0.5f, true, 30)]
    public void A_held_press_waits_a_second_for_the_turn_while_it_stays_on_the_board(float busySeconds, bool leavesBoard, int moves)
    {
        using var game = Play.Board("N1 N1 N2 N5 N5");
        game.Level.isTurnResultEnd = false;
        game.World.Input.MovePointer(LiveBoard.ScreenPointOf(0, 0));
        game.World.Input.SetButton(MouseButton.Left, down: true);
        // The pointer slides to the lone N2, yet the pressed N1 pair is what gets cleared.
        // `default` is a point off the board, which drops the press.
        game.World.Input.MovePointer(leavesBoard ? default : LiveBoard.ScreenPointOf(2, 0));
        game.Run(busySeconds);

        game.Level.isTurnResultEnd = true;
        game.Settle();

        Assert.Equal(moves, game.Level.moveCount);
    }

    [Fact]
    public void Groups_show_what_they_would_make_for_as_long_as_they_are_large_enough()
    {
        using var game = Play.Board("N1 N1 N1 N1 N1 N1 N1");
        Assert.Equal(game.Level.SpritesSimpleChipCombineSimpleBomb[0], PictureAt(0));

        // Six remain, enough for a line bomb.
        Crush(6);
        Assert.Equal(game.Level.SpritesSimpleChipCombineHVBomb[0], PictureAt(0));

        // This splits the row into four and one, and a group of four makes nothing, so the plain
        // picture returns.
        Crush(4);
        Assert.Equal(game.Cell(0, 0).GetChip()!.baseSprite, PictureAt(0));

        Picture? PictureAt(int x) => game.Cell(x, 0).GetChip()!.baseSpriteRenderer!.Picture;

        void Crush(int x)
        {
            BoardManager.main.SlotCrush(x, 0);
            game.Settle();
        }
    }

    private static string Row(int count, string code) => string.Join(' ', Enumerable.Range(0, 9).Select(x => x < count ? code : "."));
}

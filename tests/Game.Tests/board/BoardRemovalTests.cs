/*
 * Checks that delayed crushes and spreading milk stop acting when the board they belong to is
 * removed. The first test leaves a level in three ways while work is pending, and the second lets
 * the game move on to a map's second board. Both start a crush with DelaySlotCrush, keep its
 * handle as the witness, remove the board before the delay is over, and then look at the handle
 * and at the cell it was aimed at.
 */
namespace FudgeLine.Tests;

/// <summary>What was started for a board ends with it, however the board goes.</summary>
public sealed class BoardRemovalTests
{
    // Milk that is still spreading acts on the board in every frame.
    private const string Flooding = """
        mode Fudgeline
        goals O5:9
        generators drawn
        board
        N1 N2 N3 N4 N5 N1 N2 N3 N4
        N2 N3 N4 N5 N1 N2 N3 N4 N5
        N3 N4 N5 N1 N2 N3 N4 N5 N1
        enter 0,0
        """;

    /// <summary>
    /// Keyed by name because inline test data must be constants, and a delegate is not one.
    /// </summary>
    private static readonly Dictionary<string, Action<HeadlessGame>> Leavings = new()
    {
        ["quit"] = game => game.Level.OnEventExitYes(),
        ["retry"] = game => game.Level.OnEventGameRetry(),
        ["the tester's next level"] = _ => LevelPlay.Open(Play.LevelNumber),
    };

    [Theory]
    [InlineData("quit")]
    [InlineData("retry")]
    [InlineData("the tester's next level")]
    public void Nothing_started_for_a_level_acts_once_its_board_is_taken_down(string leaving)
    {
        using var game = Play.Open(Flooding);
        // Wait until the milk has reached the second cell but not the far corner, so that the
        // level is left while the spread is still under way.
        game.RunUntil(() => BoardManager.IsBuilt && game.Cell(1, 0).IsFilledSweet);
        Assert.False(game.Cell(8, 2).IsFilledSweet);
        var bolt = BoardManager.main.DelaySlotCrush(0.5f, 8, 0);

        Leavings[leaving](game);
        game.Step();

        Assert.Null(BoardManager.main.GetSlot(8, 0)?.Owner.Name);
        Assert.False(bolt.IsRunning);
        // Runs past the 0.5 second delay, so anything still pending would get its chance to act
        // and throw here.
        game.Run(1);
    }

    [Fact]
    public void A_crush_in_flight_as_an_exit_path_changes_boards_does_not_land_on_the_next_one()
    {
        using var game = Play.Level("""
            mode Fudgeline
            goals O5:9
            generators drawn
            board
            N5 N5 N1:B1 N1:B1 O5
            enter 1,0
            exit 0,0
            board
            N2 N2 N3 N3 O5
            enter 0,0
            """);
        game.Run(3);
        // Taken while the first board is at rest, to compare with the same cell once that board is
        // no longer built.
        var oldPlace = LiveBoard.ScreenPointOf(3, 0);
        game.ClickCell(2, 0);
        game.RunUntil(() => game.Level.IsMovingNextMap);
        // Started during the move, with a delay of 1.2 seconds, so that it is pending when the
        // boards change. Cell 3,0 exists on both boards, so a late hit would find a target on the
        // new one.
        var bolt = BoardManager.main.DelaySlotCrush(1.2f, 3, 0);

        // Between the two boards a player sees only the old one, and no cell takes a tap.
        game.RunUntil(() => !BoardManager.IsBuilt);
        Assert.Equal(oldPlace, LiveBoard.ScreenPointOf(3, 0));
        Assert.False(LiveBoard.Cells.Any());
        game.RunUntil(() => !game.Level.IsMovingNextMap);

        Assert.False(bolt.IsRunning);
        // The second board has a plain N3 at 3,0. Finding a simple chip there shows that the old
        // crush did not take it.
        Assert.Equal(ChipType.SimpleChip, game.Cell(3, 0).GetChip()?.chipType);
    }
}

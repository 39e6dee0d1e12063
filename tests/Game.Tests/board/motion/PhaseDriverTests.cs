/*
 * Checks when the phases that move the board run and how long they take. `waitDynamicBoardCommon`
 * must finish at once when it has nothing to do and must leave the board alone when the level is
 * decided or connected.
 */
namespace FudgeLine.Tests;

public sealed class PhaseDriverTests
{
    /// <summary>
    /// A crow, a rail, a sliding region and a turning square share one board, so any of them that
    /// moved would change the rows.
    /// </summary>
    private const string Busy = "O4 N1 N2 N4 . / N3 N2 N1 N5 N5 / rail 0,0 1,0 / moving 3,1 4,1 1x1 / rotating 2,1 2 clockwise";

    [Fact]
    public void A_board_with_nothing_to_move_is_done_in_the_frame_that_it_starts()
    {
        using var game = Play.Board("N1 N1 N5 N5");
        Assert.False(game.Level.Start(game.Level.waitDynamicBoardCommon(moveBoardForce: false)).IsRunning);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_moves_once_the_level_is_decided_or_its_path_is_connected(bool decided, bool connected)
    {
        using var game = Play.Board(Busy);
        var before = game.Rows();
        (game.Level.isGameResult, game.Level.isConnectedFudgeline) = (decided, connected);
        // Both runs are needed, as rails stay still in a forced run.
        game.Finish(game.Level.waitDynamicBoardCommon(moveBoardForce: true), seconds: 10);
        game.Finish(game.Level.waitDynamicBoardCommon(moveBoardForce: false), seconds: 10);
        Assert.Equal(before, game.Rows());
    }

    [Fact]
    public void A_magical_crows_attack_holds_the_crow_phase_four_tenths_of_a_second_longer()
    {
        // Subtracting the plain crow's time cancels what both runs share and leaves the attack;
        // the range allows for whole frames.
        Assert.InRange(Seconds("O7 N1H N5 N5") - Seconds("O4 N1 N5 N5"), 0.38f, 0.43f);

        static double Seconds(string board)
        {
            using var game = Play.Board(board);
            var start = Time.Elapsed;
            game.RunPhase(game.Level.DoMoveCrow());
            return Time.Elapsed - start;
        }
    }
}

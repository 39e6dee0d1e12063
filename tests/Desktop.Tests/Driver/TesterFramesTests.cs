/*
 * Feeds a made-up log to TesterFrames.Of and checks how it sorts the frame times of level 1.
 * FrameReport writes the frame lines, so writing and reading are tested together, under a culture
 * with a decimal comma.
 */
using System.Globalization;
using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>The frame times that the level tester's window reports, as the bench reads them from its log.</summary>
public sealed class TesterFramesTests
{
    private const string Press = "Debug: <color=#0000FF>@LOG DecktopUpdate2</color>";

    [Fact]
    public void The_frames_of_a_level_fall_into_its_first_turn_its_other_turns_and_its_end_bonus_in_any_language()
    {
        var usual = CultureInfo.CurrentCulture;
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = foreign;
        try
        {
            // Frames 1 and 2 come before the first press, and 6 to 8 after the popup, so they
            // count nowhere. Reaching a goal does not end the turns: 4.5 still belongs to them,
            // and only the win opens the bonus, whatever is pressed after it.
            string[] log =
            [
                Frame(1), "Debug: Level 1 starts.", Frame(2),
                Press, Frame(3.25), Frame(3.5),
                Press, Frame(4), "Debug: Level 1 reached a goal.", Press, Frame(4.5),
                "Debug: Level 1 is won.", Frame(5), Press, Frame(5.5),
                $"Debug: {new Showing(SceneType.Game, PopupType.PopupGameStart).ToLogLine()}", Frame(6),
                "Debug: Level 2 starts.", Press, Frame(7), "Debug: Level 2 is won.", Frame(8),
            ];

            var frames = TesterFrames.Of(log, level: 1);

            Assert.Equal([3.25, 3.5], frames.FirstTurn);
            Assert.Equal([4, 4.5], frames.Turns);
            Assert.Equal([5, 5.5], frames.EndBonus);
        }
        finally
        {
            // Restored even after a failed assertion, so that later code on this thread does not
            // inherit the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    private static string Frame(double milliseconds) => $"Debug: {FrameReport.LineOf(TimeSpan.FromMilliseconds(milliseconds))}";
}

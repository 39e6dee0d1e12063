using System.Diagnostics;
using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>On a disk whose every flush takes as long as a busy hard disk's, a win's saves cost the window nothing and a close none of the win.</summary>
[Collection(InProcessWorld.Name)]
public sealed class SlowDiskTests : IDisposable
{
    /// <summary>Half the clicks win, with 9 moves left for an end bonus that plays for seconds.</summary>
    private const string OneClickWithABonus =
        "moves 10\nstars 1000 2000 10000\ngoals N1:2\ngenerators drawn\nboard\nN1 N1 N1 N1\nN2 N3 N2 N3";

    /// <summary>
    /// A save that held the window would keep one picture up for at least a commit's two flushes, and the frames that go on
    /// through the bonus each show a picture of their own: a still window for about a flush's time has waited on the disk.
    /// </summary>
    private static readonly TimeSpan WaitedOnTheDisk = SlowDisk.Flush;

    private readonly TemporaryFolder watched = new();
    private readonly TemporaryFolder closed = new();

    public void Dispose()
    {
        watched.Dispose();
        closed.Dispose();
    }

    /// <summary>
    /// One game is watched from its win until its result shows, while the other is closed as soon as it is won, each on a
    /// display of its own.
    /// </summary>
    [Fact]
    public void The_window_draws_on_through_the_saves_of_a_win_and_a_close_right_after_it_keeps_the_win()
    {
        Today.Launch(watched.Path, StoreLevels);
        Today.Launch(closed.Path, StoreLevels);
        var longestStill = TimeSpan.Zero;
        using (var watchedDisplay = new VirtualDisplay(width: 240, height: 400))
        using (var closedDisplay = new VirtualDisplay(width: 240, height: 400))
        using (var toWatch = new Visitor(watchedDisplay, watched.Path, slowDisk: true))
        using (var toClose = new Visitor(closedDisplay, closed.Path, slowDisk: true))
        {
            Parallel.Invoke(
                () => longestStill = LongestStillUntilTheResult(toWatch),
                () =>
                {
                    Win(toClose);
                    Assert.Equal(0, toClose.Game.Close());
                });
        }

        Assert.True(longestStill < WaitedOnTheDisk, $"The window showed one picture for {longestStill.TotalSeconds:F2} s.");
        using var stored = HeadlessGame.Over(closed.Path).InLobby();
        Assert.Equal((2, 2), (stored.Player.CurrentLevelNo, GameDataController.Snapshot.GetStar(1)));
    }

    private static void StoreLevels(HeadlessGame game) => Levels.Store(OneClickWithABonus, OneClickWithABonus);

    private static void Win(Visitor visitor) =>
        visitor.PlayUntil("the win", () => visitor.Game.Log.Any(line => line.Contains("Level 1 is won")));

    /// <summary>From the win, which the game saves at once and again as its result opens, until the result shows.</summary>
    private static TimeSpan LongestStillUntilTheResult(Visitor visitor)
    {
        var game = visitor.Game;
        Win(visitor);
        var (clock, longest) = (Stopwatch.StartNew(), TimeSpan.Zero);
        var (shown, since) = (game.Capture(), clock.Elapsed);
        try
        {
            while (!game.Shown.Contains(new Showing(SceneType.Game, PopupType.PopupGameStart)))
            {
                var picture = game.Capture();
                if (picture.LooksLike(shown))
                {
                    picture.Dispose();
                    longest = Max(longest, clock.Elapsed - since);
                    continue;
                }

                shown.Dispose();
                (shown, since) = (picture, clock.Elapsed);
            }
        }
        finally
        {
            shown.Dispose();
        }

        return longest;
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;
}

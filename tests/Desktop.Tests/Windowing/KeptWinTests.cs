using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>A win in the real window is the player's from the moment its goals are met, before its end bonus has played.</summary>
[Collection(InProcessWorld.Name)]
public sealed class KeptWinTests : IDisposable
{
    /// <summary>
    /// Half the clicks win, with the score of two stars and 9 moves left, whose bonus would earn the third. The row beneath has
    /// no pair, so the bonus has candies to turn into specials.
    /// </summary>
    private const string OneClickWithABonus =
        "moves 10\nstars 1000 2000 10000\ngoals N1:2\ngenerators drawn\nboard\nN1 N1 N1 N1\nN2 N3 N2 N3";

    private readonly TemporaryFolder closed = new();
    private readonly TemporaryFolder killed = new();
    private readonly TemporaryFolder faulted = new();

    public void Dispose()
    {
        closed.Dispose();
        killed.Dispose();
        faulted.Dispose();
    }

    /// <summary>
    /// The two games play side by side, each on a display of its own, since most of their time goes on the level's opening
    /// banner.
    /// </summary>
    [Fact]
    public void A_win_survives_a_close_and_a_kill_during_the_end_bonus()
    {
        Today.Launch(closed.Path, StoreLevels);
        Today.Launch(killed.Path, StoreLevels);
        using (var closedDisplay = new VirtualDisplay(width: 240, height: 400))
        using (var killedDisplay = new VirtualDisplay(width: 240, height: 400))
        using (var toClose = new Visitor(closedDisplay, closed.Path))
        using (var toKill = new Visitor(killedDisplay, killed.Path))
        {
            Parallel.Invoke(
                () => EndDuringTheBonus(toClose, game => Assert.Equal(0, game.Close())),
                () => EndDuringTheBonus(toKill, game =>
                {
                    // The disk takes the win a moment after it is won, while the frames go on: a kill before that loses
                    // it whole, as a kill just before the win would.
                    Patience.Until(() => LevelAndStarsOfLevel1(killed).Level == 2, () => "The win never reached the disk.");
                    game.Kill();
                }));
        }

        Assert.Equal([(2, 2), (2, 2)], new[] { closed, killed }.Select(LevelAndStarsOfLevel1).ToArray());
    }

    /// <summary>
    /// The frame that wins lets out an exception, as a fault in drawing would, while the disk is still at the win's commit:
    /// the process ends as one that nothing catches, and only once the commit is there.
    /// </summary>
    [Fact]
    public void A_win_survives_an_exception_that_the_frame_which_wins_lets_out()
    {
        Today.Launch(faulted.Path, StoreLevels);
        var faultAtTheWin = new Dictionary<string, string?> { [ForcedFault.Variable] = "Level 1 is won" };
        using (var display = new VirtualDisplay(width: 240, height: 400))
        using (var visitor = new Visitor(display, faulted.Path, slowDisk: true, environment: faultAtTheWin))
        {
            var game = visitor.Game;
            visitor.PlayUntil("the win", () => game.Log.Any(line => line.Contains("Level 1 is won")));
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(game.Log, line => line.Contains("A fault forced in the frame"));
        }

        Assert.Equal((2, 2), LevelAndStarsOfLevel1(faulted));
    }

    /// <summary>The current level, and the stars that level 1 has kept.</summary>
    private static (int Level, int Stars) LevelAndStarsOfLevel1(TemporaryFolder data)
    {
        using var stored = HeadlessGame.Over(data.Path).InLobby();
        return (stored.Player.CurrentLevelNo, GameDataController.Snapshot.GetStar(1));
    }

    private static void StoreLevels(HeadlessGame game) => Levels.Store(OneClickWithABonus, OneClickWithABonus);

    private static void EndDuringTheBonus(Visitor visitor, Action<RunningGame> end)
    {
        var game = visitor.Game;
        visitor.PlayUntil("the win", () => game.Log.Any(line => line.Contains("Level 1 is won")));
        end(game);
        Assert.DoesNotContain(game.Shown, shown => shown.Popup == PopupType.PopupGameStart);
    }
}

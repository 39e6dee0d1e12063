/*
 * Covers the opening of a level: the start message, the gift after a losing streak, the wait for
 * the music and moves earned by an ad. Tests that watch the opening itself use an Open helper and
 * advance time themselves, while the others use Rounds.Start and get a level ready for play. State
 * that a level reads as it starts, such as the loss count or the ad reward, has to be set before
 * that. Two further tests check that a resting level allocates nothing and that goals have icons.
 */
namespace FudgeLine.Tests;

public sealed class LevelStartTests
{
    /// <summary>
    /// Left alone, the message closes after 6.2 seconds. A click at 1.5 comes too early and changes
    /// nothing, while one at 3 closes it at 4.4.
    /// </summary>
    [Theory]
    [InlineData(null, 6.2)]
    [InlineData(1.5f, 6.2)]
    [InlineData(3f, 4.4)]
    public void Only_a_click_while_the_start_message_rests_cuts_it_short(float? clickAt, double closesAt)
    {
        using var game = Rounds.Open(9, "N1:2 O2.1:1");
        game.RunUntil(() => game.Popup == PopupType.PopupGameMessageStart);
        var opened = Time.Elapsed;
        if (clickAt is { } seconds)
        {
            game.Run(seconds);
            game.ClickCell(0, 0);
        }

        game.Step();
        var icons = SceneObject.FindAll<CollectBlockOnlyIcon>().Select(icon => $"{icon.ImageTarget.Picture}");
        Assert.Equal(["pieces/candy-red", "blockers/cracker-2"], icons);
        game.RunUntil(() => game.Popup == PopupType.PopupNone);

        Assert.Equal(closesAt, Time.Elapsed - opened, tolerance: 0.2);
        // The click that cuts the message short must not be spent as a move on the board.
        Assert.Equal(9, game.Level.moveCount);
    }

    /// <summary>
    /// The gift comes at exactly 10 losses, not from 10 upwards. In the last case the plain candies
    /// are covered by O1 and the rest are N1H and N1V, so no candy can be turned into the bomb.
    /// </summary>
    [Theory]
    [InlineData(9, Rounds.Pairs, 0)]
    [InlineData(10, Rounds.Pairs, 1)]
    [InlineData(11, Rounds.Pairs, 0)]
    [InlineData(10, "N1:O1 N1:O1 N1H N1V", 0)]
    public void The_tenth_loss_in_a_row_brings_a_rainbow_bomb_if_a_candy_is_free(int losses, string board, int bombs)
    {
        using var game = Rounds.Start(9, "N6:1", board, game => game.Player.lastLevelStreakFailCount = losses);

        Assert.Equal(bombs, SceneObject.FindAll<RainbowBomb>().Count);
    }

    [Theory]
    [InlineData("BringDown", true, 3.6)]
    [InlineData("RescueGingerMan", true, 4.366)]
    [InlineData("Digging", true, 2.7)]
    [InlineData("BonusScore", false, 0)]
    public void The_goal_kind_chooses_the_start_sound_and_how_long_the_music_waits_for_it(string mode, bool fanfare, double wait)
    {
        const string music = "BGM";
        using var game = Play.Open($"mode {mode}\n{Rounds.Source(9, "N1:2")}");
        var loops = game.Recorder.Loops.Values;

        game.RunUntil(() => GameMain.main?.doingStartCameraTween == true);
        // Remembers how many sounds had played by now, so that the fanfare is searched for only
        // among those and not among later ones.
        var (started, heard) = (Time.Elapsed, game.Recorder.Sounds.Count);
        Assert.DoesNotContain(loops, loop => loop.Clip == music);
        game.RunUntil(() => loops.Any(loop => loop.Clip == music));

        Assert.Equal(wait, Time.Elapsed - started, tolerance: 0.05);
        Assert.Equal(fanfare, game.Recorder.Sounds[..heard].Contains("QZ_ingame_bgm_mode_FE"));
    }

    [Fact]
    public void A_watched_ad_adds_three_moves_once()
    {
        using var game = Rounds.Start(9, "N6:1", before: _ => GameMain.rewardMove3ByADStart = true);
        Assert.Equal("12", Rounds.Display.TextMoveCount.Text);

        // Entering again gives the plain 9, so the first start used the reward up.
        game.Enter(Play.LevelNumber);
        Assert.Equal(9, game.Level.moveCount);
    }

    /// <summary>
    /// The moves are earned with the ad, and are the player's until they land in a level: before the next level has started,
    /// and while they fly to it.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, null)]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    public void Three_moves_watched_for_on_the_result_outlast_a_close_or_kill_until_they_land(bool killed, float? secondsFlown)
    {
        using var launched = new HeadlessGame().InLobby();
        // Level 1 is won with a single tap and leads to level 2, which has 30 moves. The restart
        // below lets the game come up with both stored.
        Levels.Store(Rounds.Source(1, "N1:2"), Rounds.Source(30, "N6:9"));
        using var game = launched.Restart().InLobby().Enter(1);
        game.Tap(0, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Click("NextByAd");
        game.WatchAd(toTheEnd: true);
        // In the cases without a flight, the game ends here, before level 2 has started.
        Assert.True(SceneControlManager.Instance.IsLoadingScene);
        if (secondsFlown is { } seconds)
        {
            game.RunUntil(() => !SceneControlManager.Instance.IsLoadingScene && game.Level.throwingMoveEffectCount > 0);
            game.Run(seconds);
            // The moves are still on their way, so the count has not risen yet.
            Assert.Equal((2, 30), (MapData.main.gid, game.Level.moveCount));
        }

        using var restarted = (killed ? game.KillAndRestart() : game.Restart()).InLobby().Enter(2);
        Assert.Equal(33, restarted.Level.moveCount);
        // The three moves landed in the restarted level, so another restart must not bring them
        // again.
        using var later = restarted.KillAndRestart().InLobby().Enter(2);
        Assert.Equal(30, later.Level.moveCount);
    }

    [Fact]
    public void A_resting_level_allocates_nothing()
    {
        using var game = Rounds.Start(9, "N1:5");
        game.Tap(0, 0);
        game.Run(5);

        // Takes the lowest of five stretches of 20 frames, so a stray allocation in one of them
        // does not fail the test.
        Assert.Equal(0, game.FewestBytesAllocated(frames: 20, stretches: 5));
    }

    [Fact]
    public void Every_goal_code_has_an_icon()
    {
        using var game = new HeadlessGame().InLobby();
        string[] stems = ["RB", "B", "B1", "B2", "J", "KEY", "N0DL", .. "BDHLOPRVW".Select(c => $"N0{c}")];
        // Gives O1.0 to O1.6, O1 and N1, and so on up to 14. Many combinations need not exist;
        // those without a goal type are filtered out below.
        var numbered = Enumerable.Range(1, 14).SelectMany(n => Enumerable.Range(0, 7).Select(v => $"O{n}.{v}").Concat([$"O{n}", $"N{n}"]));
        var goals = stems.Concat(numbered).Select(code => new MapDataCollectBlock { blockType = code })
            .Where(goal => goal.GetCollectBlockType() != CollectBlockType.Null);

        // Assert.All would pass on an empty list, for example if no code were recognised.
        Assert.NotEmpty(goals);
        Assert.All(goals, goal => Assert.NotNull(CPanelGameUI.IconOf(goal)));
    }
}

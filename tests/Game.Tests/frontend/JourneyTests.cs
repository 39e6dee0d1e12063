/*
 * Plays whole rounds of the game without a screen, by taps, clicks and keys. StartFirstLevel
 * brings a game to the lobby, puts a tiny board in place of levels 1 and 2 and presses Start. Each
 * test then plays to the popup that it is about and leaves it, and Arrive sees the change of scene
 * through, clicking away an ad that holds it up. Tests of what is kept start a second game from
 * the first one's data.
 */
namespace FudgeLine.Tests;

/// <summary>From launch to result and back, through real clicks.</summary>
public sealed class JourneyTests
{
    /// <summary>
    /// A tap on the N1 pair at column 0 meets the goal. A tap on the N2 pair at column 2 spends a
    /// move without winning.
    /// </summary>
    private const string OneTapWins = "moves 3\ngoals N1:2\ngenerators drawn\nboard\nN1 N1 N2 N2";
    /// <summary>
    /// The board holds no N6, so the first tap uses up the only move with the goal unmet.
    /// </summary>
    private const string OneTapLoses = "moves 1\ngoals N6:9\ngenerators drawn\nboard\nN1 N1 N2 N2";

    [Fact]
    public void A_win_leads_to_the_next_level_and_is_there_after_a_restart()
    {
        using var game = StartFirstLevel(OneTapWins);
        game.Player.SetCoin(1234);
        game.Tap(0, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        // Gives the result time to count up, since its stars and score are compared with the final
        // values.
        game.Run(2);
        var result = TopPopup<PopupGameStart>();
        var stars = result.ObjsStar.Count(star => star.Active);
        // A win shows at least one star, even when the score has earned none.
        Assert.Equal(Math.Max(1, game.Level.StarPoint), stars);
        Assert.Equal(Utils.GetCurrencyNumberString(game.Level.score), result.TextScore.Text);

        game.Click("Next");
        Arrive(game, SceneType.Game);
        Assert.Equal(2, MapData.main.gid);

        // The second game reads what the first one saved: the coins, the marker on level 2 and the
        // stars of level 1.
        using var next = game.Restart().InLobby();
        Assert.Equal($"{1234:N0}", ShownCoins);
        Assert.NotNull(SceneObject.FindNamed("2")!.Descendant("Current"));
        Assert.Equal(stars, SceneObject.FindNamed("1")!.Require<UILevelBallButtonEvent>()._onStars.Count(star => star.Active));
    }

    [Fact]
    public void The_result_ignores_the_blocker_and_closing_it_silences_the_count()
    {
        using var game = StartFirstLevel(OneTapWins);
        game.Tap(0, 0);
        // Goes on at the first frame that has the popup, while the count is still sounding. The
        // click at (5, 5) then lands in the corner, on the blocker beside the result.
        game.RunUntil(() => game.Popup == PopupType.PopupGameStart);
        game.Click(new Vector2(5, 5));
        Assert.Equal(PopupType.PopupGameStart, game.Popup);
        Assert.NotEmpty(game.Recorder.Loops);

        game.Press(Key.Escape);
        // The background music may play on; any other loop would be the count outliving its popup.
        Assert.DoesNotContain(game.Recorder.Loops.Values, loop => loop.Clip != "BGM");
        Arrive(game, SceneType.Lobby);
    }

    /// <summary>
    /// The ad runs one second past its reward time before Escape closes it. Level 2 has the same
    /// board with 3 moves, so the reward makes them 6.
    /// </summary>
    [Fact]
    public void A_watched_ad_starts_the_next_level_with_three_more_moves()
    {
        using var game = StartFirstLevel(OneTapWins);
        game.Tap(0, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Click("NextByAd");
        game.Run(PlaceholderAds.RewardSeconds + 1);
        game.Press(Key.Escape);

        Arrive(game, SceneType.Game);
        game.Settle();
        game.Run(5);
        Assert.Equal((2, 6), (MapData.main.gid, game.Level.moveCount));
    }

    [Fact]
    public void Buying_five_moves_after_a_loss_plays_on_to_the_win()
    {
        // The only move goes on the N1 pair, which leaves the N2 pair of the goal on the board for
        // the bought moves.
        using var game = StartFirstLevel("moves 1\ngoals N2:2\ngenerators drawn\nboard\nN1 N1 N2 N2");
        game.Player.SetCoin(1000);
        game.Tap(0, 0);
        game.WaitForPopup(PopupType.PopupGameOverCollectInfo);
        var price = int.Parse(TopPopup<PopupGameOver>().TextCostValue.Text);
        game.Click("Continue");
        game.RunUntil(() => game.Level.moveCount == 5);

        game.Tap(2, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Click("Close");
        Arrive(game, SceneType.Lobby);
        // The win after the purchase counts in full: level 2 is open, only the price shown in the
        // popup is gone, and the streak of losses is back at 0.
        Assert.Equal((2, 1000 - price, 0), (game.Player.CurrentLevelNo, game.Player.Coin, game.Player.lastLevelStreakFailCount));
    }

    [Fact]
    public void Declining_the_offer_after_a_loss_returns_to_the_lobby()
    {
        using var game = StartFirstLevel(OneTapLoses);
        var coins = game.Player.Coin;
        game.Tap(0, 0);
        // The level itself chooses which popup follows a loss, so the test asks it instead of
        // naming one.
        game.WaitForPopup(game.Level.GetGameOverPoupupType());
        game.Click("Close");

        Arrive(game, SceneType.Lobby);
        Assert.Equal((1, coins), (game.Player.CurrentLevelNo, game.Player.Coin));
        Assert.Empty(SceneObject.FindAll<Chip>());
    }

    /// <summary>
    /// The tap takes the N2 pair and spends a move, so a full row and 3 moves afterwards can only
    /// come from a fresh start. The search includes inactive objects, to catch an old scene that
    /// was merely hidden.
    /// </summary>
    [Fact]
    public void Retry_starts_the_level_afresh()
    {
        using var game = StartFirstLevel(OneTapWins);
        game.Tap(2, 0);
        game.Press(Key.Escape);
        game.WaitForPopup(PopupType.PopupGameQuit);
        game.Click("Retry");

        Arrive(game, SceneType.Game);
        game.Settle();
        Assert.Equal(3, game.Level.moveCount);
        Assert.Equal(["N1 N1 N2 N2"], game.Rows());
        Assert.Single(SceneObject.FindAll<SceneClass>(includeInactive: true));
    }

    [Fact]
    public void The_settings_lead_out_of_a_level_and_the_back_key_out_of_the_lobby()
    {
        using var game = StartFirstLevel(OneTapWins);
        game.Click("Settings");
        game.WaitForPopup(PopupType.PopupSetting);
        game.Click("QuitLevel");
        game.WaitForPopup(PopupType.PopupGameQuit);
        game.Click("Quit");

        game.Press(Key.Escape);
        Arrive(game, SceneType.Lobby);
        // The first Escape only leads to the lobby. It takes another one there to ask the world to
        // quit.
        Assert.False(game.World.QuitRequested);
        game.Press(Key.Escape);
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// The message goes away by itself while the settings lie on top, so it has to close itself and
    /// not whichever popup is uppermost.
    /// </summary>
    [Fact]
    public void The_start_message_leaves_alone_the_settings_opened_over_it()
    {
        using var game = new HeadlessGame().InLobby();
        game.Click("Start");
        game.RunUntil(() => game.Popup == PopupType.PopupGameMessageStart);
        PopupManager.Instance.Open(PopupType.PopupSetting);

        game.RunUntil(() => !PopupManager.Instance.IsOpendPopupObject(PopupType.PopupGameMessageStart));
        Assert.True(PopupManager.Instance.IsOpendPopupObject(PopupType.PopupSetting));
    }

    [Fact]
    public void A_win_on_a_full_disk_keeps_a_notice_up_until_a_save_gets_through_and_is_then_kept()
    {
        var disk = new MemoryFileSystem();
        using var game = StartFirstLevel(OneTapWins, disk);
        game.Player.SetCoin(1234);
        // Taken before the disk fills up, to show later that the failed saves left the stored file
        // unchanged and no ".new" file beside it.
        var saved = disk.Read("game.store");
        disk.Full = true;
        game.Tap(0, 0);
        game.WaitForPopup(PopupType.PopupGameStart);
        var stars = Math.Max(1, game.Level.StarPoint);
        Assert.Equal("No space left on device", TextOf(SceneObject.FindNamed("Reason")!));

        game.Click("Close");
        Arrive(game, SceneType.Lobby);
        Assert.True(Shows("Notice"));
        Assert.Equal(saved, disk.Read("game.store"));
        Assert.DoesNotContain(disk.Paths, path => path.EndsWith(".new", StringComparison.Ordinal));

        // With room again, a change of the coins and a single frame are enough for a save, and the
        // notice goes. That save also carries the level and stars won while the disk was full,
        // which the next game then finds.
        disk.Full = false;
        game.Player.SetCoin(1000);
        game.Step();
        Assert.False(Shows("Notice"));

        using var next = game.KillAndRestart().InLobby();
        Assert.Equal((2, 1000, stars), (next.Player.CurrentLevelNo, next.Player.Coin, GameDataController.Snapshot.GetStar(1)));
    }

    [Fact]
    public void Only_the_way_into_the_lobby_runs_its_frames_unpaced()
    {
        using var game = new HeadlessGame();
        var hurried = new List<(SceneType, bool)>();
        // Attached before the game goes to the lobby, so that the frames of the first load are
        // recorded too. The list is cleared later, to hold only those of the way into the level.
        game.Stepped += () => hurried.Add((game.Scene, Display.Hurries));
        game.InLobby();
        Assert.Contains((SceneType.FirstLoad, true), hurried);
        Assert.False(Display.Hurries);

        hurried.Clear();
        game.Click("Start");
        game.Settle();
        Assert.DoesNotContain(hurried, frame => frame.Item2);
    }

    /// <summary>
    /// The boards are replaced once the lobby is reached and before Start is clicked, so that the
    /// level opens with them. Level 2 gets the same board for the tests that go on to it. The
    /// caller owns the game and disposes of it; a test that needs the disk afterwards passes its
    /// own as data.
    /// </summary>
    private static HeadlessGame StartFirstLevel(string level, IFileSystem? data = null)
    {
        var game = new HeadlessGame(data: data).InLobby();
        Levels.Replace((1, level), (2, level));
        game.Click("Start");
        game.Settle();
        return game;
    }

    /// <summary>An ad on the way holds the switch up until it is clicked away.</summary>
    private static void Arrive(HeadlessGame game, SceneType scene)
    {
        game.Run(1);
        // The game's clock stands still while an ad is up, so the wait is bounded by unscaled
        // time: an ad that never closes ends the loop after 600 s instead of hanging the test.
        while (Time.Scale == 0 && Time.UnscaledElapsed < 600)
            game.Click(Display.Size / 2);
        game.WaitForScene(scene);
    }
}

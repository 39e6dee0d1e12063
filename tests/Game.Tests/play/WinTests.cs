namespace FudgeLine.Tests;

public sealed class WinTests
{
    private const string Columns = "N1 N1 N2 N2 N3 N3 N4 N4\nN3 N3 N4 N4 N5 N5 N2 N2";

    private const string BonusLoop = "QZ_ingame_bgm_SF_loop";

    private static ZupGameDataComponent Record => ((GameDataController)SaveLoadDataManager.Instance.DataController!).dataComponent;

    [Fact]
    public void Moves_left_become_specials_in_turn_and_the_win_is_recorded()
    {
        using var game = Rounds.Start(5, "N1:2", Columns, game => game.Player.lastLevelStreakFailCount = 3);
        var events = new SentEvents();
        game.ClickCell(0, 1);

        foreach (var (move, special) in "HVBH".Index())
        {
            var before = game.Rows().Sum(row => row.Count(special));
            game.RunUntil(() => game.Level.moveCount == 3 - move);
            Assert.Equal(before + 1, game.Rows().Sum(row => row.Count(special)));
        }

        game.Settle();
        Assert.InRange(game.Level.score, 2 * 1000 + 4 * 3000 + 100, 59_999);
        Assert.Equal((game.Level.score, 2), (Record.GetScore(Play.LevelNumber), Record.GetStar(Play.LevelNumber)));
        Assert.Equal((Play.LevelNumber + 1, 0), (game.Player.CurrentLevelNo, game.Player.lastLevelStreakFailCount));
        events.AssertLast(
            "LEVEL_CLEARED_M", "IS_FIRST_CLEAR=YES", $"GAME_RESULT_SCORE={game.Level.score}", "GAME_RESULT_NUMBER_OF_STARS=2");
        Assert.Single(events, sent => sent.Name == "LEVEL_CLEARED_M");
        Assert.Contains(BonusLoop, game.Recorder.Sounds);
        Assert.DoesNotContain(game.Recorder.Loops.Values, playing => playing.Clip == BonusLoop);
    }

    /// <summary>What the bonus adds is lost with the window, but not the win itself, nor any of what it stores.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_kept_from_the_moment_the_goals_are_met_with_the_stars_of_the_score_so_far(bool killed)
    {
        using var game = Rounds.Start(5, "N1:4", "N1 N1 N1 N1 N2 N2 N4 N4\nN3 N3 N4 N4 N5 N5 N2 N2", LostTwice);
        game.ClickCell(0, 1);
        game.RunUntil(() => game.Level.isBonusTime);
        var scoreSoFar = game.Level.score;
        Assert.InRange(scoreSoFar, 4000, 59_999);

        using var next = (killed ? game.KillAndRestart() : game.Restart()).InLobby();
        Assert.Equal(
            (Play.LevelNumber + 1, scoreSoFar, 2),
            (next.Player.CurrentLevelNo, Record.GetScore(Play.LevelNumber), Record.GetStar(Play.LevelNumber)));
        Assert.Equal((0, 0), (next.Player.lastLevelStreakFailCount, Stores.Plain.GetInt(GameMain.FailStreakKey)));

        static void LostTwice(HeadlessGame game)
        {
            game.Player.lastLevelStreakFailCount = 2;
            Stores.Progress.SetInt(GameMain.LevelFailStreakKey, 2);
            Stores.Plain.SetInt(GameMain.FailStreakKey, 2);
            Stores.SaveAll();
        }
    }

    /// <summary>
    /// From the winning tap to the result the folder is copied before each change: a kill at any of them finds the level not
    /// yet won, or won with the stars of the score so far and the next level open, or won with the stars that the bonus made.
    /// </summary>
    [Fact]
    public void A_kill_at_any_write_of_a_win_leaves_it_unwon_won_with_the_stars_so_far_or_won_with_its_final_stars()
    {
        const int Unplayed = -1;
        using var game = Rounds.Start(5, "N1:2", Columns, game => game.Player.SaveCurrentLevel());
        var folders = Kills.FoldersLeftBy(game, () =>
        {
            game.ClickCell(0, 1);
            game.WaitForPopup(PopupType.PopupGameStart);
        });

        var outcomes = Kills.Outcomes(folders, relaunched => (relaunched.Player.CurrentLevelNo, Record.GetStar(Play.LevelNumber)));
        Assert.Equal([(Play.LevelNumber, Unplayed), (Play.LevelNumber + 1, 1), (Play.LevelNumber + 1, 2)], outcomes.Where(
            (outcome, at) => at == 0 || outcome != outcomes[at - 1]));
    }

    /// <summary>
    /// No frame sees the player's level in memory apart from the stored one, before the win, through the bonus or at the result,
    /// and the cloud copy that the win writes carries the level it opens.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_that_a_win_opens_is_the_same_in_memory_in_the_store_and_in_the_cloud_copy(bool lastLevel)
    {
        using var game = Rounds.Start(5, "N1:2", Columns, game => game.Player.SaveCurrentLevel());
        if (lastLevel)
            ServerDataTable.MAX_LEVEL = Play.LevelNumber;
        var player = game.Player;
        List<((int, bool) Memory, (int, bool) Stored)> seen = [];
        game.Stepped += () => seen.Add((
            (player.CurrentLevelNo, player.AllLevelCleared),
            (Stores.Progress.GetInt("LocalGid"), Stores.Progress.GetBool("AllClearedLevel"))));

        game.ClickCell(0, 1);
        game.RunUntil(() => game.Level.isBonusTime);
        game.WaitForPopup(PopupType.PopupGameStart);

        var opened = lastLevel ? (Play.LevelNumber, true) : (Play.LevelNumber + 1, false);
        Assert.Equal([((Play.LevelNumber, false), (Play.LevelNumber, false)), (opened, opened)], seen.Distinct());
        Assert.Equal(opened.Item1, Record.CurrentLevelNo);
    }

    [Fact]
    public void The_bonus_picks_its_candies_at_random()
    {
        var boards = Enumerable.Range(1, 4).Select(seed =>
        {
            using var game = Play.Level(Rounds.Source(2, "N1:2", Columns), seed);
            game.ClickCell(0, 1);
            game.RunUntil(() => game.Level.moveCount == 0);
            return string.Join("\n", game.Rows());
        });

        Assert.NotEqual(1, boards.Distinct().Count());
    }

    [Fact]
    public void The_bonus_ends_when_moves_are_left_but_no_candy_is()
    {
        using var game = Rounds.Start(30, "N1:2", "N1 N1 N2 N2");

        game.Tap(0, 0);

        Assert.Equal((PopupType.PopupGameStart, 27), (game.Popup, game.Level.moveCount));
    }

    [Fact]
    public void The_bonus_ends_although_a_special_is_jailed()
    {
        using var game = Rounds.Start(2, "N1:2", "N1 N1 N2 N2\nN3 N3 N4 N5H:O1");
        game.Tap(0, 1);
        Assert.Equal(PopupType.PopupGameStart, game.Popup);
    }

    [Theory]
    [InlineData("Next", SceneType.Game)]
    [InlineData("Close", SceneType.Lobby)]
    public void A_skip_pays_for_every_move_and_no_more_and_its_sound_stops_on_the_way_out(string button, SceneType scene)
    {
        using var game = new HeadlessGame().InLobby();
        const string source = $"moves 99\ngoals N1:2\nstars 2000 4000 60000\nboard\n{Columns}\n{Columns}\n{Columns}";
        Levels.Replace((Play.LevelNumber, source), (Play.LevelNumber + 1, source));
        game.Player.CurrentLevelNo = Play.LevelNumber;
        game.Enter(Play.LevelNumber).ClickCell(0, 1);
        game.RunUntil(() => game.Level.moveCount == 96);
        Assert.Contains(game.Recorder.Loops.Values, playing => playing.Clip == BonusLoop);

        game.Click("Skip");
        game.WaitForPopup(PopupType.PopupGameStart);
        Assert.Equal(2 * 1000 + 2 * 3000 + 98 * 10_000, Record.GetScore(Play.LevelNumber));
        Assert.Equal(3, Record.GetStar(Play.LevelNumber));

        // The bonus plays on behind the result, and what it sets off now counts neither in the score nor on the top bar.
        game.Run(2);
        Assert.Equal(
            (Record.GetScore(Play.LevelNumber), Utils.GetCurrencyNumberString(Record.GetScore(Play.LevelNumber))),
            (game.Level.score, Rounds.Display.TextScore.Text));
        game.Click(button);
        Assert.DoesNotContain(game.Recorder.Loops.Values, playing => playing.Clip == BonusLoop);
        game.WaitForScene(scene);
    }

    /// <summary>
    /// A quit in the moments after the winning tap would report a loss and leave the player's level in memory behind the stored
    /// one. The bar no longer takes a press then, but the settings' own ways out refuse too, however the settings were opened.
    /// </summary>
    [Theory]
    [InlineData("Quit")]
    [InlineData("Retry")]
    public void A_won_level_is_not_left_as_a_quit_in_the_moments_after_the_win(string button)
    {
        using var game = new HeadlessGame().InLobby();
        Levels.Load($"moves 99\ngoals N1:2\nstars 2000 4000 60000\nboard\n{Columns}\n{Columns}\n{Columns}", Play.LevelNumber);
        game.Player.CurrentLevelNo = Play.LevelNumber;
        game.Enter(Play.LevelNumber);
        var events = new SentEvents();
        game.ClickCell(0, 1);
        game.RunUntil(() => game.Level.isGameResult);

        SceneObject.FindFirst<UIOptionButton>()!.OnPressMainButton();
        game.WaitForPopup(PopupType.PopupSetting);
        game.Click("QuitLevel");

        if (game.TryRunUntil(() => game.Popup == PopupType.PopupGameQuit, 1))
        {
            game.Run(1.2f);
            game.Click(button);
        }

        game.Run(1);
        Assert.Equal((SceneType.Game, true), (game.Scene, game.Level.isBonusTime));
        Assert.DoesNotContain("LEVEL_FAILED_M", events.Names);

        PopupManager.Instance.CloseAllPopup();
        game.Click("Skip");
        game.WaitForPopup(PopupType.PopupGameStart);
        var inMemory = game.Player.CurrentLevelNo;
        using var next = game.KillAndRestart().InLobby();
        Assert.Equal((Play.LevelNumber + 1, Play.LevelNumber + 1), (inMemory, next.Player.CurrentLevelNo));
    }

    /// <summary>
    /// The bar slides away after the winning tap, and what its buttons open has no place in the bonus: the settings would offer
    /// a quit that a won level refuses. The next level shows the bar again, and it takes presses again.
    /// </summary>
    [Fact]
    public void The_bar_takes_no_press_from_the_winning_tap_until_the_next_level_shows_it()
    {
        using var game = new HeadlessGame().InLobby();
        const string source = $"moves 99\ngoals N1:2\nstars 2000 4000 60000\nboard\n{Columns}\n{Columns}\n{Columns}";
        Levels.Replace((Play.LevelNumber, source), (Play.LevelNumber + 1, source));
        game.Player.CurrentLevelNo = Play.LevelNumber;
        game.Enter(Play.LevelNumber).ClickCell(0, 1);
        game.RunUntil(() => game.Level.isGameResult);

        Assert.Empty(BarButtonsThatTakeAPress());
        game.Click("Settings");
        Assert.False(game.TryRunUntil(() => game.Popup != PopupType.PopupNone, 0.5f));

        game.RunUntil(() => CPanelGameUI.Instance.ObjTouchToSkipEndBonusTime.Active);
        game.Click("Skip");
        game.WaitForPopup(PopupType.PopupGameStart);
        game.Click("Next");
        game.WaitForScene(SceneType.Game);
        game.Settle();
        Assert.Equal(["Settings", .. Rounds.Display.boosterUI.Select(booster => booster.Owner.Name)], BarButtonsThatTakeAPress());
        game.Click("Settings");
        game.WaitForPopup(PopupType.PopupSetting);
    }

    [Fact]
    public void Five_moves_that_land_during_the_bonus_do_not_undo_the_win()
    {
        using var game = Rounds.Start(3, "N1:2", Columns);
        game.ClickCell(0, 1);
        game.RunUntil(() => game.Level.isBonusTime);

        CPanelGameUI.Instance.ThrowPurchasedItemEffect(SpawnStringEffectType.SuccessBuyMove, 5);
        game.Press(Key.Escape);
        game.RunUntil(() => game.Popup != PopupType.PopupNone);

        Assert.Equal((PopupType.PopupGameStart, true, false), (game.Popup, game.Level.isGameResult, game.Level.isPlaying));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void Next_asks_for_a_rating_after_level_thirty_and_starts_the_current_level(int level, bool asks)
    {
        using var game = new HeadlessGame().InLobby();
        var source = Rounds.Source(1, "N1:2");
        Levels.Replace((level, source), (40, source));
        game.Player.CurrentLevelNo = 40;
        game.Player.lastLevelStreakFailCount = 4;
        game.Enter(level).Tap(0, 0);
        game.Run(3);

        game.Click("Next");
        Assert.Equal(asks, game.Popup == PopupType.PopupCommonYesNo);
        if (asks)
            game.Press(Key.Escape);

        game.WaitForScene(SceneType.Game);
        Assert.Equal((40, 4), (MapData.main.gid, game.Player.lastLevelStreakFailCount));
    }

    [Fact]
    public void Next_after_the_last_level_returns_to_the_lobby()
    {
        using var game = Rounds.Start(1, "N1:2");
        ServerDataTable.MAX_LEVEL = Play.LevelNumber;
        game.Tap(0, 0);
        game.Run(3);

        game.Click("Next");

        game.WaitForScene(SceneType.Lobby);
    }

    /// <summary>The buttons of the bar that a press where they show would reach.</summary>
    private static IEnumerable<string> BarButtonsThatTakeAPress() =>
        from owner in (SceneObject[])[SceneObject.FindNamed("Settings")!, .. Rounds.Display.boosterUI.Select(booster => booster.Owner)]
        where UIDispatcher.ControlAt(HeadlessHost.ScreenPointOf(owner)) == owner.Require<Button>()
        select owner.Name;
}

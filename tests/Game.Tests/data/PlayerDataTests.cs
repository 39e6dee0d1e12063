/*
 * Tests which player values outlive a kill, and how progress is merged. Restart drops whatever was
 * not saved, so a value that is still there afterwards must have been written by the call under
 * test. Player holds the coins, boosters and current level, while the controller made by Snapshots
 * holds the stars and scores. Both keep their values in Stores, whose Plain, Progress and
 * Encrypted parts are saved together by a win or by SaveAll.
 */
namespace FudgeLine.Tests;

public sealed class PlayerDataTests : DataRun
{
    private const AppEventManager.ItemEarnedBy Reward = AppEventManager.ItemEarnedBy.Level_Clear_Reward;

    [Fact]
    public void The_players_values_survive_a_kill()
    {
        Assert.Equal((20, 1, true), (Player.Coin, Player.CurrentLevelNo, Player.IsFirstAppInstall));
        Player.DecreaseCoin(3);
        Player.RewardServerItem(ServerItemIndex.BoosterHBomb, 2, Reward);
        Player.RewardServerItem(ServerItemIndex.BoosterShuffle, 9, Reward);
        // The new player has fewer than four hammers, and the count must stop at 0 and not go
        // negative.
        Player.UpdateBoosterData(Booster.BoosterType.Hammer, -4);
        Player.IsOnSoundBGM = false;
        Player.SaveOptionSound();
        Player.SetDailyBonusReceived();
        // The counts are copied before the restart, so the comparison is with the values as they
        // stood then. The total of 13 checked below covers the booster types that are not named
        // one by one.
        var boosters = Player.BoosterCount.ToArray();

        Restart();
        Player.LoadLastDailyBonusDate();
        Assert.Equal((17, false, 0f), (Player.Coin, Player.IsFirstAppInstall, SoundPlayer.Current.MusicVolume));
        Assert.Equal(boosters, Player.BoosterCount);
        Assert.Equal((0, 3, 13), (boosters[(int)Booster.BoosterType.Hammer], boosters[(int)Booster.BoosterType.HBomb], boosters.Sum()));
        Assert.Equal(Time.Now.Date, Player.lastRecvDailyBonusDateTime.Date);
    }

    /// <summary>
    /// With 40 as the last level, winning 5 while at 7 changes nothing and winning 7 opens 8.
    /// Winning 40 stays at 40 and marks all levels cleared, and a player already at 100 is not
    /// pulled back to 40.
    /// </summary>
    [Theory]
    [InlineData(7, 5, 7, false)]
    [InlineData(7, 7, 8, false)]
    [InlineData(40, 40, 40, true)]
    [InlineData(100, 100, 100, true)]
    public void A_win_opens_the_next_level_and_never_lowers_the_current_one(int current, int won, int expected, bool allCleared)
    {
        (ServerDataTable.MAX_LEVEL, Player.CurrentLevelNo) = (40, current);
        Player.UpdateLevelScore(won, 1000, 2);
        Restart();
        Assert.Equal((expected, allCleared), (Player.CurrentLevelNo, Player.AllLevelCleared));
        // There is one played score for each level below the current one, so a player at 8 has 7
        // of them.
        Assert.Equal(expected - 1, Player.dicPlayedLevelScore.Count);
    }

    [Fact]
    public void A_win_saves_every_store()
    {
        // A function and not a kept array, so that the second call reads the Stores properties
        // again after the restart.
        static KeyValueStore[] All() => [Stores.Plain, Stores.Progress, Stores.Encrypted];
        // Setting a value does not save it. The mark outlives the restart only if the win saves
        // that store.
        Array.ForEach(All(), store => store.SetInt("Unsaved", 1));

        Player.UpdateLevelScore(1, 1000, 2);
        Restart();

        Assert.Equal([1, 1, 1], All().Select(store => store.GetInt("Unsaved")));
    }

    [Fact]
    public void A_loss_is_saved_at_once()
    {
        // One move cannot collect 50 of N2, so a single click loses the level.
        using var game = Play.Level("moves 1\ngoals N2:50\nboard\nN1 N1 N2\nN3 N2 N2");
        game.Player.CurrentLevelNo = Play.LevelNumber;
        game.ClickCell(0, 1);
        game.RunUntil(() => game.Level.isGameResult);

        // The game is killed right after the result shows, so the loss must have been written by
        // then.
        using var afterKill = game.KillAndRestart();
        afterKill.Step();
        Assert.Equal(1, afterKill.Player.lastLevelStreakFailCount);
    }

    [Fact]
    public void Unreadable_stored_values_count_as_missing()
    {
        // Every key is spoilt in every store, so the test does not depend on which store holds
        // which key.
        foreach (var store in new[] { Stores.Plain, Stores.Progress, Stores.Encrypted })
        {
            foreach (var key in "LastLoginDateTime SessionEndDateTime LastDailyBonus LvS LvP STAR_LEVELS SCORE_LEVELS".Split())
                store.SetString(key, "{oops");
        }

        // A readable value is saved beside the spoilt ones, to show that they do not take the rest
        // down with them.
        Player.SetCoin(55);
        Stores.SaveAll();
        Restart();
        Player.LoadLastDailyBonusDate();
        // A missing bonus date counts as one day ago, and a level without stars gives -1.
        Assert.Equal(Time.Now.AddDays(-1), Player.lastRecvDailyBonusDateTime);
        Assert.Equal((55, "", -1), (Player.Coin, Player.GetSessionEndDateTimeString(), Snapshots().dataComponent.GetStar(1)));
    }

    [Fact]
    public void Only_the_best_stars_and_scores_are_kept_and_a_win_saves_them()
    {
        // An older best score for level 2 is planted. The total is then 1500: 1200 from the first
        // win, nothing for the lower 900, and the 300 by which 700 beats the stored 400.
        Stores.Encrypted.SetInt("BEST_SCORE_2", 400);
        var controller = Snapshots();
        controller.RecordWin(1, stars: 3, score: 1200);
        controller.RecordWin(1, stars: 2, score: 900);
        // A win with 0 stars is recorded as 1, as the stored stars show for level 2.
        controller.RecordWin(2, stars: 0, score: 700);
        Player.UpdateLevelScore(1, 900, 2);

        Restart();
        var snapshot = Snapshots().dataComponent;
        Assert.Equal((3, 1, 1200, 1500), (snapshot.GetStar(1), snapshot.GetStar(2), snapshot.GetScore(1), snapshot.BestScore));
        Assert.Equal("""{"1":3,"2":1}""", snapshot.GetDataBeforeSave()["dicStarLevel"]);
    }

    /// <summary>
    /// The player is at level 10. A snapshot at 10 is only level with that and is refused, while 11
    /// is taken. It is all or nothing: a refused snapshot must leave the coins, stars, boosters and
    /// best score at their starting values too.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void A_snapshot_is_taken_over_only_when_it_is_ahead_of_the_player(int level, bool accepted)
    {
        var controller = Snapshots();
        Player.CurrentLevelNo = 10;
        // The level is saved so that a refused snapshot has a stored 10 to come back to after the
        // restart.
        Player.SaveCurrentLevel();
        controller.LoadData($$"""
            {"CurrentLevelNo":{{level}},"BestScore":999,"Coin":77,"dicStarLevel":{"4":2},"InfoBoosters":[5,5,5,5,5,5,5,5,5,5,5,5,5]}
            """);
        Stores.SaveAll();

        Restart();
        var snapshot = Snapshots().dataComponent;
        Assert.Equal(
            accepted ? (level, 999, 77, 2, 5) : (10, 0, 20, -1, 1),
            (Player.CurrentLevelNo, snapshot.BestScore, Player.Coin, snapshot.GetStar(4), Player.BoosterCount[11]));
    }

    [Fact]
    public void An_event_that_throws_half_way_leaves_the_players_values_as_the_stores_hold_them()
    {
        var controller = Snapshots();
        var before = ValuesShown();
        Scheduler.Start(HalfAWin(controller));
        Assert.Equal("half way", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        // The values in memory must already be back before any restart; the second check below
        // shows that the files hold the same.
        Assert.Equal(before, ValuesShown());

        Restart();
        // The stars are read through the controller's snapshot, so the controller has to exist
        // again before ValuesShown is called.
        Snapshots();
        Assert.Equal(before, ValuesShown());
    }

    /// <summary>The coins, hammers, current level and stars of level 1, as the game shows them.</summary>
    private static (int, int, int, int) ValuesShown() =>
        (Player.Coin, Player.BoosterCount[(int)Booster.BoosterType.Hammer], Player.CurrentLevelNo, GameDataController.Snapshot.GetStar(1));

    private static IEnumerator<Wait> HalfAWin(GameDataController controller)
    {
        // Waiting a frame first puts the throw into a later Host.Step, which is where the test
        // catches it.
        yield return Wait.Frame;
        // The throw leaves this block before all the changes are made. Disposing it on the way out
        // must drop the four changes above the throw together, in memory as well as in the stores.
        using (Stores.SaveTogether())
        {
            Player.DecreaseCoin(5);
            Player.IncreaseBoosterData(Booster.BoosterType.Hammer, 2, Reward);
            Player.OpenLevelAfterWin(1);
            controller.RecordWin(1, stars: 3, score: 1200);
            throw new InvalidOperationException("half way");
        }
    }

    /// <summary>
    /// Puts the controller and its save manager on one object and runs a frame, so that both have
    /// started and loaded before the test uses them. After each restart it has to be called again.
    /// </summary>
    private GameDataController Snapshots()
    {
        var owner = new SceneObject();
        var controller = owner.Add<GameDataController>();
        owner.Add<SaveLoadDataManager>();
        Host.Step();
        return controller;
    }
}

/*
 * Drives the level editor through saving, copying, episodes and test plays, and checks what ends
 * up in the stored records. Most tests work on the unused number that EditorRun opens, compare the
 * editor's level with a fresh read of the store, and restart where the result must outlast the
 * session. The test plays go from the editor into the game scene and back or out, and then check
 * that the level and the player's wallet are unchanged.
 */
namespace FudgeLine.Tests;

public sealed class EditorLevelTests : EditorRun
{
    private static string PopupText => TopPopup<PopupCommon>().TextMessage.Text;

    [Fact]
    public void A_new_level_is_saved_under_its_own_number_and_is_in_the_game_at_the_next_start()
    {
        var first = Stored(1);
        Click("J", "0x0", "Save");
        Game.WaitForPopup(PopupType.PopupCommonYesNo);
        Click("Yes");
        Game.Run(1);
        Assert.Equal("MapData Saved", Editor.TextMessageLog.Text);
        Game.Run(4);
        Assert.Equal(0, Editor.TextMessageLog.Alpha);

        // Taken before the restart, because it reads the level held by the running editor. Level 1
        // is compared as well, to show that the save did not land on another number.
        var edited = Records();
        Restart(StartMode.Game);
        Assert.Equal((first, edited), (Stored(1), Stored(NewLevel)));
    }

    [Fact]
    public void A_board_that_replaces_a_stored_one_is_saved_and_a_plain_mode_keeps_only_the_current_board()
    {
        Click("GameMode", "Digging", "Mode", "AddBoard", "AddBoard");
        Save();
        // The third board is removed and a new one takes its number, so the save has to overwrite
        // a stored board. Only this new board has jelly, which tells it from the old one.
        Click("RemoveBoard", "AddBoard", "Cells", "J", "0x0");
        Save();
        Assert.Equal([false, false, true], new MapData(NewLevel).listBoardData.Select(board => board.jellyTile[0, 0]));

        Click("GameMode", "Score");
        // The copy must already be cut down to the current board before anything is saved. The
        // jelly shows that the third board was kept and not the first.
        Assert.True(Assert.Single(MapData.main.CopyAsSaved().listBoardData).jellyTile[0, 0]);
        Save();
        Assert.True(Assert.Single(new MapData(NewLevel).listBoardData).jellyTile[0, 0]);
    }

    [Fact]
    public void A_new_episode_has_levels_that_cannot_be_played_until_they_get_a_mode()
    {
        Click("NextLevel", "PrevLevel");
        var episodes = MapData.MaxEpisode;
        Top.OnPressNewEpisodeYes();
        Game.Step(3);
        Top.DropDownEpisode.Value = episodes;
        // An episode holds 45 levels, so with 2 episodes before it the new one starts at 45 * 2 +
        // 1 = 91. The drop-down counts from 0, which makes the old episode count the index of the
        // new episode.
        var gid = 45 * episodes + 1;
        Assert.Equal(
            ($"LEVEL {gid} X", false, 9), (Top.DropDownLevel.Caption.Text, Top.ButtonPlay.Interactable, Editor.listGeneratorSlot.Count));

        Click("GameMode", "Score");
        Save();
        Assert.Equal($"LEVEL {gid}", Top.DropDownLevel.Caption.Text);

        // No episode has this index, so the editor must report it and fall back to the first
        // episode and level 1.
        Editor.CurrentSelectEpisodeIndex = 99;
        Editor.WaitLoadData();
        Game.Step(3);
        Assert.Equal((PopupType.PopupCommonInfo, 0, 1), (Game.Popup, Top.DropDownEpisode.Value, MapData.main.gid));
    }

    [Fact]
    public void A_pasted_level_shows_at_once_and_is_stored_only_by_a_save()
    {
        Top.ChangeLevel(1);
        // Captured before the paste: the cells and generators come from level 1, while the stored
        // form is that of level 2, which must not change until the save.
        var (cells, generators, second) = (Board.GetBoardJsonFormat(GoalTarget.Score), Editor.listGeneratorSlot.Count, Stored(2));
        Click("Copy", "NextLevel", "Paste");
        Assert.Equal((2, generators, second), (MapData.main.gid, Editor.listGeneratorSlot.Count, Stored(2)));
        Save();
        Assert.Equal(cells, new MapData(2).CurrentMapBoardData.GetBoardJsonFormat(GoalTarget.Score));
    }

    [Fact]
    public void A_level_whose_boards_are_lost_starts_afresh_under_its_number()
    {
        // Only the boards go; the level's own record stays. The editor must then open a fresh
        // level with its default goal under number 2, not under another number.
        MapData.dicArrayServerMapData.Remove(2);
        Top.ChangeLevel(2);
        Assert.Equal(("Sorry, Map board data is lost", 2, "O2.1:555"), (PopupText, MapData.main.gid, MapData.main.GetCollectJsonFormat()));
    }

    /// <summary>
    /// A test play has a wallet of its own, a copy of the player's that is dropped when it ends, and is given nothing that the
    /// player has earned: it leaves every booster, mark, pay record and owed reward of the player's as it found them.
    /// </summary>
    [Theory]
    [InlineData("uses a hammer", "back to the editor")]
    [InlineData("uses a hammer", "close the window")]
    [InlineData("uses a hammer", "kill")]
    [InlineData("finds the ad's moves owed", "back to the editor")]
    [InlineData("finds the ad's moves owed", "close the window")]
    [InlineData("buys a pack", "back to the editor")]
    [InlineData("buys a pack", "close the window")]
    [InlineData("buys a pack", "kill")]
    public void A_test_play_spends_and_earns_nothing_that_the_player_owns(string play, string wayOut)
    {
        const Booster.BoosterType Hammer = Booster.BoosterType.Hammer;
        // An empty stock makes a click on the hammer offer the pack. Otherwise the player starts
        // with 3, and one use leaves 2.
        var hammers = play == "buys a pack" ? 0 : 3;
        Game.Player.UpdateBoosterData(Hammer, hammers);
        GameMain.rewardMove3ByADStart = play == "finds the ad's moves owed";
        // Written out before the test play, so that a killed game has this state to come back to.
        Stores.Progress.Save();
        Levels.Load(Rounds.Source(30, "N6:9"), NewLevel);
        Top.ChangeLevel(NewLevel);
        Click("Play");
        Game.WaitForScene(SceneType.Game);
        Game.Settle();
        // The moves are still 30 when the ad's extra moves are owed, so the test play has not
        // taken them.
        Assert.Equal(30, Game.Level.moveCount);
        Game.Click(Hammer.ToString());
        if (play == "buys a pack")
        {
            Game.WaitForPopup(PopupType.PopupBoosterPackHammer);
            Game.ClickOnTop("BuyPack");
            Game.AnswerStore();
            PopupManager.Instance.CloseAllPopup();
            // The purchase does count inside the test play, with 5 hammers and one payment. The
            // checks below show that it stays there.
            Assert.Equal((5, 1), (Game.Stock(Hammer), Game.Player.PayCount));
        }
        else
        {
            Game.Run(0.3f);
            Game.Tap(0, 0);
            Assert.Equal(2, Game.Stock(Hammer));
        }

        // What the player must still have afterwards: the stock and the owed moves set above, with
        // nothing bought or paid.
        var owned = (hammers, GameMain.rewardMove3ByADStart, Bought: false, PayCount: 0);
        if (wayOut == "back to the editor")
        {
            Game.Press(Key.Escape);
            Game.WaitForScene(SceneType.MapTool);
            Game.Step(2);
            Assert.Equal(owned, OwnedBy(Game));
            Assert.False(Game.Player.EnabledDoubleShopCoin || UIManager.Instance.ObjDoubleShopCoinAlarm!.Active, "The double shop is lit.");
        }

        // Going back to the editor also ends in a kill here, so that case is checked twice: once
        // in memory above and once from what was saved.
        using var restarted = (wayOut == "close the window" ? Game.Restart() : Game.KillAndRestart()).InLobby();
        Assert.Equal(owned, OwnedBy(restarted));
    }

    /// <summary>
    /// A pack asked for in a test play that is lost while the store's card is up: whenever the store answers on the way back,
    /// the purchase is the test play's, and leaves the player's wallet as it was.
    /// </summary>
    [Theory]
    [InlineData(SwitchMoment.AsItBegins)]
    [InlineData(SwitchMoment.WithTheOldScreenGoneAndItsSceneCurrent)]
    [InlineData(SwitchMoment.WithTheNewSceneCurrent)]
    [InlineData(SwitchMoment.OnceTheNewScreenShows)]
    public void A_pack_of_a_test_play_that_the_store_grants_on_the_way_back_is_the_test_plays(SwitchMoment moment)
    {
        Game.Player.UpdateBoosterData(Booster.BoosterType.Hammer, 0);
        Levels.Load(Rounds.Source(30, "N6:9"), NewLevel);
        Top.ChangeLevel(NewLevel);
        Click("Play");
        Game.WaitForScene(SceneType.Game);
        Game.Settle();
        Game.Click(nameof(Booster.BoosterType.Hammer));
        Game.WaitForPopup(PopupType.PopupBoosterPackHammer);
        Game.ClickOnTop("BuyPack");
        // Long enough for the store's card to come up, but it is left unanswered, so the purchase
        // is still open when the round is lost.
        Game.Run(0.5f);

        Game.Level.ResultGameLose(GameFailResultReason.MissionFailed);
        // Stops the switch of scenes at the given moment, and only then is the card accepted. The
        // grant thus arrives while the test play's wallet is being given up.
        Switching.RunTo(Game, moment, SceneType.Game, SceneType.MapTool);
        SceneObject.FindFirst<StandInCard>()!.Accept();
        Game.WaitForScene(SceneType.MapTool);
        Game.Run(1);

        var owned = (Hammers: 0, AdMovesOwed: false, Bought: false, PayCount: 0);
        Assert.Equal(owned, OwnedBy(Game));
        // The second look is at the saved state, since a grant could reach the store without
        // showing in memory.
        using var restarted = Game.KillAndRestart().InLobby();
        Assert.Equal(owned, OwnedBy(restarted));
    }

    [Fact]
    public void A_line_without_back_tiles_on_every_board_is_not_played()
    {
        // The tiles are laid before the second board is added, so that board has none, and a
        // single board without them is enough to refuse play.
        Click("GameMode", "Fudgeline", "AllBackTile", "Mode", "AddBoard", "Play");
        Assert.Equal(("0 BackTile", false), (PopupText, SceneControlManager.Instance.IsLoadingScene));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(30, true)]
    public void The_level_comes_back_from_a_test_play_as_it_was(int moves, bool quit)
    {
        // With 1 move the tap below uses up the round, which ends by itself; with 30 the round is
        // still open and Escape leaves it.
        Levels.Load($"moves {moves}\ngoals N6:999\nboard\nN1 N1 N2H O2.1\nN1 N1:J R R", NewLevel);
        Top.ChangeLevel(NewLevel);
        var (level, before) = (MapData.main, Records());
        Click("Play");
        Game.WaitForScene(SceneType.Game);
        Game.Settle();
        Assert.Equal(Display.Portrait, Display.Size);

        Game.ClickCell(0, 0);
        if (quit)
            Game.Press(Key.Escape);
        Game.WaitForScene(SceneType.MapTool);
        // The editor must get back the same object, not an equal copy, with its records, the
        // landscape display and the player's level number as before.
        Assert.Same(level, MapData.main);
        Assert.Equal((before, Display.Landscape, 1), (Records(), Display.Size, Game.Player.CurrentLevelNo));

        // Painting once more shows that the editor still works on the level after the return.
        Click("MK", "0x0");
        Assert.True(Board.milkTile[0, 0]);
    }

    /// <summary>Each level goes to a number of its own, so that a save which leaves anything out cannot pass for one that keeps it.</summary>
    [Fact]
    public void Every_shipped_level_pasted_under_a_new_number_is_saved_whole()
    {
        // The array fixes the list of levels now, so that the numbers saved in the loop cannot
        // join it.
        var levels = MapData.dicServerGameData.Keys.Order().ToArray();
        var stored = levels.ToDictionary(gid => gid, Stored);
        foreach (var gid in levels)
        {
            Top.ChangeLevel(gid);
            Editor.optionMenu.OnPressLevelCopy();
            Top.ChangeLevel(NewLevel + gid);
            Editor.optionMenu.OnPressLevelPaste();
            Save();
            // The level number is in both tuples only so that a failure names the level.
            Assert.Equal((gid, "MapData Saved"), (gid, Editor.TextMessageLog.Text));
        }

        Restart();
        Assert.All(levels, gid => Assert.Equal(stored[gid], Stored(NewLevel + gid, asNumber: gid)));
    }

    private static string Stored(int gid) => Stored(gid, asNumber: gid);

    /// <summary>
    /// Reads the level afresh from the tables, not from the editor. The number is part of the
    /// record, so a copy under another number is given asNumber before the texts are compared.
    /// </summary>
    private static string Stored(int gid, int asNumber) => Levels.Json(Levels.Write(new MapData(gid) { gid = asNumber }));

    /// <summary>
    /// Gathers what a test play must not change, so that one comparison covers stock, owed moves,
    /// purchase mark and payments.
    /// </summary>
    private static (int Hammers, bool AdMovesOwed, bool Bought, int PayCount) OwnedBy(HeadlessGame game) =>
        (game.Stock(Booster.BoosterType.Hammer), GameMain.rewardMove3ByADStart, PopupBoosterPack.WasBought(Booster.BoosterType.Hammer),
            game.Player.PayCount);
}

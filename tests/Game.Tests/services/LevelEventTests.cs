/*
 * Plays whole levels and checks which analytics events they send, in what order and with which
 * values. Each test creates a SentEvents recorder at a chosen moment and then wins, loses, leaves
 * or prolongs a level through taps and buttons. Where the recorder is created decides which events
 * the expected list may hold, so moving it changes the list.
 */
namespace FudgeLine.Tests;

public sealed class LevelEventTests
{
    [Fact]
    public void A_won_level_sends_its_events_in_order()
    {
        using var game = new HeadlessGame().InLobby();
        // Replaces the level's data before it is entered. One tap on the group of three N1 meets
        // the goal with a move to spare.
        Levels.Load("moves 2\ngoals N1:3\nboard\nN1 N1 N2\nN3 N1 N2", Play.LevelNumber);
        // Created while still in the lobby, so the list includes the start of the level and the
        // time spent in the lobby.
        var events = new SentEvents();
        game.Enter(Play.LevelNumber);
        game.Tap(1, 0);
        game.WaitForPopup(PopupType.PopupGameStart);

        Assert.Equal(
            ["LEVEL_STARTED_M", "TIME_SPENT_M_2", "LEVEL_CLEARED_M", "LEVEL_CLEAR_SCORE_M", "MISC_SHUFFLE_OCCURRED_M"], events.Names);
        events.AssertLast("LEVEL_STARTED_M", "LEVEL_NUMBER=20", "STAGE_NUMBER=(absent)", "PLAYER_COIN_BALANCE_BEFORE_EVENT=20");
        events.AssertLast("TIME_SPENT_M_2", "WHERE=Lobby", "ORIENTATION=Portrait");
        events.AssertLast("LEVEL_CLEARED_M", $"GAME_RESULT_SCORE={game.Level.score}", "NUMBER_OF_ITEMS_USED=0", "LEVEL_PLAY_TYPE=Normal");
        events.AssertLast("MISC_SHUFFLE_OCCURRED_M", "DID_CLEAR=YES");
        Assert.Empty(game.Recorder.Requests);
    }

    [Fact]
    public void A_lost_level_reports_how_much_of_its_goal_was_met()
    {
        using var game = Play.Level("moves 1\ngoals N1:12\nboard\nN1 N1 N2\nN3 N1 N2");
        var events = new SentEvents();
        game.Tap(1, 0);
        game.WaitForPopup(PopupType.PopupGameOverCollectInfo);
        // Turns down the offer to go on; the loss is final after this.
        game.Click("Close");
        game.Run(3);

        Assert.Equal(
            ["1st_session_level_failed", "LEVEL_FAILED_M", "MISC_SHUFFLE_OCCURRED_M", "FIRST_TIME_LEVEL_FAILED_M"],
            events.Names);
        // The tap brings in 3 of the 12 items, which leaves 9. The sum sent with the event is the
        // share that was met, 3 / 12 = 0.25.
        events.AssertLast("LEVEL_FAILED_M", "LEVEL_OBJECTIVE_LEFT=9", "DID_PLAYER_QUIT=NO", "NUMBER_OF_MOVES_LEFT=0");
        Assert.Equal(0.25f, events.Single(sent => sent.Name == "LEVEL_FAILED_M").Sum);
    }

    [Theory]
    [InlineData("Quit", "YES", new[] { "TIME_SPENT_M_2" })]
    [InlineData("Retry", "YES-retry", new[] { "LEVEL_RESET_WITHOUT_USING_MOVE_M", "LEVEL_STARTED_M" })]
    public void A_level_that_is_left_is_reported_as_failed_by_choice(string button, string quit, string[] afterwards)
    {
        using var game = Rounds.Start(9, "N1:5");
        game.Press(Key.Escape);
        game.WaitForPopup(PopupType.PopupGameQuit);
        // The level is already open when recording begins, so the LEVEL_STARTED_M at the head of
        // the list is sent on leaving a level in which no move was made. Retry then sends another
        // for the new attempt.
        var events = new SentEvents();
        game.Click(button);

        Assert.Equal(["LEVEL_STARTED_M", "LEVEL_FAILED_M", "MISC_SHUFFLE_OCCURRED_M", .. afterwards], events.Names);
        events.AssertLast("LEVEL_FAILED_M", $"DID_PLAYER_QUIT={quit}", "NUMBER_OF_MOVES_LEFT=9");
    }

    [Fact]
    public void Bought_moves_are_reported_after_the_booster_that_was_used_before()
    {
        // One move cannot meet this goal: the tap brings in two of the three items, which leads to
        // the offer of more moves with one item left.
        using var game = Rounds.Start(1, "N1:3", before: game => game.Player.SetCoin(100));
        var events = new SentEvents();
        game.Click("Hammer");
        game.Run(1);
        game.ClickCell(7, 0);
        game.Settle();
        game.Tap(0, 0);
        // Waits until the offer with its Continue button is on the screen.
        game.Run(2.2f);
        game.Click("Continue");
        game.Settle();

        Assert.Equal(["ITEM_INGAME_USED_M", "MOVE_PACK_PURCHASED_M", "COIN_CONSUMED_M", "ITEM_INGAME_USED_M"], events.Names);
        // The one item already spent is the hammer, so the purchase must be reported before the
        // bought moves count as an item used.
        events.AssertLast(
            "MOVE_PACK_PURCHASED_M", "PURCHASE_COUNT_INCLUDING_THIS=1", "COUNT_ALREADY_SPENT_INGAME_ITEM=1", "LEVEL_OBJECTIVE_LEFT=1",
            "THROUGH_WHERE=Game Over Screen - Only 1 left", $"PLAYER_COIN_BALANCE_AFTER_EVENT={game.Player.Coin}");
        // The balance before the purchase is still the full 100, so using the hammer cost no
        // coins.
        events.AssertLast("COIN_CONSUMED_M", "CATEGORY=Move+", "PLAYER_COIN_BALANCE_BEFORE_EVENT=100", "WHERE=In-game");
        events.AssertLast("ITEM_INGAME_USED_M", "ITEM_TYPE=Move+5", "ITEM_TYPE_USED_RIGHT_BEFORE=Hammer");
    }
}

/*
 * Tests what follows a lost level: the goals that the game-over popup lists, when it offers a
 * continue, and how the continue is paid for. A typical test loses a one-move level through Rounds
 * and then presses the popup's buttons. Buying a continue has two stages: the coins stay in the
 * balance while the bought moves fly, for more than 1.8 seconds, and coins and moves change
 * together on landing. The time that a test runs before it looks, quits, kills or buys something
 * else therefore decides which stage it meets. ContinueOverTheStore sets up the case in which a
 * second purchase wants the same coins.
 */
namespace FudgeLine.Tests;

public sealed class LossTests
{
    private const int OfferItem = 6;
    private const int ShippedPrice = 9;
    private const int HammerPrice = 5;
    private const Booster.BoosterType Hammer = Booster.BoosterType.Hammer;

    /// <summary>
    /// Looked up at each use, so the callbacks given to Rounds can use it once a game exists.
    /// ShippedPrice repeats the number because InlineData takes only constants, and the two must
    /// agree: the store test subtracts Price from coins that were counted with ShippedPrice.
    /// </summary>
    private static int Price => ServerDataTable.Instance.m_dicTableItemShop[OfferItem].normal_price;

    /// <summary>
    /// The number before the slash is what is still missing after the red pair has gone. N1:2 is
    /// then met and only N2 is listed, as 1/1; with N1:1 N2:2 the met goal is listed too, as 0/1.
    /// </summary>
    [Theory]
    [InlineData("N1:2 N2:1", PopupType.PopupGameOver, GameFailResultReason.MissionFailed, "1/1")]
    [InlineData("N1:1 N2:2", PopupType.PopupGameOverCollectInfo, GameFailResultReason.ScoreNoStar, "0/1 2/2")]
    public void The_game_over_popup_lists_what_was_missing(string goals, PopupType popup, GameFailResultReason reason, string rows)
    {
        using var game = Rounds.Lost(goals);

        Assert.Equal((popup, reason, rows), (game.Popup, game.Level.failReason, Rows()));
    }

    [Fact]
    public void A_goal_after_an_empty_slot_is_listed()
    {
        using var game = Rounds.Start(1, "N2:2");
        // The goal moves from slot 0 to slot 2, so a list that stopped at the first empty slot
        // would show no row at all.
        var goals = MapData.main.collectBlocks;
        (goals[0], goals[2]) = (goals[2], goals[0]);

        game.Tap(0, 0);
        game.Step();

        Assert.Equal("2/2", Rows());
    }

    [Fact]
    public void Continuing_takes_the_coins_with_the_moves_and_resumes_when_they_land()
    {
        using var game = Rounds.Lost("N2:2", game => game.Player.SetCoin(Price));
        var events = new SentEvents();

        game.Click("Continue");
        // Still short of the landing: the price is neither taken nor reported yet, and the level
        // stays stopped.
        game.Run(1.8f);
        Assert.Equal((Price, 0, false), (game.Player.Coin, game.Level.moveCount, game.Level.isPlaying));
        Assert.Empty(Spends(events));

        game.Settle();
        // The loss stays in the player's own streak, but CountFailStreak remains 0 because the
        // level went on. After a declined offer both are 1.
        Assert.Equal((0, 5, 1, 0),
            (game.Player.Coin, game.Level.moveCount, game.Player.lastLevelStreakFailCount, Stores.Plain.GetInt("CountFailStreak")));
        Assert.Equal(["MOVE_PACK_PURCHASED_M", "COIN_CONSUMED_M"], Spends(events));
        // The orange pair meets N2:2, so the resumed level can really be won; PopupGameStart is
        // also the popup that shows a win.
        game.Tap(2, 0);
        Assert.Equal(PopupType.PopupGameStart, game.Popup);
    }

    /// <summary>
    /// Continue only resumes a lost level and adds no moves; AddExtraMoves only adds five to a
    /// level in play. Hence the order matters after a loss: both calls give 0 + 5, while
    /// AddExtraMoves alone is refused. In play, Continue changes nothing and the moves go from 9 to
    /// 14.
    /// </summary>
    [Theory]
    [InlineData("lost", "Continue", true, 0)]
    [InlineData("lost", "AddExtraMoves", false, 0)]
    [InlineData("lost", "Continue AddExtraMoves", true, 5)]
    [InlineData("playing", "Continue AddExtraMoves", true, 14)]
    [InlineData("won", "Continue AddExtraMoves", false, 0)]
    public void Only_a_lost_level_continues_and_only_a_level_in_play_takes_extra_moves(string state, string calls, bool playing, int moves)
    {
        using var game = state == "lost" ? Rounds.Lost() : Rounds.Start(state == "won" ? 1 : 9, "N1:2");
        if (state == "won")
            game.Tap(0, 0);

        foreach (var call in calls.Split(' '))
            (call == "Continue" ? (Action)game.Level.Continue : game.Level.AddExtraMoves)();

        Assert.Equal((playing, !playing, moves), (game.Level.isPlaying, game.Level.isGameResult, game.Level.moveCount));
        // Only the loss that was not continued still waits for an answer; a won level is over
        // without waiting.
        Assert.Equal(state == "lost" && !playing, game.Level.waitContinue);
    }

    [Fact]
    public void Bought_moves_do_not_resume_a_level_that_was_quit_before_they_landed()
    {
        using var game = Rounds.Lost(before: game => game.Player.SetCoin(Price));
        game.Click("Continue");
        // Late in the flight but before the landing, so the quit comes first and the moves still
        // arrive afterwards.
        game.Run(1.7f);
        game.Level.OnEventExitYes();
        game.RunUntil(() => game.Level.moveCount == 5);
        Assert.False(game.Level.isPlaying);
    }

    /// <summary>The moves are not there to resume the level, so the player keeps the coins, and no spending is told.</summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("close the window")]
    [InlineData("kill")]
    public void A_continue_that_has_not_landed_when_the_level_ends_costs_nothing(string wayOut)
    {
        using var game = Rounds.Lost(before: game => game.Player.SetCoin(Price));
        var events = new SentEvents();
        game.Click("Continue");
        game.Run(1);

        if (wayOut == "quit")
        {
            game.Level.OnEventExitYes();
            game.Run(4);
            // The quit has to release the coins that the continue held, or they would stay in the
            // balance but be unusable.
            Assert.Equal(Price, game.Player.SpendableCoins);
        }

        Assert.Empty(Spends(events));

        // The balance is read again after a new start, which shows what was stored and not just
        // what was in memory.
        using var restarted = (wayOut == "kill" ? game.KillAndRestart() : game.Restart()).InLobby();
        Assert.Equal(Price, restarted.Player.Coin);
    }

    /// <summary>
    /// A booster pressed in the level's last moment opens the in-game store, which is on top again once the continue is bought.
    /// The coins that the continue takes as its moves land are not there for the store to spend meanwhile.
    /// </summary>
    [Theory]
    [InlineData(ShippedPrice, 0, PopupType.PopupShopCoin)]
    [InlineData(ShippedPrice + HammerPrice, 1, PopupType.PopupNone)]
    public void The_coins_of_a_continue_in_the_air_are_the_continues_alone(int coins, int hammers, PopupType popup)
    {
        using var game = ContinueOverTheStore(coins);
        var lowest = coins;
        // Watches the balance at each step, since a charge that was taken and then given back
        // would not show in the final amount.
        game.Stepped += () => lowest = Math.Min(lowest, game.Player.Coin);

        game.Click(TopPopup<PopupInGameItemStore>().listItems[0].ButtonBuy.Owner);
        game.Run(2);

        // Both cases end at 0: 9 - 9 - 0, where the hammer is refused, and 14 - 9 - 5, where it is
        // bought.
        var left = coins - Price - HammerPrice * hammers;
        Assert.Equal((left, left, hammers, 5, popup), (lowest, game.Player.Coin, game.Stock(Hammer), game.Level.moveCount, game.Popup));
        using var restarted = game.KillAndRestart().InLobby();
        Assert.Equal((left, hammers), (restarted.Player.Coin, restarted.Stock(Hammer)));
    }

    /// <summary>The coin shop that a refused purchase opens shows what is left to spend, not the coins that are flying.</summary>
    [Fact]
    public void The_coins_shown_while_a_continue_flies_are_those_left_to_spend()
    {
        using var game = ContinueOverTheStore(ShippedPrice);

        game.Click(TopPopup<PopupInGameItemStore>().listItems[0].ButtonBuy.Owner);
        game.Step(2);
        // The shop already shows 0 here, before the moves land, and shows the same 0 afterwards,
        // so the landing causes no visible drop.
        Assert.Equal((PopupType.PopupShopCoin, "0"), (game.Popup, ShownCoins));

        game.Run(2);
        Assert.Equal((5, "0"), (game.Level.moveCount, ShownCoins));
    }

    [Fact]
    public void Too_few_coins_buy_nothing()
    {
        using var game = Rounds.Lost(before: game => game.Player.SetCoin(Price - 1));

        game.Click("Continue");
        // Longer than a paid continue needs to land, so the missing moves are not merely late.
        game.Run(3);

        Assert.Equal((Price - 1, 0), (game.Player.Coin, game.Level.moveCount));
        Assert.True(PopupManager.Instance.IsOpendPopupObject(PopupType.PopupGameOver));
    }

    [Fact]
    public void Declining_counts_the_loss_and_returns_to_the_lobby()
    {
        using var game = Rounds.Lost();

        game.Click("Close");
        game.WaitForScene(SceneType.Lobby);

        using var restarted = game.Restart().InLobby();
        Assert.Equal((1, 1), (restarted.Player.lastLevelStreakFailCount, Stores.Plain.GetInt("CountFailStreak")));
    }

    [Fact]
    public void No_offer_is_made_without_a_price()
    {
        using var game = Rounds.Lost(before: _ => ServerDataTable.Instance.m_dicTableItemShop.Remove(OfferItem));

        // The popup itself must still open; otherwise the missing button would prove nothing.
        Assert.Equal(PopupType.PopupGameOver, game.Popup);
        Assert.False(Shows("Continue"));
    }

    [Fact]
    public void No_offer_is_made_for_a_board_that_cannot_be_shuffled()
    {
        // Once the red pair is gone, one N2 and one N3 remain. No shuffle can make a pair of them,
        // so the level is lost with eight moves left and a red still missing.
        using var game = Rounds.Start(9, "N1:3", "N1 N1 N2 N3");

        game.ClickCell(0, 0);
        game.WaitForPopup(PopupType.PopupGameOver);

        Assert.Equal(GameFailResultReason.ShuffleLimit, game.Level.failReason);
        Assert.False(Shows("Continue"));
    }

    [Theory]
    [InlineData("Retry", SceneType.Game)]
    [InlineData("Quit", SceneType.Lobby)]
    public void Quit_and_retry_leave_the_level_without_counting_a_loss(string button, SceneType scene)
    {
        using var game = Rounds.Start(9, "N1:5");
        game.ClickCell(0, 0);
        game.Click("Settings");
        game.WaitForPopup(PopupType.PopupSetting);
        game.Click("QuitLevel");
        game.WaitForPopup(PopupType.PopupGameQuit);

        game.Click(button);
        game.WaitForScene(scene);

        Assert.Equal(0, game.Player.lastLevelStreakFailCount);
        // Only the retry has a level to examine. Its moves, score, goal and row must be the
        // starting ones, although a red pair was spent before the quit.
        if (scene != SceneType.Game)
            return;

        game.Settle();
        Assert.Equal((9, 0, 5), (game.Level.moveCount, game.Level.score, game.Goal(CollectBlockType.NormalRed)));
        Assert.Equal([Rounds.Pairs], game.Rows());
    }

    /// <summary>
    /// Spends the only move, opens the hammer's store in the moment before the loss, and buys the continue, whose moves are then
    /// half a second in the air with the store on top again.
    /// </summary>
    private static HeadlessGame ContinueOverTheStore(int coins)
    {
        var game = Rounds.Start(1, "N1:3", before: game =>
        {
            game.Player.SetCoin(coins);
            game.Player.UpdateBoosterData(Hammer, 0);
            Stores.Plain.SetInt("BuyBooster" + Hammer, 1);
        });
        game.ClickCell(0, 0);
        // Waits for the short gap in which the last move is spent but the loss is not yet
        // declared. The press must fall in it, because the store has to be open before the
        // game-over popup comes.
        game.RunUntil(() => game.Level is { moveCount: 0, isPlaying: true } && game.Level.CanIWait());
        game.Click(Hammer.ToString());
        game.WaitForPopup(PopupType.PopupGameOver);
        game.Click("Continue");
        game.Run(0.5f);
        // Callers click the store's first item straight away, so a different popup on top must
        // fail here. The caller owns the returned game and disposes it.
        Assert.Equal(PopupType.PopupInGameItemStore, game.Popup);
        return game;
    }

    /// <summary>The events that tell of coins spent on a continue.</summary>
    private static IEnumerable<string> Spends(SentEvents events) =>
        events.Names.Where(name => name is "MOVE_PACK_PURCHASED_M" or "COIN_CONSUMED_M");

    /// <summary>
    /// Takes off the red colour tags, so that "&lt;color=#ff0000ff&gt;1 &lt;/color&gt;/1" reads
    /// 1/1, and joins the rows in the order in which they are found.
    /// </summary>
    private static string Rows() => string.Join(" ", SceneObject.FindAll<CollectBlockByGameOver>()
        .Select(row => row.TextTargetCount!.Text.Replace("<color=#ff0000ff>", "").Replace(" </color>", "")));
}

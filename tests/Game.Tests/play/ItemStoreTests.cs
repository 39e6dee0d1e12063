/*
 * Buys a pack of boosters in the store inside a level and follows the coins and boosters until
 * they are safely stored. OpenStore prepares a player without rockets and opens the store by
 * clicking the rocket button; the tests then buy the second row, 5 rockets for 40 coins. The
 * player's stock changes at the purchase, while the button's count follows when the boosters land
 * about two seconds later. Several tests interrupt that gap and restart the game to see what was
 * saved.
 */
namespace FudgeLine.Tests;

public sealed class ItemStoreTests
{
    private const Booster.BoosterType Rocket = Booster.BoosterType.VBomb;

    /// <summary>
    /// Looks up the top popup on each use, so it works only while the store is open and on top.
    /// </summary>
    private static List<ItemsInGameStore> Rows => TopPopup<PopupInGameItemStore>().listItems;

    /// <summary>The boosters are the player's with the price; their button counts them as they land.</summary>
    [Fact]
    public void A_pack_on_sale_costs_its_sale_price_and_shows_on_its_button_when_it_lands()
    {
        using var game = OpenStore(coins: 40);
        Assert.Equal(("5", "40", "20%\noff"), (Rows[1].TextCount.Text, Rows[1].TextCost.Text, Rows[1].TextDiscount.Text));
        Assert.Equal([false, true, false], Rows[1].ObjsMark.Select(mark => mark.Active));
        var button = Rounds.Display.boosterUI[2];

        game.Click(Rows[1].ButtonBuy.Owner);
        game.Run(1.8f);
        // At 1.8 seconds the stock is already 5 while the button still shows 0. The boosters land
        // within the next 0.3 seconds.
        Assert.Equal((PopupType.PopupNone, 0, 5, false), (game.Popup, game.Player.Coin, game.Stock(Rocket), game.Level.CanIWait()));
        Assert.Equal(("0", true), (button.TextBoosterCount!.Text, button.buttonBuy!.Active));

        game.Run(0.3f);
        Assert.Equal(("5", false, true), (button.TextBoosterCount.Text, button.buttonBuy.Active, game.Level.CanIWait()));
    }

    [Fact]
    public void A_kill_at_any_write_of_a_purchase_leaves_both_its_price_and_its_boosters_or_neither()
    {
        using var game = OpenStore(coins: 40);
        var folders = Kills.FoldersLeftBy(game, () =>
        {
            game.Click(Rows[1].ButtonBuy.Owner);
            // Runs past the landing, so writes made then are covered as well.
            game.Run(2.5f);
        });

        var wallets = Kills.Outcomes(folders, restarted => (restarted.Player.Coin, restarted.Stock(Rocket)));
        // Saving the price apart from the boosters would show up here as (0, 0) or (40, 5).
        Assert.Equal([(40, 0), (0, 5)], wallets.Distinct());
        Assert.Equal((0, 5), wallets[^1]);
    }

    [Fact]
    public void Too_few_coins_buy_nothing()
    {
        // One coin short of the price; the coin shop opens instead.
        using var game = OpenStore(coins: 39);

        game.Click(Rows[1].ButtonBuy.Owner);
        game.Run(3);

        Assert.Equal((39, 0, PopupType.PopupShopCoin), (game.Player.Coin, game.Stock(Rocket), game.Popup));
    }

    [Theory]
    [InlineData("retry", 0)]
    [InlineData("quit", 0)]
    [InlineData("quit", 1.9f)]
    [InlineData("close the window", 0)]
    [InlineData("close the window", 1)]
    [InlineData("kill", 1)]
    public void Boosters_still_in_the_air_are_credited_once(string wayOut, float secondsFlown)
    {
        using var game = OpenStore(coins: 40);
        game.Click(Rows[1].ButtonBuy.Owner);

        game.Run(secondsFlown);
        if (wayOut == "retry")
            game.Level.OnEventGameRetry();
        else if (wayOut == "quit")
            game.Level.OnEventExitYes();
        // Gives the flight time to land after the level was left, which would expose a second
        // credit of 5.
        if (wayOut is "retry" or "quit")
            game.Run(4);

        using var restarted = (wayOut == "kill" ? game.KillAndRestart() : game.Restart()).InLobby();
        Assert.Equal((5, 0), (restarted.Stock(Rocket), restarted.Player.Coin));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tutorial_store_lists_its_packs_without_raising_the_coin_bar(bool tutorial, bool coinBarOver)
    {
        using var game = Rounds.Start(9, "N6:1");
        var coinBar = UIManager.Instance.CoinCurrencyCamera;
        var store = (PopupInGameItemStore)PopupManager.Instance.Open(PopupType.PopupInGameItemStore)!;

        // Opened by hand rather than through OpenStore, since the tutorial flag has to be passed
        // here.
        store.SetPopup(Rocket, tutorial);

        Assert.Equal((coinBarOver, coinBarOver), (coinBar.Owner.Parent!.Active, coinBar.Depth == Depths.CoinBarOverPopups));
        Assert.Equal(("Rocket", 3), (store.TextTitle.Text, store.listItems.Count));
    }

    private static HeadlessGame OpenStore(int coins)
    {
        var game = Rounds.Start(9, "N6:1");
        game.Player.SetCoin(coins);
        // With none in stock, a click on the button opens the store instead of arming the booster.
        game.Player.UpdateBoosterData(Rocket, 0);
        Stores.Plain.SetInt("BuyBooster" + Rocket, 1);
        game.Click(Rocket.ToString());
        game.WaitForPopup(PopupType.PopupInGameItemStore);
        return game;
    }
}

/*
 * Plays through the coin shop from the add button to the store's answer and checks the wallet, the
 * reported events and the popup that is left on top. Each test makes its own game, because the
 * starting points differ: most begin in the lobby and one in a lost level. OpenShop and Buy do the
 * clicking, and Row finds a row in whichever shop is on top. What must be kept is checked by
 * killing the game and starting it again, so anything not yet saved would be lost.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class CoinShopTests
{
    private const string Conversion = "PURCHASE_FUNNEL_CONVERSION_RATE_M_1";

    [Fact]
    public void The_first_purchase_unlocks_one_doubled_purchase_and_all_of_it_survives_a_kill()
    {
        using var game = Shopping.Lobby();
        OpenShop(game);
        var events = new SentEvents();
        // Buys the second row, 33 coins, which takes the wallet from 20 to 53.
        Buy(game, row: 1);
        Assert.Equal(
            [
                "PURCHASE_FUNNEL_BUTTON_CLICKED_M_1", "COIN_PURCHASED_M", "PURCHASES_M", "COIN_EARNED_M", "FIRST_TIME_PURCHASE_M",
                "PURCHASE_FUNNEL_CONFIRMED_M_1", Conversion,
            ],
            events.Names.Where(name => !name.StartsWith("iap_")));
        events.AssertLast("FIRST_TIME_PURCHASE_M", "HOW_MANY_COINS=33", "POSITION_IN_THE_LIST=2", "PRODUCT_ID_INTERNAL=2");
        // The wallet already holds the new coins while the bar still shows 20, because they are
        // still on their way.
        Assert.Equal((53, "20"), (game.Player.Coin, ShownCoins));
        game.WaitForPopup(PopupType.PopupCoinDoubleShop);
        // The game is killed before the coins have landed, so the purchase and the doubled offer
        // must have been saved by then.
        using var second = game.KillAndRestart().InLobby();
        Assert.True(UIManager.Instance.ObjDoubleShopCoinAlarm!.Active);
        OpenShop(second, PopupType.PopupCoinDoubleShop);
        Assert.Equal("260", TextOf(Row(3).Child("Text_X2_04")!));
        // The doubled row pays 260, which brings 53 to the 313 checked below, and it uses up the
        // offer.
        Buy(second, row: 3);
        second.WaitForCoinsToLand();
        second.ClickOnTop("Close");
        OpenShop(second);
        using var third = second.KillAndRestart().InLobby();
        Assert.Equal((313, 2, false), (third.Player.Coin, third.Player.PayCount, third.Player.EnabledDoubleShopCoin));
        // The sum of both prices, compared with a tolerance because it is added up in floats.
        Assert.Equal(2.99f + 9.99f, third.Player.PayTotalDollar, tolerance: 0.001f);
        Assert.InRange(Utils.ConvertToTimestamp(Time.UtcNow) - third.Player.LastPayUnixTimeStamp, 0, 60);
    }

    /// <summary>
    /// Cancelling leads back to the shop. In the second case the player does press buy, but the
    /// store declines the payment, and a failure popup appears.
    /// </summary>
    [Theory]
    [InlineData("StoreCancel", PopupType.PopupShopCoin, "2. ")]
    [InlineData("StoreBuy", PopupType.PopupInAppPurchaseFailed, "1. ")]
    public void A_cancelled_or_declined_purchase_gives_nothing(string answer, PopupType shown, string stepReached)
    {
        using var game = Shopping.Lobby();
        OpenShop(game);
        var events = new SentEvents();
        game.Click(Row(0).Child("Button_Buy")!);
        game.AnswerStore(answer, PurchaseFailureReason.PaymentDeclined);
        Assert.Equal(shown, game.Popup);

        // Closes whatever is open, one popup at a time; after that exactly one conversion report
        // must have been sent.
        while (game.Popup != PopupType.PopupNone)
            game.Press(Key.Escape);
        Assert.StartsWith(stepReached, events.Single(sent => sent.Name == Conversion).Values["PURCHASE_STEP_REACHED"]);
        Assert.Equal(0, game.Player.PayCount);
        game.AssertWalletAfterKill(20, 1, 1, 1, 1);
    }

    /// <summary>
    /// The wallet starts at 20. A finished ad adds 5 in the plain shop and 8 in the doubled one;
    /// one broken off adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, 20)]
    [InlineData(true, false, 25)]
    [InlineData(true, true, 28)]
    public void Free_coins_come_only_from_an_ad_watched_to_its_end(bool finished, bool doubled, int coins)
    {
        using var game = Shopping.Lobby();
        var shop = doubled ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin;
        game.Player.EnabledDoubleShopCoin = doubled;
        OpenShop(game, shop);
        game.Click("WatchVideo");
        game.WatchAd(finished);
        game.WaitForCoinsToLand();

        Assert.Equal(shop, game.Popup);
        game.AssertWalletAfterKill(coins, 1, 1, 1, 1);
    }

    [Fact]
    public void Hidden_packs_leave_no_gap_and_a_row_without_a_pack_sells_nothing()
    {
        using var game = Shopping.Lobby();
        // Must happen before the shop opens, since that is when its rows are filled.
        ServerDataTable.Instance.m_dicTableCoin[2].view = 0;
        OpenShop(game);

        Assert.Equal(["10", "60", "130", "300"], Enumerable.Range(0, 4).Select(row => TextOf(Row(row).Child("Text_Price2")!)));
        Assert.Equal(("$ 2.99", "20%"), (TextOf(Row(1).Child("Button_Buy")!), TextOf(Row(1).Child("Tween")!)));
        Assert.True(Row(1).Child("Img_MostPopular")!.Active);
        // Calls the handler of the fifth row directly. With one pack hidden only four rows have
        // one, so no purchase may begin.
        TopPopup<PopupShopCoin>().OnPressPurchaseButton(4);
        Assert.False(InAppManager.Instance.m_PurchaseInProgress);
    }

    [Fact]
    public void The_back_key_waits_for_the_coins_and_the_add_button_outlives_a_shop_that_is_swept_away()
    {
        using var game = Shopping.Lobby();
        // With a payment already on record this is not the first purchase, which would bring up
        // the doubled shop over this one.
        game.Player.PayCount = 1;
        OpenShop(game);
        Buy(game, row: 0);
        // Pressed while the coins are still flying; the shop must still be there once they have
        // landed.
        game.Press(Key.Escape);
        game.WaitForCoinsToLand();
        Assert.Equal(PopupType.PopupShopCoin, game.Popup);

        PopupManager.Instance.CloseAllPopup();
        // No assertion is needed after this: OpenShop clicks the add button and waits for the
        // shop, so a dead button would make it fail.
        OpenShop(game);
    }

    [Fact]
    public void A_shop_opened_from_a_lost_level_hands_the_coin_bar_back_to_its_offer()
    {
        using var game = Rounds.Lost();
        // Keeps whichever popup the loss brought up, as the shop has to return to that same one.
        var offer = game.Popup;
        PopupManager.Instance.OpenPopupShopCoin();
        game.WaitForPopup(PopupType.PopupShopCoin);
        game.ClickOnTop("Close");

        var bar = UIManager.Instance.CoinCurrencyCamera;
        // The shop takes over the coin bar while it is open. After closing, the bar must be
        // visible again and at the depth that puts it above the offer.
        Assert.Equal((offer, true, Depths.CoinBarOverPopups), (game.Popup, bar.Owner.ActiveInHierarchy, bar.Depth));
    }

    /// <summary>
    /// Looks up the top popup on each call, so it also works for the doubled shop, but a shop has
    /// to be on top.
    /// </summary>
    private static SceneObject Row(int row) => TopPopup<PopupShopCoin>().listItem[row];

    /// <summary>
    /// The same button opens either shop, so the caller names the one it expects.
    /// </summary>
    private static void OpenShop(HeadlessGame game, PopupType expected = PopupType.PopupShopCoin)
    {
        game.Run(1);
        game.Click("AddCoin");
        game.WaitForPopup(expected);
    }

    /// <summary>
    /// Returns once the store has accepted, without waiting for the coins to land; tests that need
    /// them landed wait for it themselves.
    /// </summary>
    private static void Buy(HeadlessGame game, int row)
    {
        game.Click(Row(row).Child("Button_Buy")!);
        game.AnswerStore();
    }
}

/*
 * Drives the booster, starter and dated packs through a headless game: each test brings the player
 * to where a pack is offered, buys or declines it, and compares popup, price and wallet. Buy takes
 * the pack on top and has the store accept; OpenAndLeaveRoulette closes the roulette, after which
 * the lobby goes on to its next offer. Wallets are ordered coins, hammers, row rockets, column
 * rockets, candy bombs, and a new player starts with 20 1 1 1 1. Relaunches go on from the data of
 * the game before them, so they show what had really been stored.
 */
using System.Globalization;
using com.Qov.MobileThird;

namespace FudgeLine.Tests;

public sealed class PackTests
{
    private const PopupType ChristmasPack = PopupType.PopupPeriodEventChristmasPack;

    /// <summary>
    /// Each row's wallet is the new player's, with 10 coins added and the tested booster counted
    /// from zero, since the test empties it first: for the hammer 20 + 10 and 0 + 5, for the candy
    /// pack 20 + 10 and 0 + 2.
    /// </summary>
    [Theory]
    [InlineData(Booster.BoosterType.Hammer, PopupType.PopupBoosterPackHammer, "hammer_pack", new[] { 30, 5, 1, 1, 1 })]
    [InlineData(Booster.BoosterType.HBomb, PopupType.PopupBoosterPackHBomb, "row_pack", new[] { 30, 1, 3, 1, 1 })]
    [InlineData(Booster.BoosterType.VBomb, PopupType.PopupBoosterPackVBomb, "column_pack", new[] { 30, 1, 1, 3, 1 })]
    [InlineData(Booster.BoosterType.CandyPack, PopupType.PopupBoosterPackCandyPack, "bomb_pack", new[] { 30, 1, 1, 1, 2 })]
    public void An_empty_booster_offers_its_pack_until_that_is_bought(Booster.BoosterType type, PopupType popup, string id, int[] wallet)
    {
        using var game = Rounds.Start(9, "N6:1");
        game.Player.UpdateBoosterData(type, 0);
        game.Click(type.ToString());
        game.WaitForPopup(popup);
        var pack = TopPopup<PopupBoosterPack>();
        var product = InAppManager.Instance.GetProduct((int)pack.storeProductType)!;
        Assert.Equal((id, pack.priceDollar), (product.Id, product.Price));
        Assert.Equal(("US$2.21", "$ 1.99"), (pack.textOldPrice.Text, pack.textRatedPrice.Text));

        Buy(game);
        Assert.Equal(PopupType.PopupInGameItemStore, game.Popup);
        Assert.True(game.Player.EnabledDoubleShopCoin);
        game.AssertWalletAfterKill(wallet);

        using var relaunched = game.KillAndRestart().InLobby().Enter(Play.LevelNumber);
        // The stock is emptied again because the pack filled it. The same click now leads to the
        // item store, as the pack counts as bought even after the kill.
        relaunched.Player.UpdateBoosterData(type, 0);
        relaunched.Click(type.ToString());
        Assert.Equal(PopupType.PopupInGameItemStore, relaunched.Popup);
    }

    /// <summary>
    /// From the store's answer on, the folder is copied before each change: the boosters never come without the coins, nor
    /// either without the pack's mark and the payment's record, or the pack could be bought again.
    /// </summary>
    [Fact]
    public void A_kill_at_any_write_of_a_pack_leaves_all_of_its_contents_its_mark_and_its_payment_or_none()
    {
        using var game = Rounds.Start(9, "N6:1");
        game.Player.UpdateBoosterData(Booster.BoosterType.Hammer, 0);
        game.Click(nameof(Booster.BoosterType.Hammer));
        game.WaitForPopup(PopupType.PopupBoosterPackHammer);
        // Pressed before the folders are collected, so that the first copy still shows the state
        // before any payment.
        game.ClickOnTop("BuyPack");
        var folders = Kills.FoldersLeftBy(game, () =>
        {
            game.AnswerStore();
            game.Run(0.5f);
        });

        var outcomes = Kills.Outcomes(folders, relaunched => string.Join(' ', relaunched.Wallet()) +
            $" bought {PopupBoosterPack.WasBought(Booster.BoosterType.Hammer)} paid {relaunched.Player.PayCount}");
        // Distinct keeps the order of first appearance, so this also demands that the unpaid state
        // comes before the paid one.
        Assert.Equal(["20 0 1 1 1 bought False paid 0", "30 5 1 1 1 bought True paid 1"], outcomes.Distinct());
    }

    [Fact]
    public void The_starter_pack_follows_the_roulette_and_leads_into_the_double_shop()
    {
        using var game = Shopping.Lobby();
        // Set before the roulette is left, since the offer that follows depends on the level
        // reached.
        game.Player.CurrentLevelNo = PeriodEventData.StarterPackLevel;
        OpenAndLeaveRoulette(game);
        game.WaitForPopup(PopupType.PopupStarterPack);
        Assert.Equal("US$4.46", TopPopup<PopupStarterPack>().textOldPrice.Text);

        game.Click("BuyPack");
        // A cancelled purchase leaves the pack open and the 20 coins untouched, so the same popup
        // can be bought from next.
        game.AnswerStore("StoreCancel");
        Assert.Equal((PopupType.PopupStarterPack, 20), (game.Popup, game.Player.Coin));
        var events = new SentEvents();
        Buy(game);
        events.AssertLast("PURCHASES_M", "PRODUCT_TYPE=Starter Pack 1", "HOW_MANY_COINS=20", "PRICE_IN_DOLLAR=2.9", "WHERE=Lobby");
        // One event for each kind of booster that rises: hammers, column rockets and candy bombs
        // go from 1 to 2, while row rockets stay at 1.
        Assert.Equal(3, events.Names.Count(name => name == "INGAME_ITEM_EARNED_M"));
        game.WaitForPopup(PopupType.PopupCoinDoubleShop);
        game.ClickOnTop("Close");
        // Leaving the roulette a second time shows that a bought starter pack is not offered
        // again.
        OpenAndLeaveRoulette(game);

        Assert.Equal(PopupType.PopupNone, game.Popup);
        game.AssertWalletAfterKill(40, 2, 1, 2, 2);
    }

    /// <summary>
    /// The window opens with the first second of 20 December and shuts as 31 December begins; the
    /// rows stand one second either side of each edge.
    /// </summary>
    [Theory]
    [InlineData("2026-12-19 23:59:59", false)]
    [InlineData("2026-12-20 00:00:00", true)]
    [InlineData("2026-12-30 23:59:59", true)]
    [InlineData("2026-12-31 00:00:00", false)]
    public void The_dated_pack_follows_the_shop_only_within_its_window(string now, bool offered)
    {
        using var game = Shopping.Lobby();
        game.Click("AddCoin");
        game.WaitForPopup(PopupType.PopupShopCoin);

        // The key is released, and so answered, in the second frame of its press.
        game.Clock.Now = DateTime.Parse(now, CultureInfo.InvariantCulture) - 2 * TimeSpan.FromSeconds(1f / Display.TargetFrameRate);
        // Escape closes the coin shop, and it is this closing that brings up the dated pack.
        game.Press(Key.Escape);
        Assert.Equal(offered ? ChristmasPack : PopupType.PopupNone, game.Popup);
    }

    [Fact]
    public void The_dated_pack_is_bought_once_for_all_years()
    {
        using var game = Shopping.Lobby(new DateTime(2026, 12, 24));
        OpenAndLeaveRoulette(game);
        game.WaitForPopup(ChristmasPack);
        Assert.Equal("USD 9.98", TopPopup<PopupPeriodEventPack>().TextOldPrice!.Text);
        Buy(game);
        // Unlike the starter pack, this one neither leads into the double shop nor unlocks it.
        Assert.Equal((PopupType.PopupNone, false), (game.Popup, game.Player.EnabledDoubleShopCoin));
        game.AssertWalletAfterKill(80, 3, 3, 1, 2);

        // The same data a year later, again inside the window, so only the stored purchase can
        // hold the offer back.
        using var nextYear = new HeadlessGame(data: game.Data, clock: new SteppedClock { Now = new DateTime(2027, 12, 24) }).InLobby();
        Assert.False(PeriodEventData.CheckAndOpenPopup());
    }

    [Fact]
    public void A_dated_pack_that_the_store_lacks_is_not_shown_and_yet_counts_as_offered()
    {
        using var game = Shopping.Lobby(new DateTime(2026, 12, 24));
        var store = IAPManager.Instance.iapSettingInfo;
        // The end of a range is exclusive, so the table now stops just short of the pack's own
        // index.
        store.AndroidProductInfos = store.AndroidProductInfos![..(int)InAppManager.StoreProductType.PeriodEventChristmasPack];

        // True tells the caller that an offer was made, although the steps that follow bring up no
        // popup.
        Assert.True(PeriodEventData.CheckAndOpenPopup());
        game.Step(2);
        Assert.Equal(PopupType.PopupNone, game.Popup);
    }

    [Fact]
    public void The_countdown_stops_at_zero_and_a_declined_dated_pack_gives_way_to_the_starter_pack()
    {
        // One minute before the window ends. The lobby uses up a few seconds of it, so the
        // countdown starts in the fifties.
        using var game = Shopping.Lobby(new DateTime(2026, 12, 30, 23, 59, 0));
        game.Player.CurrentLevelNo = PeriodEventData.StarterPackLevel;
        PeriodEventData.CheckAndOpenPopup();
        game.WaitForPopup(ChristmasPack);
        var countdown = TopPopup<PopupPeriodEventPack>().TextRemainTime!;
        Assert.StartsWith("00:5", countdown.Text);
        // Runs past the end of the window, where the text must stay at zero instead of going
        // negative.
        game.Run(65);
        Assert.Equal("00:00", countdown.Text);

        game.ClickOnTop("Close");
        Assert.Equal(PopupType.PopupStarterPack, game.Popup);
    }

    /// <summary>With the day's spin taken, for while it is to be had, the roulette lets nobody leave without it.</summary>
    private static void OpenAndLeaveRoulette(HeadlessGame game)
    {
        game.Player.SetDailyBonusReceived();
        game.Click("Roulette");
        game.WaitForPopup(PopupType.PopupEventDailySpinReward);
        // Returns without waiting for what comes next; a test that expects an offer waits for it
        // itself.
        game.Press(Key.Escape);
    }

    private static void Buy(HeadlessGame game)
    {
        game.ClickOnTop("BuyPack");
        game.AnswerStore();
    }
}

/*
 * Takes purchases through the launched game, from the buy call or button, past the demo store's
 * confirmation, to the callbacks, events and stored ownership. Buy starts a purchase by its slot,
 * and its callbacks write to outcomes; a click on StoreBuy or StoreCancel then settles it. The
 * return value tells only whether the purchase got under way, so the result must be read from
 * outcomes after the click. Tests of what survives a restart launch a second game on the first
 * one's files.
 */
using com.Qov.MobileThird;
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

public sealed class PurchaseTests
{
    /// <summary>
    /// Success and failure share one list, so a comparison of the whole list also catches a
    /// callback that comes twice.
    /// </summary>
    private readonly List<string> outcomes = [];

    [Theory]
    [InlineData("StoreBuy", null, "bought coins_33")]
    [InlineData("StoreCancel", null, "UserCancelled")]
    [InlineData("StoreBuy", PurchaseFailureReason.PaymentDeclined, "PaymentDeclined")]
    public void A_purchase_ends_as_the_player_and_the_store_decide(string button, PurchaseFailureReason? failure, string outcome)
    {
        using var game = new ServicesGame();
        // A failure set here makes the store refuse even after StoreBuy is pressed; with null the
        // button alone decides.
        SceneObject.FindFirst<DemoStore>()!.Failure = failure;
        // Drops the events of the launch, so that the names compared below come from the purchase
        // only.
        game.Events.Clear();

        Assert.True(Buy(1));
        // One purchase is waiting for its answer, so a second is turned away and leaves no outcome
        // of its own.
        Assert.False(Buy(2));
        game.Run(1);
        Assert.Empty(outcomes);
        game.Click(button);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(outcome.StartsWith("bought") ? ["iap_buy_start", "iap_buy_end"] : ["iap_buy_start"], game.Events.Names);
        Assert.False(InAppManager.Instance.m_PurchaseInProgress);
        Assert.False(Shows("StoreConfirmation"));
    }

    [Fact]
    public void The_back_key_cancels_the_purchase_and_reaches_nothing_beneath()
    {
        using var game = new ServicesGame();
        // Escape could also close this popup or quit the game, so the test remembers the popup and
        // compares it afterwards.
        var popup = PopupManager.Instance.CurrentPopupType;
        Buy(0);
        game.Press(Key.Escape);
        game.Run(1);

        Assert.Equal(["UserCancelled"], outcomes);
        Assert.Equal(popup, PopupManager.Instance.CurrentPopupType);
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void A_purchase_that_cannot_start_fails_and_blocks_no_later_one()
    {
        // Nothing has run yet, so the store is not ready and the first purchase fails with
        // NotInitializeIAP.
        using var game = new ServicesGame(waitForServices: false);
        Assert.False(Buy(0));
        // The price can be read while the store is still not ready.
        Assert.Equal("4.99$", IAPManager.Instance.GetProductPriceStringById("coins_60"));
        game.Run(3);
        // Of the three refused calls in this test only two give a reason. The purchase that starts
        // at the end shows that none of them left one in progress.
        Assert.False(InAppManager.Instance.BuyProduct("unknown", null, (_, reason) => outcomes.Add(reason)));
        Assert.False(Buy(12));

        Assert.Equal(["NotInitializeIAP", "NotContainInStore"], outcomes);
        Assert.True(Buy(0));
    }

    [Fact]
    public void Goods_are_granted_once_and_only_for_the_product_asked_for()
    {
        using var game = new ServicesGame();
        // Delivers a product as the store would, without a purchase having been started for it.
        void Replay(string id) => IAPManager.Instance.ProcessPurchase(SceneObject.FindFirst<DemoStore>()!.Find(id)!);

        Buy(4);
        // Slot 4 is coins_300, so a delivery of coins_10 while it is pending must grant nothing.
        Replay("coins_10");
        Assert.Empty(outcomes);
        game.Click("StoreBuy");
        // The purchase is already complete, so a second delivery of the same product adds no
        // outcome.
        Replay("coins_300");

        Assert.Equal(["bought coins_300"], outcomes);
    }

    [Fact]
    public void Freedom_from_ads_under_the_old_key_is_carried_over()
    {
        var data = new MemoryFileSystem();
        using (new ServicesGame(data, waitForServices: false))
        {
            // Only the old key is set and saved, so the restarted game can know of the freedom
            // from ads through that key alone.
            Stores.Encrypted.SetBool(ZupMobileUtils.KeyRemoveAdsOld, true);
            Stores.Encrypted.Save();
        }

        using var restarted = new ServicesGame(data);
        Assert.True(AdsManager.Instance.IsRemoveAds());
    }

    [Fact]
    public void Bought_freedom_from_ads_outlives_a_kill_and_the_old_flag()
    {
        using var game = new ServicesGame();
        // An explicit false under the old key must not undo what is bought next.
        Stores.Encrypted.SetBool(ZupMobileUtils.KeyRemoveAdsOld, false);
        Buy((int)InAppManager.StoreProductType.ADFree);
        game.Click("StoreBuy");

        // The first game is neither saved nor disposed here, so the purchase must have written its
        // result by itself.
        using var restarted = new ServicesGame(game.Data);
        Assert.False(AdsManager.Instance.ShowInterstitialAds());
        Assert.False(AdsManager.Instance.ShowBannerAds());
        Assert.True(AdsManager.Instance.ShowRewardAds());
    }

    [Fact]
    public void The_catalogue_fills_every_slot_and_agrees_with_the_coin_table()
    {
        using var game = new ServicesGame();
        var products = IAPManager.Instance.GetAllProductInfo();

        // A missing product or a repeated id would each make the distinct count fall short of the
        // slots. Slot values serve as indexes into this list, so its order matters as well.
        Assert.Equal(Enum.GetValues<InAppManager.StoreProductType>().Length, products.DistinctBy(product => product.Id).Count());
        Assert.Equal(
            ServerDataTable.Instance.m_dicTableCoin.Values.Select(row => (row.coin, row.price)),
            products[..5].Select(p => (p.Coin, p.Price)));
        Assert.Same(products[(int)InAppManager.StoreProductType.ADFree], IAPManager.Instance.GetProductRemoveAds());
    }

    [Fact]
    public void The_catalogue_finds_products_by_tag_and_the_store_keeps_only_what_is_owned_for_good()
    {
        using var game = new ServicesGame();
        var (iap, products) = (IAPManager.Instance, IAPManager.Instance.GetAllProductInfo());
        (products[2].InAppTag, products[3].InAppTag, products[4].InAppTag) = (ETagProduct.Hot, ETagProduct.Hot, ETagProduct.Best);
        // Slots 2 and 3 are both Hot and the earlier one is found; no product is tagged Sale, so
        // that lookup gives null.
        Assert.Equal(
            [products[2], products[4], null], new[] { ETagProduct.Hot, ETagProduct.Best, ETagProduct.Sale }.Select(iap.GetProductWithTag));

        string[] ids = [iap.GetProductRemoveAds()!.Id, products[0].Id];
        Assert.Equal([false, false], ids.Select(iap.CheckProductBought));
        Assert.Equal(EStatusBuyIAP.InProcess, iap.BuyProductRemoveAds());
        game.Click("StoreBuy");
        iap.BuyProductByID(ids[1]);
        game.Click("StoreBuy");

        // Both were paid for, but coins are used up and may be bought again, so only the removal
        // of ads counts as owned.
        Assert.Equal([true, false], ids.Select(iap.CheckProductBought));
        Assert.True(AdsManager.Instance.IsRemoveAds());
    }

    /// <summary>
    /// The ids cover a match that ignores case, a product without coins, whose icon stays hidden,
    /// and an unknown id, which leaves the texts blank and buys nothing.
    /// </summary>
    [Theory]
    [InlineData("Coins_33", "x 33", "2.99 $")]
    [InlineData("NO_ADS", "", "2.99 $")]
    [InlineData("coins_7", "", "")]
    public void A_buy_button_shows_its_product_a_moment_after_it_starts_and_buys_it(string id, string coins, string price)
    {
        using var game = new ServicesGame();
        var offer = new SceneObject().AddCanvas("Offer", Depths.Overlay).Owner;
        // The button has no click handler of its own, so a confirmation can only come from the
        // IAPButton on its parent.
        var buy = offer.AddBareButton("Buy", 100, 100, clicked: null);
        var (coinsText, priceText) = (offer.AddChild("Coins").Add(new Label("", default)), offer.AddChild("Price").Add(new Label("", default)));
        // The icon starts hidden, so if it is active later the IAPButton has shown it.
        var icon = new SceneObject("Icon") { Active = false }.Add(new Image());
        offer.Add(new IAPButton { productIdAndroid = id, textGems = coinsText, textPrices = priceText, iconGem = icon });
        game.Step();
        Assert.Equal("", priceText.Text);

        game.Run(0.1f);
        Assert.Equal((coins, coins != "", price), (coinsText.Text, icon.Owner.Active, priceText.Text));
        game.Click(buy.Owner);
        Assert.Equal(price != "", Shows("StoreConfirmation"));
    }

    /// <summary>
    /// A space goes in only when the sign comes first and a number follows: "US$1.99" begins with
    /// letters and "€" has nothing after it.
    /// </summary>
    [Theory]
    [InlineData("$1.99", "$ 1.99")]
    [InlineData("1.99$", "1.99$")]
    [InlineData("US$1.99", "US$1.99")]
    [InlineData("€", "€")]
    public void Only_a_lone_leading_sign_is_set_apart(string price, string pretty) =>
        Assert.Equal(pretty, InAppManager.GetPrettyLocalizedPriceString(price));

    /// <summary>
    /// Returns whether the purchase started. A success is noted as "bought" with the product's id,
    /// a failure as its bare reason.
    /// </summary>
    private bool Buy(int slot) =>
        InAppManager.Instance.BuyProduct(slot, (id, _, _) => outcomes.Add($"bought {id}"), (_, reason) => outcomes.Add(reason));
}

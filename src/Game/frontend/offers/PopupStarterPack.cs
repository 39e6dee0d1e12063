/*
 * Supplies PopupPack with one fixed bundle through overrides: its contents, its dollar price, the
 * filling of its labels, and an OpenNextOffer that leads to the double shop only while the player
 * has it enabled.
 */
namespace FudgeLine.Game;

/// <summary>Coins and three boosters, for players who have come far without ever paying.</summary>
public sealed class PopupStarterPack : PopupPack
{
    public const int DiscountPercent = 35;

    private const float PriceDollar = 2.9f;

    public static IReadOnlyList<ServerItemIndex> rewardType { get; } =
        [ServerItemIndex.Coin, ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterCandyPack, ServerItemIndex.BoosterVBomb];

    /// <summary>
    /// Matched to rewardType by position, so the two lists must change together: 20 coins and one
    /// of each booster. Zip drops whatever the longer list has left over.
    /// </summary>
    public static IReadOnlyList<int> rewardCount { get; } = [20, 1, 1, 1];

    /// <summary>The one bundle of its kind; nothing reads it.</summary>
    public int packageIndex { get; } = 1;

    public Label textOldPrice { get; set; } = null!;

    public Label textRatedPrice { get; set; } = null!;

    public Label[] textRewardCount { get; set; } = [];

    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents => rewardType.Zip(rewardCount);

    public override float GetPriceDollar() => PriceDollar;

    protected override void Fill()
    {
        purchasePopupType = AppEventManager.PurchaseTypeOfPopup.Starter_Pack_Popup;
        coinPurchaseProductType = AppEventManager.CoinPurchasedProductType.Starter_Pack_1;
        storeProductType = InAppManager.StoreProductType.StarterPack;
        // Works back from the reduced price to the full one: 2.9 * 100 / (100 - 35) is about 4.46.
        textOldPrice.Text = DollarText(PriceDollar * 100 / (100 - DiscountPercent));
        // With no store product the label keeps the text it had.
        if (Product is { } product)
            textRatedPrice.Text = StorePrice(product);
        foreach (var (label, count) in textRewardCount.Zip(rewardCount))
            label.Text = $"x{count}";
    }

    protected override void OpenNextOffer()
    {
        if (Player.EnabledDoubleShopCoin)
            OpenDoubleShop();
    }
}

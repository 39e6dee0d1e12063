/*
 * Fills in the parts of PopupPack that depend on the booster being sold. The base calls Fill at
 * start, which turns boosterType into the product, analytics and reward names that everything else
 * uses. A purchase grants Contents and calls MarkBought, whose flag WasBought reads later.
 * Closing, whether after a purchase or not, leads on to the in-game item store for the same
 * booster.
 */
using Funnel = FudgeLine.Game.AppEventManager.PurchaseTypeOfPopup;
using Sold = FudgeLine.Game.AppEventManager.CoinPurchasedProductType;
using StoreSlot = FudgeLine.Game.InAppManager.StoreProductType;

namespace FudgeLine.Game;

/// <summary>Boosters of one kind with some coins: offered when that booster has run out, until it has been bought once.</summary>
public sealed class PopupBoosterPack : PopupPack
{
    /// <summary>
    /// The old price is worked back from the present one: 9.00 / 0.9 shows as US$10.00.
    /// </summary>
    private const float ShareOfOldPrice = 0.9f;

    public Booster.BoosterType boosterType { get; init; }

    public float priceDollar { get; init; }

    public int rewardBoosterCount { get; init; }

    public int rewardCoinCount { get; init; }

    public Image ImageRewardBoosterType { get; set; } = null!;

    public Label TextRewardBoosterCount { get; set; } = null!;

    public Label TextRewardCoinCount { get; set; } = null!;

    public Label textOldPrice { get; set; } = null!;

    public Label textRatedPrice { get; set; } = null!;

    public ServerItemIndex rewardBoosterType { get; private set; }

    /// <summary>
    /// Depends on Fill having set rewardBoosterType; the booster is granted before the coins.
    /// </summary>
    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents =>
        [(rewardBoosterType, rewardBoosterCount), (ServerItemIndex.Coin, rewardCoinCount)];

    public static bool WasBought(Booster.BoosterType type) => Stores.Plain.GetInt(BoughtKey(type)) != 0;

    public override float GetPriceDollar() => priceDollar;

    /// <summary>
    /// The names must be settled first, because Product looks up storeProductType. They differ
    /// between systems: HBomb sells in the slot BoosterPackRowHammer. A type that NamesOf does not
    /// list gets the default of all four.
    /// </summary>
    protected override void Fill()
    {
        (purchasePopupType, coinPurchaseProductType, storeProductType, rewardBoosterType) = NamesOf(boosterType);
        textOldPrice.Text = DollarText(priceDollar / ShareOfOldPrice);
        // Without a store product the rated price keeps its present text, while the old price is
        // still shown, in dollars.
        if (Product is { } product)
            textRatedPrice.Text = StorePrice(product);
        ImageRewardBoosterType.Picture = UIManager.Instance.GetServerRewardItemTypeSprite(rewardBoosterType);
        (TextRewardBoosterCount.Text, TextRewardCoinCount.Text) = ($"{rewardBoosterCount}", $"{rewardCoinCount}");
    }

    /// <summary>
    /// The cast yields null if no such popup comes back, and SetPopup is then skipped.
    /// </summary>
    protected override void OpenNextOffer() =>
        (PopupManager.Instance.Open(PopupType.PopupInGameItemStore) as PopupInGameItemStore)?.SetPopup(boosterType);

    protected override void MarkBought() => Stores.Plain.SetInt(BoughtKey(boosterType), 1);

    /// <summary>
    /// The enum member's name is part of the saved key, as in BuyBoosterHammer, so renaming a
    /// member would lose the record of earlier purchases.
    /// </summary>
    private static string BoughtKey(Booster.BoosterType type) => $"BuyBooster{type}";

    /// <summary>What analytics, the store and the reward tables each call the pack.</summary>
    private static (Funnel, Sold, StoreSlot, ServerItemIndex) NamesOf(Booster.BoosterType type) => type switch
    {
        Booster.BoosterType.Hammer =>
            (Funnel.BoosterPackHammer, Sold.BoosterPackHammer, StoreSlot.BoosterPackHammer, ServerItemIndex.BoosterHammer),
        Booster.BoosterType.CandyPack =>
            (Funnel.BoosterPackBomb, Sold.BoosterPackBomb, StoreSlot.BoosterPackBomb, ServerItemIndex.BoosterCandyPack),
        Booster.BoosterType.HBomb =>
            (Funnel.BoosterPackHBomb, Sold.BoosterPackHBomb, StoreSlot.BoosterPackRowHammer, ServerItemIndex.BoosterHBomb),
        Booster.BoosterType.VBomb =>
            (Funnel.BoosterPackVBomb, Sold.BoosterPackVBomb, StoreSlot.BoosterPackColHammer, ServerItemIndex.BoosterVBomb),
        _ => default,
    };
}

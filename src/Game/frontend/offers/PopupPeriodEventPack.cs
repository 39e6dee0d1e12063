/*
 * Sells a seasonal bundle whose contents and discount are set when the popup is made. Fill, called
 * by the base at start, settles the product names, draws the rewards and prices, and fixes the end
 * of the sale. Step then counts down to that moment. Buying marks the season's pack as bought
 * through PeriodEventData, which also chooses the offer that follows on closing.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>A bundle that is on sale only between two dates, with a countdown to the second.</summary>
public sealed class PopupPeriodEventPack : PopupPack
{
    private DateTime endDateTime;
    /// <summary>
    /// Starts at -1, which the clamped countdown cannot reach, so the first Step writes the label.
    /// </summary>
    private int shownSeconds = -1;

    public PeriodEvent periodEventType { get; init; }

    public float priceDollarForLog { get; init; }

    /// <summary>In percent.</summary>
    public int discountRate { get; init; }

    public ServerItemIndex[] rewardBoosterType { get; init; } = [];

    /// <summary>In step with <see cref="rewardBoosterType"/>, as are the images and their labels.</summary>
    public int[] rewardBoosterCount { get; init; } = [];

    public int rewardCoinCount { get; init; }

    public Image[] ImageRewardBoosterType { get; set; } = [];

    public Label[] TextRewardBoosterCount { get; set; } = [];

    public Label? TextRewardCoinCount { get; set; }

    public Label? TextRemainTime { get; set; }

    public Label? TextOldPrice { get; set; }

    public Label? TextRatedPrice { get; set; }

    public Label? TextDiscountRate { get; set; }

    /// <summary>
    /// Coins come last, and are left out when the count is 0 so that no empty reward is granted.
    /// </summary>
    protected override IEnumerable<(ServerItemIndex Item, int Count)> Contents =>
        rewardCoinCount > 0 ? Boosters.Append((ServerItemIndex.Coin, rewardCoinCount)) : Boosters;

    /// <summary>
    /// Makes the base's OnPurchaseSuccess skip SwitchDoubleShop.
    /// </summary>
    protected override bool UnlocksDoubleShop => false;

    /// <summary>
    /// Zip stops at the shorter array, so an item without a count is neither shown nor granted.
    /// </summary>
    private IEnumerable<(ServerItemIndex Item, int Count)> Boosters => rewardBoosterType.Zip(rewardBoosterCount);

    public override float GetPriceDollar() => priceDollarForLog;

    protected override void Fill()
    {
        if (periodEventType == PeriodEvent.Christmas)
        {
            purchasePopupType = AppEventManager.PurchaseTypeOfPopup.PeriodEventChristmasPack;
            coinPurchaseProductType = AppEventManager.CoinPurchasedProductType.PeriodEventChristmasPack;
            storeProductType = InAppManager.StoreProductType.PeriodEventChristmasPack;
        }

        if (Product is { } product)
            ShowPrices(product);
        // The index ties each reward to its picture and label; both arrays need at least as many
        // entries as there are pairs, or the lookup throws.
        foreach (var (entry, (item, count)) in Boosters.Index())
        {
            ImageRewardBoosterType[entry].Picture = UIManager.Instance.GetServerRewardItemTypeSprite(item);
            TextRewardBoosterCount[entry].Text = $"x{count}";
        }

        TextRewardCoinCount?.Text = $"x{rewardCoinCount}";
        TextDiscountRate?.Text = $"{discountRate}% off";
        // For Christmas this is midnight at the start of 31 December. Other periods get the
        // present time, so their countdown shows 0.
        endDateTime = PeriodEventData.GetPeriodEndDateTime(periodEventType);
    }

    protected override void Step()
    {
        // The cast drops fractions, so 59.9 seconds show as 59, and Max holds the count at 0 once
        // the sale is over.
        var seconds = Math.Max(0, (int)(endDateTime - Time.Now).TotalSeconds);
        if (seconds != shownSeconds)
            TextRemainTime?.Text = Utils.GetTimeFormat(seconds);
        shownSeconds = seconds;
    }

    protected override void OpenNextOffer() => PeriodEventData.OnEventClosePeriodEventPopup();

    protected override void MarkBought() => PeriodEventData.SetBuyPeriodEventPack(periodEventType);

    private void ShowPrices(IAPProductInfo product)
    {
        var store = IAPManager.Instance;
        // Undoes the discount: at 50 percent, a price of 5 gives 5 / 0.5 = 10. The rate must stay
        // below 100, where the divisor becomes 0.
        var oldPrice = store.GetProductPriceById(product.Id) / ((100 - discountRate) / 100f);
        TextOldPrice?.Text = FormattableString.Invariant($"{store.GetIsoCurrencyCodeById(product.Id)} {oldPrice}");
        TextRatedPrice?.Text = StorePrice(product);
    }
}

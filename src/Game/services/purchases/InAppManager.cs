using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The shops' door to the store. It only moves a purchase; the caller grants the goods when told of success.</summary>
public sealed class InAppManager : MonoSingleton<InAppManager>
{
    public int m_SelectedItemIndex = -1;
    public bool IsStoreInitFailed;

    private string? requestedId;
    private Action<string, bool, string>? actionPurchaseSuccess;
    private Action<string, string>? actionPurchaseFail;

    /// <summary>The slots of the catalogue.</summary>
    public enum StoreProductType
    {
        Coin1,
        Coin2,
        Coin3,
        Coin4,
        Coin5,
        StarterPack,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackColHammer,
        BoosterPackRowHammer,
        PeriodEventChristmasPack,
        ADFree,
    }

    public bool m_PurchaseInProgress => requestedId != null;

    private static IAPManager Store => IAPManager.Instance;

    /// <summary>Sets a leading currency sign apart: "$1.99" becomes "$ 1.99".</summary>
    public static string GetPrettyLocalizedPriceString(string price) =>
        price is [var sign, var next, ..] && !char.IsDigit(sign) && char.IsDigit(next) ? price.Insert(1, " ") : price;

    /// <summary>Buys the product of a catalogue slot. An empty slot starts nothing and calls nothing.</summary>
    public bool BuyProduct(int storeIdIndex, Action<string, bool, string>? success, Action<string, string>? fail)
    {
        if (m_PurchaseInProgress || GetProduct(storeIdIndex) is not { } product)
            return false;
        m_SelectedItemIndex = storeIdIndex;
        return BuyProduct(product.Id, success, fail);
    }

    /// <summary>Starts a purchase, unless one is under way. If the store will not start it, that is a failure like any other.</summary>
    /// <param name="productId">The store's name for the product.</param>
    /// <param name="success">Given the id, whether it was a test, and the receipt.</param>
    /// <param name="fail">Given the id and the reason, which is "UserCancelled" when the player backed out.</param>
    public bool BuyProduct(string productId, Action<string, bool, string>? success, Action<string, string>? fail)
    {
        if (m_PurchaseInProgress)
            return false;
        (requestedId, actionPurchaseSuccess, actionPurchaseFail) = (productId, success, fail);
        var status = Store.BuyProductByID(productId);
        if (status != EStatusBuyIAP.InProcess)
            OnBuyPurchaseFailed(productId, status.ToString());
        return status == EStatusBuyIAP.InProcess;
    }

    public IAPProductInfo? GetProduct(int storeIdIndex) => Store.GetProductInfoByIndex(storeIdIndex);

    public bool IsInitialized() => true;

    public bool ProductAvailableToPurchase(IAPProductInfo? product) => Store.ProductAvailableToPurchase(product);

    public void RestorePurchases() => Store.RestorePurchases();

    protected override void OnEnable()
    {
        IAPManager.OnBuyPurchaseSuccessed += OnBuyPurchaseSuccessed;
        IAPManager.OnBuyPurchaseFailed += OnBuyPurchaseFailed;
    }

    protected override void OnDisable()
    {
        IAPManager.OnBuyPurchaseSuccessed -= OnBuyPurchaseSuccessed;
        IAPManager.OnBuyPurchaseFailed -= OnBuyPurchaseFailed;
    }

    private void OnBuyPurchaseSuccessed(string id, bool modeTest, string receipt)
    {
        if (EndRequest(id))
            actionPurchaseSuccess?.Invoke(id, modeTest, receipt);
    }

    private void OnBuyPurchaseFailed(string id, string reason)
    {
        if (EndRequest(id))
            actionPurchaseFail?.Invoke(id, reason);
    }

    // The store also reports restored and left-over purchases, which must not be paid out as the one that was asked for.
    private bool EndRequest(string reportedId)
    {
        if (requestedId == null || (reportedId != requestedId && reportedId != Store.GetProductInfoById(requestedId)?.StoreSpecificId))
            return false;
        requestedId = null;
        return true;
    }
}

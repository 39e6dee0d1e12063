namespace com.Qov.MobileThird;

/// <summary>What an <see cref="IStore"/> reports.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore controller);

    void OnInitializeFailed(string reason);

    /// <summary>A completed purchase, which may also be a restored one or one left over from an earlier run.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

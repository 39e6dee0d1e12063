namespace com.Qov.MobileThird;

/// <summary>A store that sells for money. It answers on a later frame, never inside a call.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<IAPProductInfo> products, IStoreListener listener);

    StoreProduct? Find(string id);

    void InitiatePurchase(StoreProduct product, string payload);

    /// <summary>Tells the store that the goods were delivered, which uses up a consumable.</summary>
    void CompletePurchase(StoreProduct product);

    /// <summary>For stores that replay what the player owns only when asked.</summary>
    void RestoreTransactions(Action<bool> answered);
}

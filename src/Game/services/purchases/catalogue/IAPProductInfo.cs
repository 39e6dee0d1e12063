namespace com.Qov.MobileThird;

/// <summary>One product of the catalogue.</summary>
public sealed class IAPProductInfo
{
    public string Id = "";
    public string Name = "";
    public string Description = "";

    /// <summary>In dollars; shown when the store cannot answer.</summary>
    public float Price = 0.99f;

    public int Coin = 25;
    public int Discount;
    public EIapIcon typeCoinIcon = EIapIcon.None;
    public ETagProduct InAppTag;
    public InAppProductType Type;
    public EIapNonConsumableType nonConsumableType;

    /// <summary>The store knows a subscription by its name.</summary>
    public string StoreSpecificId => Type == InAppProductType.Subscription ? Name : Id;

    public bool RemovesAds => Type == InAppProductType.NonConsumable && nonConsumableType == EIapNonConsumableType.RemoveAds;
}

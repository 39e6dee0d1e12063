namespace com.Qov.MobileThird;

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(string Id, string StoreSpecificId, string Title, float Price, string PriceText, string CurrencyCode)
{
    public bool IsAvailable { get; set; } = true;
    public string TransactionId { get; set; } = "";
    public string Receipt { get; set; } = "";
}

/*
 * Plays the part of a store behind a confirmation card. Initialize must come first, as it fills
 * the product table and keeps the listener that later results go to. A purchase opens the card,
 * and closing the card leads to Settle, which reports either a failure or a purchase with a new
 * receipt. Answers to Initialize and RestoreTransactions are put off to a later frame, as IStore
 * demands.
 */
using System.Globalization;
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Stands in for a store: it asks for a confirmation and charges nothing.</summary>
public sealed class DemoStore : Component, IStore
{
    /// <summary>Carries a <see cref="StandInCard"/>.</summary>
    public required Template confirmation;

    /// <summary>
    /// Keyed by Id, not by StoreSpecificId, so Find knows a subscription by its Id too.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> products = [];
    private readonly HashSet<string> consumables = [];
    private IStoreListener? listener;
    private int transactions;

    /// <summary>While set, every purchase that is confirmed fails for this reason.</summary>
    public PurchaseFailureReason? Failure { get; set; }

    public void Initialize(IReadOnlyList<IAPProductInfo> products, IStoreListener listener)
    {
        this.listener = listener;
        foreach (var info in products)
        {
            // The invariant culture keeps the point, so 0.99 reads "$0.99" even where a comma is
            // usual.
            var priceText = "$" + info.Price.ToString("0.00", CultureInfo.InvariantCulture);
            this.products[info.Id] = new StoreProduct(info.Id, info.StoreSpecificId, info.Name, info.Price, priceText, "USD");
            if (info.Type == InAppProductType.Consumable)
                consumables.Add(info.Id);
        }

        After(0, () => listener.OnInitialized(this));
    }

    public StoreProduct? Find(string id) => products.GetValueOrDefault(id);

    public void InitiatePurchase(StoreProduct product, string payload)
    {
        // Failure is read when the card closes, not when it opens. Null there means that a
        // confirmed purchase succeeds.
        var card = StandInCard.Open(confirmation, confirmed => Settle(product, confirmed ? Failure : PurchaseFailureReason.UserCancelled));
        card.title?.Text = product.Title;
        card.price?.Text = product.PriceText;
    }

    public void CompletePurchase(StoreProduct product)
    {
        // A consumable loses its receipt on delivery, while other products keep theirs.
        if (consumables.Contains(product.Id))
            product.Receipt = "";
    }

    /// <summary>
    /// Replays no purchases; it just answers yes.
    /// </summary>
    public void RestoreTransactions(Action<bool> answered) => After(0, () => answered(true));

    private void Settle(StoreProduct product, PurchaseFailureReason? failure)
    {
        if (failure is { } reason)
        {
            listener?.OnPurchaseFailed(product, reason);
            return;
        }

        // Filled in before the report, so the listener sees them. The first purchase gets
        // "demo-1", and its receipt adds a colon and the product's Id.
        product.TransactionId = $"demo-{++transactions}";
        product.Receipt = $"{product.TransactionId}:{product.Id}";
        listener?.ProcessPurchase(product);
    }
}

/*
 * Answers questions about products by id, name, index or tag. Price, currency and availability are
 * asked of the store through InStore, which gives null until the store is ready and while there is
 * no internet; prices then fall back to the catalogue in iapSettingInfo. Questions by name turn
 * the name into an id first and then take the same path.
 */
using System.Globalization;

namespace com.Qov.MobileThird;

// Questions about products. The store answers when it can, else the catalogue.
public sealed partial class IAPManager
{
    private const float UnknownPrice = 1.99f;

    public IAPProductInfo[] GetAllProductInfo() => iapSettingInfo.AndroidProductInfos ?? [];

    /// <summary>
    /// An index outside the catalogue, negative ones included, gives null.
    /// </summary>
    public IAPProductInfo? GetProductInfoByIndex(int index) => GetAllProductInfo().ElementAtOrDefault(index);

    /// <summary>
    /// IdOfName gives an empty id for an unknown name; stopping it here keeps it from matching an
    /// entry whose id is blank.
    /// </summary>
    public IAPProductInfo? GetProductInfoById(string id) => id == "" ? null : First(product => product.Id == id);

    public IAPProductInfo? GetProductInfoByName(string name) => First(product => product.Name == name);

    public IAPProductInfo? GetProductRemoveAds() => First(product => product.RemovesAds);

    public IAPProductInfo? GetProductWithTag(ETagProduct tag) => First(product => product.InAppTag == tag);

    public IAPProductInfo[] GetProductHasTag() => Array.FindAll(GetAllProductInfo(), product => product.InAppTag != ETagProduct.None);

    /// <summary>
    /// Gives -1 when no product has the id.
    /// </summary>
    public int GetIndexProduct(string id) => Array.FindIndex(GetAllProductInfo(), product => product.Id == id);

    /// <summary>
    /// The catalogue alone is not enough: without internet or a ready store the answer is false.
    /// </summary>
    public bool ProductAvailableToPurchase(IAPProductInfo? product) => product != null && InStore(product.Id) is { IsAvailable: true };

    public bool ProductAvailableToPurchase(string id) => ProductAvailableToPurchase(GetProductInfoById(id));

    /// <summary>
    /// Without the store, a catalogue price of 0.99 reads "0.99$"; the invariant culture keeps the
    /// decimal point in every locale.
    /// </summary>
    public string GetProductPriceStringById(string id) =>
        InStore(id)?.PriceText ?? GetProductPriceById(id).ToString(CultureInfo.InvariantCulture) + "$";

    public float GetProductPriceById(string id) => InStore(id)?.Price ?? GetProductInfoById(id)?.Price ?? UnknownPrice;

    public string GetIsoCurrencyCodeById(string id) => InStore(id)?.CurrencyCode ?? "$";

    public bool IsRemoveAdsById(string id) => GetProductInfoById(id) is { RemovesAds: true };

    public bool IsConsumableById(string id) => GetProductInfoById(id) is { Type: InAppProductType.Consumable };

    /// <summary>
    /// Asks the controller directly and not through InStore, so the internet check does not apply
    /// to receipts.
    /// </summary>
    public bool CheckProductBought(string id) => controller?.Find(id) is { Receipt: not "" };

    public float GetProductPriceByName(string name) => GetProductPriceById(IdOfName(name));

    public string GetProductPriceStringByName(string name) => GetProductPriceStringById(IdOfName(name));

    public string GetIsoCurrencyCodeByName(string name) => GetIsoCurrencyCodeById(IdOfName(name));

    public bool IsRemoveAdsByName(string name) => IsRemoveAdsById(IdOfName(name));

    private IAPProductInfo? First(Predicate<IAPProductInfo> match) => Array.Find(GetAllProductInfo(), match);

    private string IdOfName(string name) => GetProductInfoByName(name)?.Id ?? "";

    private StoreProduct? InStore(string id) => ZupMobileUtils.IsInternetAvailable() ? controller?.Find(id) : null;
}

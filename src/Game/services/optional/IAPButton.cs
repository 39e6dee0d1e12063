/*
 * Ties a buy button and its labels to one product. OnStart prepares the ids and the button, and
 * after a short pause Init looks the product up in IAPManager and fills the labels. Buy relies on
 * the productInfo found there.
 */
using System.Globalization;

namespace com.Qov.MobileThird;

/// <summary>A button that shows and buys one product of the catalogue.</summary>
public sealed class IAPButton : Component
{
    private const float InitDelaySeconds = 0.1f;

    public string productIdAndroid = "";
    public string productIdIOS = "";
    public Label? textGems;
    public Label? textPrices;
    public Image? iconGem;
    public Button? btnBuy;
    public IAPProductInfo? productInfo;

    public string GetProductId() => productIdAndroid;

    /// <summary>
    /// Sets the ids only. The labels and productInfo stay as they were until the other Init runs.
    /// </summary>
    public void Init(IAPProductInfo androidInfo, IAPProductInfo iosInfo) => (productIdAndroid, productIdIOS) = (androidInfo.Id, iosInfo.Id);

    public void Init()
    {
        if (productIdAndroid == "")
            return;
        productInfo = IAPManager.Instance.GetProductInfoById(productIdAndroid);
        if (productInfo == null)
            return;
        // Non-consumables have no coin amount to show, so their label and icon are left untouched.
        if (productInfo.Type != InAppProductType.NonConsumable)
        {
            textGems?.Text = $"x {productInfo.Coin}";
            iconGem?.Owner.Active = true;
        }

        // The invariant culture keeps the decimal point on every device: 1.99 shows as "1.99 $",
        // never "1,99 $".
        textPrices?.Text = productInfo.Price.ToString(CultureInfo.InvariantCulture) + " $";
    }

    protected override void OnStart()
    {
        (productIdAndroid, productIdIOS) = (productIdAndroid.ToLowerInvariant(), productIdIOS.ToLowerInvariant());
        btnBuy ??= Owner.Child("Buy")?.Get<Button>();
        btnBuy?.Clicked += Buy;
        Tween.Pause(Owner, InitDelaySeconds).InRealTime().Then(Init);
    }

    private void Buy()
    {
        // Before a successful lookup there is no product, and a press does nothing.
        if (productInfo != null)
            IAPManager.Instance.BuyProductByID(productInfo.Id);
    }
}

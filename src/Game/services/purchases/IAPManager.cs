/*
 * Takes the catalogue to the store and purchases from request to receipt. Once the configuration
 * is downloaded, the catalogue is loaded and given to store.Initialize with this object as its
 * listener; the store answers through OnInitialized, which sets controller, and only then do
 * buying and restoring work. A request to buy returns a status at once. Its outcome comes later
 * through ProcessPurchase or OnPurchaseFailed, which raise the static events.
 */
namespace com.Qov.MobileThird;

/// <summary>Registers the catalogue with the store, starts purchases and reports how they end.</summary>
public sealed partial class IAPManager : ConfiguredManager<IAPManager>, IStoreListener
{
    public const string NameFileIapConfig = "IAPInfo.txt";
    public const string KeyVersionIapConfig = "VersionIAPConfig";

    private static readonly ModuleConfig<IAPSettingInfo> Module = new(NameFileIapConfig, KeyVersionIapConfig);

    public IStore? store;
    public IAPSettingInfo iapSettingInfo = new();
    public string urlConfigInApp = "";
    public string? textConfigDefault;

    // The store, once it has said that it is ready.
    private IStore? controller;

    /// <summary>Gives the product's id, whether it was a test, and the receipt.</summary>
    public static event Action<string, bool, string>? OnBuyPurchaseSuccessed;

    /// <summary>Gives the product's store-specific id and the reason.</summary>
    public static event Action<string, string>? OnBuyPurchaseFailed;

    public static event Action<bool>? OnRestorePurchases;

    public bool IsInitialized() => controller != null;

    /// <summary>
    /// InProcess only means that the request was handed to the store. Grant nothing on it; wait for
    /// OnBuyPurchaseSuccessed.
    /// </summary>
    public EStatusBuyIAP BuyProductByID(string productId)
    {
        if (controller == null)
        {
            Log.Debug("BuyProductID FAIL. Not initialized.");
            return EStatusBuyIAP.NotInitializeIAP;
        }

        // The pattern turns away both a product the store does not know and one that it knows but
        // cannot sell now.
        if (controller.Find(productId) is not { IsAvailable: true } product)
        {
            Log.Debug("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return EStatusBuyIAP.NotContainInStore;
        }

        Log.Debug($"Purchasing product asynchronously: '{product.Id}'");
        controller.InitiatePurchase(product, "developerPayload");
        EventsManager.Instance.LogEvent("iap_buy_start", new Dictionary<string, string> { ["id"] = productId, ["name"] = product.Title });
        return EStatusBuyIAP.InProcess;
    }

    public EStatusBuyIAP BuyProductByName(string name) => BuyProductByID(IdOfName(name));

    public EStatusBuyIAP BuyProductRemoveAds() => BuyProductByID(GetProductRemoveAds()?.Id ?? "");

    /// <summary>Only Apple's stores have to be asked; Android's replays what the player owns by itself.</summary>
    public void RestorePurchases()
    {
        Log.Debug("<color=blue>RestorePurchases Start</color>");
        if (controller == null)
        {
            Log.Debug("RestorePurchases FAIL. Not initialized.");
        }
        else if (Device.Kind is SystemKind.iOS or SystemKind.OSX)
        {
            Log.Debug("RestorePurchases started ...");
            controller.RestoreTransactions(OnRestored);
        }
        else if (Device.Kind != SystemKind.Android)
        {
            Log.Debug("RestorePurchases FAIL. Not supported on this platform. Current = " + Device.Kind);
        }
    }

    public void OnInitialized(IStore controller)
    {
        Log.Debug("IAPManager OnInitialized: PASS");
        // Must come before RestorePurchases, which gives up while the field is null. The parameter
        // hides the field, hence "this".
        this.controller = controller;
        RestorePurchases();
    }

    public void OnInitializeFailed(string reason) => Log.Debug("IAPManager OnInitializeFailed InitializationFailureReason:" + reason);

    /// <summary>Everyone told of a purchase grants their part of it in one commit, so that a kill leaves all of it or none.</summary>
    public void ProcessPurchase(StoreProduct product)
    {
        // The using covers only the event, so the shared commit is closed before the logging and
        // before the store hears of it.
        using (Stores.SaveTogether())
            OnBuyPurchaseSuccessed?.Invoke(product.Id, false, product.Receipt);
        EventsManager.Instance.LogEvent("iap_buy_end", new Dictionary<string, string>
        {
            ["status"] = "true",
            ["id"] = product.Id,
            ["localizedPriceString"] = product.PriceText,
            ["localizedTitle"] = product.Title,
            ["transactionID"] = product.TransactionId,
            ["receipt"] = product.Receipt,
        });
        AppsFlyerManager.Instance.EventAFPurchase([]);
        // Comes last, after the listeners have granted their parts. If one of them throws, this
        // line is not reached and the purchase stays unconfirmed.
        store?.CompletePurchase(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // Listeners get the store-specific id here but product.Id on success, so the two need not
        // match for the same product.
        OnBuyPurchaseFailed?.Invoke(product.StoreSpecificId, reason.ToString());
        Log.Debug($"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}");
    }

    /// <summary>
    /// The events are static and outlive the manager, so listeners of an earlier session are
    /// dropped here.
    /// </summary>
    internal static void ResetStatics() => (OnBuyPurchaseSuccessed, OnBuyPurchaseFailed, OnRestorePurchases) = (null, null, null);

    protected override void OnDownloadQovConfigCompleted(QovConfigData config, bool success)
    {
        // An empty address in the download keeps the one already set.
        if (config.urlInAppPurchase != "")
            urlConfigInApp = config.urlInAppPurchase;
        Start(Module.Load(urlConfigInApp, config.versionIAP, textConfigDefault, loaded =>
        {
            // If nothing could be loaded, the present catalogue stays in use.
            iapSettingInfo = loaded ?? iapSettingInfo;
            // A later download can replace the catalogue, but a store that is ready is not
            // initialized again and is not given the new list. Without a store nothing is
            // registered, and requests to buy return NotInitializeIAP.
            if (!IsInitialized())
                store?.Initialize(GetAllProductInfo(), this);
        }));
    }

    private static void OnRestored(bool result)
    {
        Log.Debug($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
        OnRestorePurchases?.Invoke(result);
    }
}

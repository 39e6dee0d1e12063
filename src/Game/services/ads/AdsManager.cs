/*
 * Holds the configuration, events and helpers that all kinds of ad share, and starts the networks.
 * OnDownloadQovConfigCompleted loads the ad configuration and only then calls InitAds, since ids,
 * orders and delays are read from it. The removal of ads is kept in Stores.Encrypted, written by
 * SetRemoveAds and read afresh by IsRemoveAds at each check. Show methods lean on Guarded, which
 * turns an exception into false, while StopTime and RestoreTime bracket an ad that halts the game.
 */
using System.Runtime.CompilerServices;

namespace com.Qov.MobileThird;

/// <summary>Shows ads from the first network that has one, stops time while one fills the screen, and reports how it ended.</summary>
public partial class AdsManager : ConfiguredManager<AdsManager>
{
    public const string NameFileAdsInfo = "AdsInfo.txt";
    public const string KeyVersionAdsConfig = "VERSION_ADS_CONFIG";
    public const float AmountAdsDefault = 0.02f;

    private const string NetworkKey = "ads_network";

    private static readonly ModuleConfig<AdConfigData> Module = new(NameFileAdsInfo, KeyVersionAdsConfig) { FallsBackToCache = true };

    public AdConfigData adConfigData = new();
    public string urlFileDataSetting = "";
    public string? fileAdConfigDefault;

    /// <summary>
    /// The speed that StopTime found. It starts at 1, so a RestoreTime with no stop before it sets
    /// normal speed.
    /// </summary>
    private float _timeScale = 1;

    public static event Action<bool>? OnRemoveAds;
    public static event Action<ERewardedAdNetwork, string, double>? OnRewardedAdCompleted;
    public static event Action<ERewardedAdNetwork>? OnRewardedAdSkiped;
    public static event Action<ERewardedAdNetwork>? OnRewardedAdFailed;
    public static event Action<EInterstitialAdNetwork>? OnInterstitialAdClosed;
    public static event Action<EBannerAdNetwork>? OnBannerAdLoad;

#pragma warning disable CS0414 // No connected network reports these.
    public static event Action<EVideoAdNetwork>? OnVideodAdCompleted;
    public static event Action<EVideoAdNetwork>? OnVideodAdFailed;
    public static event Action<EInterstitialAdNetwork>? OnInterstitialAdFailed;
#pragma warning restore CS0414

    public void InitAds()
    {
        InitAdmob();
        InitEngineAds();
    }

    public bool IsEnalbleAds() => adConfigData.IsEnableAds;

    /// <summary>
    /// SetRemoveAds writes this key with SetBool, so AD_REMOVE has to equal the number that SetBool
    /// stores for true.
    /// </summary>
    public bool IsRemoveAds() => Stores.Encrypted.GetInt(ZupMobileUtils.KeyRemoveAds) == ZupMobileUtils.AD_REMOVE;

    public void RemoveAds(bool isRemoveAd) => SetRemoveAds(isRemoveAd);

    /// <summary>
    /// The flag is saved before anything else, so the banner code and the listeners of OnRemoveAds
    /// already see the new state. Passing false lifts the ban but shows no banner by itself.
    /// </summary>
    public void SetRemoveAds(bool isRemoveAd)
    {
        Stores.Encrypted.SetBool(ZupMobileUtils.KeyRemoveAds, isRemoveAd);
        Stores.Encrypted.Save();
        if (isRemoveAd)
        {
            DestroyBannerAds();
            BannerShape?.Owner.Active = false;
        }

        Log.Debug("@LOG Qov SetRemoveAds isRemoveAd: " + isRemoveAd);
        OnRemoveAds?.Invoke(isRemoveAd);
    }

    /// <summary>
    /// Static events outlive the manager, and their subscribers with it, until they are set to null
    /// here. A new static event has to join these lists.
    /// </summary>
    internal static void ResetStatics()
    {
        (OnRemoveAds, OnBannerAdLoad, OnVideodAdCompleted, OnVideodAdFailed) = (null, null, null, null);
        (OnRewardedAdCompleted, OnRewardedAdSkiped, OnRewardedAdFailed) = (null, null, null);
        (OnInterstitialAdClosed, OnInterstitialAdFailed) = (null, null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        adService?.Listener = this;
        CarryOverOldRemoveAds();
    }

    protected override void OnEnable() => IAPManager.OnBuyPurchaseSuccessed += OnBuyPurchaseSuccessed;

    protected override void OnDisable() => IAPManager.OnBuyPurchaseSuccessed -= OnBuyPurchaseSuccessed;

    protected override void OnDownloadQovConfigCompleted(QovConfigData config, bool success)
    {
        // An empty address in the core configuration keeps the one already set.
        if (config.urlConfigAds != "")
            urlFileDataSetting = config.urlConfigAds;
        if (config.urlConfigWebView != "")
            urlWebViewConfig = config.urlConfigWebView;
        Start(Module.Load(urlFileDataSetting, config.versionAds, fileAdConfigDefault, loaded =>
        {
            // When nothing could be loaded the present configuration stays, and InitAds runs on it
            // all the same.
            adConfigData = loaded ?? adConfigData;
            InitAds();
        }));
    }

    // Once the new key exists it may record a purchase, which the old value must not undo.
    private static void CarryOverOldRemoveAds()
    {
        var store = Stores.Encrypted;
        if (store.HasKey(ZupMobileUtils.KeyRemoveAdsOld) && !store.HasKey(ZupMobileUtils.KeyRemoveAds))
            store.SetBool(ZupMobileUtils.KeyRemoveAds, store.GetBool(ZupMobileUtils.KeyRemoveAdsOld));
    }

    /// <summary>A fault inside a network must not take the game with it.</summary>
    private static bool Guarded(Func<bool> operation, [CallerMemberName] string name = "")
    {
        // Guards nest, as the method for a single network has its own. A network that throws
        // therefore counts as one that refused, and the loop over the order goes on to the next.
        // The logged name is that of the member that called Guarded.
        try
        {
            return operation();
        }
        catch (Exception fault)
        {
            Log.Warning($"{name} ex:{fault.Message}");
            return false;
        }
    }

    /// <summary>Tries the networks in order, and reports the one that showed.</summary>
    private static bool ShowFirst<T>(T[] order, Func<T, bool> show, Action<T> shown)
    {
        foreach (var network in order)
        {
            // A refusal only moves on to the next network. An empty order, or one where all
            // refuse, ends in false without calling shown.
            if (!show(network))
                continue;
            shown(network);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The pattern needs at least one element, so null and an empty array both keep the old order.
    /// </summary>
    private static T[] Replacing<T>(T[] order, T[]? wanted) => wanted is [_, ..] ? wanted : order;

    private static void Report(string eventName, Enum network) =>
        EventsManager.Instance.LogEvent(eventName, NetworkKey, network.ToString());

    private bool RefusedAsRemoved(string operation)
    {
        if (IsRemoveAds())
            Log.Debug($"@LOG_Qov {operation} Is Remove Ads");
        return IsRemoveAds();
    }

    private void OnBuyPurchaseSuccessed(string id, bool modeTest, string receipt)
    {
        // Purchases of other products leave the ads as they are.
        if (IAPManager.Instance.IsRemoveAdsById(id))
            SetRemoveAds(true);
    }

    /// <summary>
    /// The right side is read before either value is assigned, so a speed of 1.5 is saved as 1.5
    /// and only then replaced by 0.
    /// </summary>
    private void StopTime() => (_timeScale, Time.Scale) = (Time.Scale, 0);

    /// <summary>
    /// A saved 1.5 comes back as 1.5. A saved 0, from a game that was already stopped, becomes 1,
    /// so the clock always runs after an ad.
    /// </summary>
    private void RestoreTime() => Time.Scale = _timeScale > 0 ? _timeScale : 1;
}

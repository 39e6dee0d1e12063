/*
 * Creates the object that holds the service managers, with one child for each service. Add is the
 * entry point; it puts the core manager first and then the build, ads, store, social and event
 * managers. The ads, store and social steps first make a local replacement for the outside service
 * and then hand it to the manager. Each configuration is passed as a live object, and also as text
 * when a configuration address is set.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game.Scenes;

/// <summary>
/// The services' managers, with our stand-ins plugged in. They belong in the first scene, or they miss the configuration.
/// </summary>
public static class ServiceObjects
{
    /// <summary>
    /// Call it once per scene tree, as each call adds another full set of managers.
    /// </summary>
    public static void Add(SceneObject parent)
    {
        var services = parent.AddChild("Services");
        AddRoot(services);
        services.AddChild(nameof(BuildManager)).Add<BuildManager>();
        AddAds(services.AddChild(nameof(AdsManager)));
        AddStore(services.AddChild(nameof(IAPManager)));
        AddSocial(services.AddChild(nameof(SocialManager)));
        services.AddChild(nameof(EventsManager)).Add<EventsManager>();
        services.AddChild(nameof(AppEventManager)).Add<AppEventManager>();
    }

    private static void AddRoot(SceneObject services)
    {
        // Whether debug lines are shown is left to the host's log level.
        var config = new QovConfigData { IsDebug = true, TargetFrameRate = GlobalSetting.FPS };
        var root = services.AddChild(nameof(QovCoreManager));
        // The initialiser runs before Add, so the manager has all its settings when it is
        // attached. Whether it goes online rests on the same test as BuiltInText, so the fallback
        // text exists just when a download may need it.
        root.Add(new QovCoreManager
        {
            IsGetConfigOnline = GameSettings.ServicesConfigURL != "",
            urlConfig = GameSettings.ServicesConfigURL,
            urlGeolocation = GameSettings.GeolocationHost,
            configData = config,
            textConfigDefault = BuiltInText(config),
            AdsBannerShape =
                root.AddCanvas("BannerRoom", Depths.Screen).Owner.AddBox("AdsBannerShape").AnchorTo(Anchor.Bottom, Anchor.Bottom),
        });
    }

    /// <summary>
    /// The placeholder network goes on the same object as its manager and must exist first, because
    /// the manager is given a reference to it.
    /// </summary>
    private static void AddAds(SceneObject holder)
    {
        var config = new AdConfigData();
        var network = holder.Add(new PlaceholderAds
        {
            banner = StandInLooks.Banner,
            interstitial = StandInLooks.Interstitial,
            rewarded = StandInLooks.Rewarded,
        });
        // The object and the text come from the same record, so a fallback to the text yields the
        // same settings.
        holder.Add(new AdsManager { adNetwork = network, adConfigData = config, fileAdConfigDefault = BuiltInText(config) });
        holder.Add<AdNetworkManager>();
    }

    /// <summary>
    /// One catalogue serves as both the settings and the fallback text. Calling Make twice would
    /// give two separate objects.
    /// </summary>
    private static void AddStore(SceneObject holder)
    {
        var catalogue = ProductCatalogue.Make();
        var store = holder.Add(new DemoStore { confirmation = StandInLooks.Confirmation });
        holder.Add(new IAPManager { store = store, iapSettingInfo = catalogue, textConfigDefault = BuiltInText(catalogue) });
        holder.Add<InAppManager>();
    }

    /// <summary>
    /// The share sheet is a clipboard one that reports through the share notice. Store page and
    /// tweet addresses are put together from a host in GameSettings and a fixed path.
    /// </summary>
    private static void AddSocial(SceneObject holder)
    {
        var store = new ZupStoreGameInfo
        {
            StorePublishType = EStorePublishType.GooglePlayStore,
            UrlDeveloperOnStore = GameSettings.DeveloperPageURL,
        };
        var links = new QovSocialSettingInfo { StoreGameInfos = [store] };
        holder.Add(new SocialManager
        {
            shareSheet = new ClipboardShare(StandInLooks.ShareNotice),
            socialSettingInfo = links,
            textConfigDefault = BuiltInText(links),
            urlStorePage = GameSettings.AddressOn(GameSettings.AndroidStoreHost, "/store/apps/details"),
            urlTweetIntent = GameSettings.AddressOn(GameSettings.TweetHost, "/intent/tweet"),
        });
        holder.Add<FacebookManager>();
    }

    // Only a download ever falls back on it, and making it is slow enough to be felt at start-up.
    private static string? BuiltInText<T>(T record) => GameSettings.ServicesConfigURL == "" ? null : ConfigJson.Write(record);
}

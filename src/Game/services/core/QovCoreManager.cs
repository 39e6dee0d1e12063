/*
 * Brings up the services in a fixed order. Initialization starts the geolocation request, and
 * OnStart classifies the screen, hides the optional panels and starts loading the configuration.
 * After a short delay the configuration is downloaded, or the scene's own is kept, and Announce
 * stores it, raises the event and applies it through SetupCore. The two coroutines run
 * independently, so listeners cannot count on ipComponent being filled when the configuration
 * arrives.
 */
namespace com.Qov.MobileThird;

/// <summary>The root of the services: it locates the device, loads the core configuration and tells the other managers.</summary>
public sealed partial class QovCoreManager : SingletonMonoDontDestroy<QovCoreManager>
{
    /// <summary>
    /// Gives other managers time to subscribe in their own OnStart. The event is not repeated, so
    /// one that subscribes later misses it.
    /// </summary>
    private const float ConfigDelaySeconds = 1;

    public bool IsGetConfigOnline = true;
    public bool _isRunInBackground = true;
    public string urlConfig = "";

    /// <summary>The geolocation service, without its path.</summary>
    public string urlGeolocation = "";

    public string? textConfigDefault;
    public QovConfigData configData = new();
    public ZupIpComponent ipComponent = new();
    public Label? versionText;

    /// <summary>Marks the room that the banner takes.</summary>
    public Box? AdsBannerShape;

    /// <summary>Raised once a launch. The flag is false when the record is still the scene's own.</summary>
    public static event Action<QovConfigData, bool>? OnDownloadQovConfigCompleted;

    /// <summary>
    /// Setting it only swaps the record: no event is raised, and the settings take effect at the
    /// next SetupCore.
    /// </summary>
    public QovConfigData ConfigData
    {
        get => configData;
        set => configData = value;
    }

    public QovEResolutionDevice ResolutionDevice { get; private set; }

    public void SetupCore()
    {
        Log.DebugEnabled = configData.IsDebug;
        versionText?.Owner.Active = configData.IsShowTextVersion;
        // Zero or a negative rate leaves the display's current rate as it is.
        if (configData.TargetFrameRate > 0)
            Display.TargetFrameRate = configData.TargetFrameRate;
        // Can only switch keeping awake on; a configuration with false does not undo it.
        Display.KeepAwake |= configData.IsNeverSleep;
    }

    /// <summary>
    /// The event is static and outlives the instance, so old subscribers would stay attached
    /// without this.
    /// </summary>
    internal static void ResetStatics() => OnDownloadQovConfigCompleted = null;

    protected override void Initialization() => Start(IERequestToIpAPI());

    protected override void OnStart()
    {
        ResolutionDevice = ClassifyScreen((int)Display.Size.X, (int)Display.Size.Y);
        toastPopup?.Active = false;
        rateUsPanel?.HidePanel();
        Display.RunsInBackground = _isRunInBackground;
        Start(AsyncDownloadQovConfig());
        AdsBannerShape?.Owner.Active = false;
        Log.Debug("@LOG Qov id Device:" + Device.UniqueId);
    }

    /// <summary>
    /// Compares width to height in whole thousandths, cut off and matched exactly: 1125 by 2436
    /// gives 461. Only the shape counts, so 1080 by 1920 gives 562 and is classed with 1242 by
    /// 2208. Landscape sizes match no case and give None, and the height must not be zero.
    /// </summary>
    internal static QovEResolutionDevice ClassifyScreen(int width, int height)
    {
        var ratio = width * 1000 / height;
        Log.Debug($"ration: {ratio}/wScreen:{width}/hScreen: {height}");
        return ratio switch
        {
            461 => QovEResolutionDevice.iPhoneX_1125_2436,
            462 => QovEResolutionDevice.iPhoneXR_828_1792,
            562 => QovEResolutionDevice.iPhone7_Plus_5_5_1242_2208,
            563 => QovEResolutionDevice.Resolution_640_1136,
            600 => QovEResolutionDevice.Resolution_480_800,
            625 => QovEResolutionDevice.Resolution_800_1280,
            749 => QovEResolutionDevice.iPadPro_12_9_2048_2732,
            _ => QovEResolutionDevice.None,
        };
    }

    /// <summary>
    /// An empty address, a failed call or an unreadable answer each leave ipComponent with its
    /// previous values.
    /// </summary>
    private IEnumerator<Wait> IERequestToIpAPI()
    {
        if (urlGeolocation == "")
            yield break;
        var call = new WebRequest(urlGeolocation.TrimEnd('/') + "/json").Send();
        yield return call.Finished;
        if (call.Error != null)
            yield break;
        Log.Debug("@LOG IERequestToIpAPI info:" + call.Text);
        if (ConfigJson.Read<ZupIpComponent>(call.Text) is not { } place)
            yield break;
        (place.deviceUniqueIdentifier, place.deviceModel) = (Device.UniqueId, Device.Model);
        // Replaced only once the device fields are filled in, so readers never see a half-finished
        // record.
        ipComponent = place;
    }

    private IEnumerator<Wait> AsyncDownloadQovConfig()
    {
        yield return Wait.Seconds(ConfigDelaySeconds);
        Log.Debug("AsyncDownloadQovConfig url: " + urlConfig);
        if (BuildManager.Instance != null)
            versionText?.Text = BuildManager.GetVersion();
        if (IsGetConfigOnline)
            Start(ZupMobileUtils.AsyncGetDataFromUrl(urlConfig, textConfigDefault, text => Announce(ConfigJson.Read<QovConfigData>(text))));
        else
            Announce(loaded: null);
    }

    /// <summary>
    /// Null keeps the present record and reports false. The record is stored before the event, so
    /// listeners that read configData see the new one, and SetupCore comes last, so changes they
    /// make to it still take effect.
    /// </summary>
    private void Announce(QovConfigData? loaded)
    {
        configData = loaded ?? configData;
        OnDownloadQovConfigCompleted?.Invoke(configData, loaded != null);
        SetupCore();
    }
}

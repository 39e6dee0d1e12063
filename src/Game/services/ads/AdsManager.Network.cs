/*
 * Loads, shows and reloads the AdMob ads, with one AdSlot for each kind. InitAdmob initialises the
 * network, builds the shared request and starts the three loads; before that, Request can only
 * clear a slot. The callbacks keep the cycle going: a failed load is tried again after a delay,
 * and a full-screen ad that closes restores time, reports its end and loads its successor.
 */
namespace com.Qov.MobileThird;

// The ad network: one ad of each kind is kept loaded, and loaded anew after it has been shown.
public partial class AdsManager
{
    private const string Chinese = "zh";

    public IAdNetwork? adNetwork;

    private readonly AdSlot banner = new();
    private readonly AdSlot interstitial = new();
    private readonly AdSlot rewarded = new();
    private AdRequest? request;
    /// <summary>
    /// RewardEarned sets it, Closed reads it to tell finished from skipped, and ShowRewardAdmobAd
    /// clears it before the next ad.
    /// </summary>
    private bool _isRewardAdmobCompleted;

    private bool IsAdmobEnabled => adConfigData.admobConfig is { IsEnableAd: true };

    private void InitAdmob()
    {
        if (adConfigData.admobConfig is not { IsEnableAd: true } config)
            return;
        // The network is initialised before the first load is requested. An empty app id skips
        // only this call, and the requests below still go out.
        if (config.GetAppId() is not "" and var appId)
            adNetwork?.Initialize(appId);
        var testDevices = adConfigData.IdDeviceTests;
        request = new AdRequest(testDevices, config.ForChild && testDevices.Length > 0, adConfigData.AdPosition);
        RequestBannerAdmob();
        RequestInterstitialAdmob();
        RequestRewardAdmob();
    }

    private void RequestBannerAdmob()
    {
        var id = adConfigData.admobConfig?.GetBannerId();
        if (!string.IsNullOrEmpty(id))
            Log.Debug("@LOG AdsManager.Admob.RequestBannerAdmob id: " + id);
        // A load that succeeds leads on to showing the banner. One that fails is repeated after
        // the configured delay, 10 real seconds by default, and RetryLater stops an earlier wait,
        // so a slot has one retry pending at most.
        Request(banner, EAdType.Banner, id, new AdCallbacks
        {
            Loaded = () => RaiseBannerLoaded(EBannerAdNetwork.AdMob),
            FailedToLoad = _ => banner.RetryLater(this, adConfigData.timeDelayRequestAdBanner, RequestBannerAdmob),
        });
    }

    private void RequestInterstitialAdmob()
    {
        var id = adConfigData.admobConfig?.GetInterstitialId();
        Log.Debug("@LOG_Qov AdsManager.Admob.RequestInterstitialAdmob id:" + id);
        Request(interstitial, EAdType.Interstitial, id, new AdCallbacks
        {
            Opening = StopTime,
            Closed = () =>
            {
                // Time is restored first, so that listeners run with the game's speed back. The
                // new request comes last, as it destroys the ad that has just closed.
                RestoreTime();
                RaiseInterstitialClosed(EInterstitialAdNetwork.AdMob);
                RequestInterstitialAdmob();
            },
            FailedToLoad = _ => interstitial.RetryLater(this, adConfigData.timeDelayRequestAdFull, RequestInterstitialAdmob),
        });
    }

    /// <summary>
    /// The close itself does not say whether the player earned anything. If RewardEarned came
    /// before it the result is Finished, otherwise Skipped; an ad that fails to show ends as Failed
    /// and is replaced in the same way.
    /// </summary>
    private void RequestRewardAdmob() => Request(rewarded, EAdType.Rewarded, adConfigData.admobConfig?.GetRewardId(), new AdCallbacks
    {
        Opening = StopTime,
        RewardEarned = () => _isRewardAdmobCompleted = true,
        Closed = () => EndRewardAdmob(_isRewardAdmobCompleted ? PlacementResult.Finished : PlacementResult.Skipped),
        FailedToShow = message =>
        {
            Log.Error("@LOG_Qov AdsManager.AdMob.RewardedAd_OnAdFailedToShow e:" + message);
            EndRewardAdmob(PlacementResult.Failed);
        },
        FailedToLoad = message =>
        {
            Log.Error("@LOG_Qov AdsManager.AdMob.RewardedAd_OnAdFailedToLoad e:" + message);
            rewarded.RetryLater(this, adConfigData.timeDelayRequestAdReward, RequestRewardAdmob);
        },
    });

    private void EndRewardAdmob(PlacementResult result)
    {
        EndRewardedAd(ERewardedAdNetwork.AdMob, result, "adAdmob");
        RequestRewardAdmob();
    }

    private void Request(AdSlot slot, EAdType type, string? id, AdCallbacks callbacks) => Guarded(() =>
    {
        // Clearing first stops a waiting retry and destroys the old ad, so the slot never holds
        // two. With no request, id or network it stays empty, and Show then returns false.
        slot.Clear();
        if (request != null && !string.IsNullOrEmpty(id))
            slot.Ad = adNetwork?.Load(type, id, request, callbacks);
        return true;
    });

    private bool ShowBannerAdAdmob() => Show(banner, "@LOG AdsManager.Admob.ShowBannerAdAdmob", ifNotLoaded: RequestBannerAdmob);

    /// <summary>
    /// On a device set to Chinese this returns false before touching the slot, so ShowFirst moves
    /// on to the next network.
    /// </summary>
    private bool ShowInterstitialAdmob() =>
        Device.Language != Chinese && Show(interstitial, "@LOG_Qov ShowInterstitialAdmob", ifNotLoaded: RequestInterstitialAdmob);

    private bool ShowRewardAdmobAd()
    {
        // Without this, a reward earned in the previous ad would make a skipped one count as
        // finished. Nothing is requested here when no ad is loaded: the end of an ad and the retry
        // after a failed load refill the slot.
        if (rewarded.IsLoaded)
            _isRewardAdmobCompleted = false;
        return Show(rewarded, "@LOG_Qov ShowRewardAdmobAd");
    }

    /// <summary>
    /// Returns true once the ad has been told to show, not when it ends; the ending arrives through
    /// the callbacks given to Request. An unloaded slot runs ifNotLoaded, so a later call may find
    /// an ad.
    /// </summary>
    private static bool Show(AdSlot slot, string logLine, Action? ifNotLoaded = null)
    {
        if (slot.Ad is not { IsLoaded: true } ad)
        {
            ifNotLoaded?.Invoke();
            return false;
        }

        Log.Debug(logLine);
        ad.Show();
        return true;
    }
}

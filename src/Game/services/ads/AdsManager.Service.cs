/*
 * Drives the engine's ad service by placement ids, which all come from _engineAppInfo.
 * InitEngineAds fills that and initialises the service, and ShowPlacement shows a placement only
 * if it is ready. The service answers through the listener methods, and FinishPlacement sorts the
 * ending into a rewarded ad or an interstitial.
 */
namespace com.Qov.MobileThird;

// The engine's ad service, which works by placements.
public partial class AdsManager : IAdServiceListener
{
    /// <summary>Null where the platform has no such service.</summary>
    public IAdService? adService;

    /// <summary>
    /// Null until InitEngineAds finds an enabled configuration. Until then the placement ids are
    /// null too, and IsPlacementReady refuses them.
    /// </summary>
    private ZupEngineAdsAppInfo? _engineAppInfo;

    private string? RewardPlacement => _engineAppInfo?.RewardPlacementId;

    private string? VideoPlacement => _engineAppInfo?.VideoPlacementId;

    public virtual void OnPlacementReady(string placementId) => Log.Debug("@LOG_Qov AdsManager.EngineAds ready: " + placementId);

    public virtual void OnPlacementError(string message) => Log.Debug("@LOG_Qov AdsManager.EngineAds error: " + message);

    public virtual void OnPlacementStarted(string placementId)
    {
        // Only a rewarded placement stops time here, and EndRewardedAd starts it again.
        if (placementId == RewardPlacement)
            StopTime();
    }

    public virtual void OnPlacementFinished(string placementId, PlacementResult result) => Start(FinishPlacement(placementId, result));

    private void InitEngineAds()
    {
        if (adConfigData.engineAdConfig is not { enableAd: true } config)
            return;
        _engineAppInfo = config.GetAppInfo();
        // The pattern rejects a missing info as well as an empty id, so the service is initialised
        // only with a real one.
        if (_engineAppInfo is not { IdAd: not "" and var gameId })
            return;
        Log.Debug("@LOG_Qov AdsManager.EngineAds id: " + gameId);
        adService?.Initialize(gameId, config.testMode);
    }

    private bool IsPlacementReady(string? placementId) =>
        placementId != null && adConfigData.engineAdConfig is { enableAd: true } && adService is { IsInitialized: true }
        && adService.IsReady(placementId);

    private bool ShowPlacement(string? placementId)
    {
        if (!IsPlacementReady(placementId))
            return false;
        // Neither value can be null here: a ready placement has an id, which comes from
        // _engineAppInfo, and the check has already asked adService.
        Log.Debug($"@LOG_Qov AdsManager.EngineAds id: {_engineAppInfo!.IdAd} show: {placementId}");
        adService!.Show(placementId!);
        return true;
    }

    private IEnumerator<Wait> FinishPlacement(string placementId, PlacementResult result)
    {
        // Puts the ending off to the end of the frame, so listeners are not called from inside the
        // service's own callback.
        yield return Wait.EndOfFrame;
        Log.Debug($"@LOG_Qov AdsManager.EngineAds finished: {placementId} result: {result}");
        // The reward id is tested first, so a placement that shared it would end as a rewarded ad.
        if (placementId == RewardPlacement)
            EndRewardedAd(ERewardedAdNetwork.EngineAds, result);
        else if (result == PlacementResult.Finished
            && (placementId == _engineAppInfo?.InterstitialPlacementId || placementId == VideoPlacement))
            RaiseInterstitialClosed(EInterstitialAdNetwork.EngineAds);
    }
}

/*
 * Shows rewarded ads from the first network in rewardAdOrder that has one, and turns their endings
 * into events. ShowRewardAds returns as soon as an ad starts. The ending comes later to
 * EndRewardedAd, from EndRewardAdmob or FinishPlacement, and raises one of three events, to which
 * AdNetworkManager listens.
 */
namespace com.Qov.MobileThird;

// Ads that the player asks for. Removing ads does not take these away.
public partial class AdsManager
{
    public void SetOrderRewardAds(ERewardedAdNetwork[]? adNetworks) =>
        adConfigData.rewardAdOrder = Replacing(adConfigData.rewardAdOrder, adNetworks);

    public bool IsRewardAdsReady() => Guarded(() => adConfigData.rewardAdOrder.Any(IsRewardAdsReady));

    public bool IsRewardAdsReady(ERewardedAdNetwork network) => Guarded(() => network switch
    {
        ERewardedAdNetwork.AdMob => IsAdmobEnabled && rewarded.IsLoaded,
        ERewardedAdNetwork.EngineAds => IsPlacementReady(RewardPlacement),
        _ => false,
    });

    public bool ShowRewardAds() =>
        Guarded(() => ShowFirst(adConfigData.rewardAdOrder, ShowRewardAd, network => Report("ads_reward_show", network)));

    public bool ShowRewardAd(ERewardedAdNetwork network) => Guarded(() => network switch
    {
        ERewardedAdNetwork.AdMob => ShowRewardAdmobAd(),
        ERewardedAdNetwork.EngineAds => ShowPlacement(RewardPlacement),
        _ => false,
    });

    private void EndRewardedAd(ERewardedAdNetwork network, PlacementResult result, string rewardName = "")
    {
        // Comes before the events, so that handlers run with the clock going again.
        RestoreTime();
        if (result == PlacementResult.Finished)
            OnRewardedAdCompleted?.Invoke(network, rewardName, AmountAdsDefault);
        else
            (result == PlacementResult.Skipped ? OnRewardedAdSkiped : OnRewardedAdFailed)?.Invoke(network);

        // Matches the choice of event above: whatever is neither finished nor skipped counts as
        // failed.
        var status = result switch { PlacementResult.Finished => "completed", PlacementResult.Skipped => "skipped", _ => "failed" };
        EventsManager.Instance.LogEvent(
            "ads_reward_end", new Dictionary<string, string> { [NetworkKey] = $"{network}", ["status"] = status });
    }
}

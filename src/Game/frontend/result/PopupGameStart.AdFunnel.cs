/*
 * Reports how far a player gets through a rewarded ad offer as analytics events. Each sender fixes
 * a reward, a count and a route, stores the step in one of two properties, and hands it to
 * SendFunnel, which adds the elapsed time and the coin balance. The guest bonus keeps its step
 * apart, so it and the other offers do not overwrite each other's progress.
 */
using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

// Reports of how far the player got towards watching an ad.
public sealed partial class PopupGameStart : IAppEventAdWatchingFunnel
{
    public static AdAccessedBy accessedBy { get; set; } = AdAccessedBy.Levelball_from_Lobby;

    /// <summary>
    /// Shared by the item, pre-booster and star offers, so the last of them to report decides the
    /// value. SetPopupLevelSuccess puts it back to None.
    /// </summary>
    public AdCompletedStepReached adCompletedStepReached { get; private set; }

    /// <summary>
    /// Goes back to None whenever the popup is enabled, in OnEnable.
    /// </summary>
    public AdCompletedStepReached adCompletedStepReachedForGuestAds { get; private set; }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SetAdCompletedStepReachedForGuestBonus(AdCompletedStepReached step) => adCompletedStepReachedForGuestAds = step;

    public void SendAppEventAdWatchingFunnel(int beforeLife, AdCompletedStepReached step) =>
        SendFunnel(adCompletedStepReached = step, beforeLife, AdRewardType.PlayWithItem, count: 1, AdAccessedBy.Levelball_from_Lobby);

    public void SendAppEventAdWatchingFunnelForGuestBonus(int beforeLife, AdCompletedStepReached step) => SendFunnel(
        adCompletedStepReachedForGuestAds = step, beforeLife, AdRewardType.GuestBonus, count: 3,
        AdAccessedBy.Guest_GameStartPopup_RankingUI);

    public void SendAppEventAdWatchingFunnelForPreBooster(int beforeLife, AdCompletedStepReached step) =>
        SendFunnel(adCompletedStepReached = step, beforeLife, AdRewardType.PreBooster, count: 3, AdAccessedBy.Levelball_from_Lobby);

    public void SendAppEventAdWatchingFunnelForStar(int beforeLife, AdCompletedStepReached step) =>
        SendFunnel(adCompletedStepReached = step, beforeLife, AdRewardType.Star, count: 3, AdAccessedBy.Level_Result_Popup);

    /// <summary>
    /// The static value outlives any one popup, so it has to be put back explicitly.
    /// </summary>
    internal static void ResetStatics() => accessedBy = AdAccessedBy.Levelball_from_Lobby;

    private static void SendFunnel(AdCompletedStepReached step, int beforeLife, AdRewardType reward, int count, AdAccessedBy route) =>
        AppEventManager.Instance.SendAppEventAdWatchingFunnel(
            step, AppEventManager.m_TempBox.SecondsSinceFunnelStep, beforeLife, PlayerDataManager.Instance.Coin, reward, count, route);
}

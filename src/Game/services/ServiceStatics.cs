/*
 * Clears the static state of the service classes by calling each one's own ResetStatics in turn.
 * AdsManager, for one, drops the subscribers of its static events there. A service that gains
 * static state is covered only if it has a line in this list.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The services' share of <see cref="GameStatics"/>.</summary>
internal static class ServiceStatics
{
    public static void ResetStatics()
    {
        QovCoreManager.ResetStatics();
        AdsManager.ResetStatics();
        IAPManager.ResetStatics();
        SocialManager.ResetStatics();
        EventsManager.ResetStatics();
        FirebaseManager.ResetStatics();
        FacebookManager.ResetStatics();
        VqCrossPromotion.ResetStatics();
        AppEventManager.ResetStatics();
        AppEventCommonParameters.ResetStatics();
        RateUsPanel.ResetStatics();
        AudioManager.ResetStatics();
        DailyRewardsManager.ResetStatics();
        UIDailyReward.ResetStatics();
        GenericObjectManager.ResetStatics();
        MapViewManager.ResetStatics();
        UICanvasMap.ResetStatics();
    }
}

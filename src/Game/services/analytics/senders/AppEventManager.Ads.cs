/*
 * Reports ads that were shown, how far a player got with a rewarded ad, and what came of the cross
 * promotion popup. A sender describes its event as a row of entries and hands it to Send, where
 * the conversion events add a sum of 1 for success and 0 otherwise. Viewer, ShownToWhom and Reward
 * hold the columns that several senders have in common, so a change there alters more than one
 * event.
 */
using static FudgeLine.Game.ParamType;

namespace FudgeLine.Game;

// Ads and cross promotion.
public sealed partial class AppEventManager
{
    private const string EverWatchedAdKey = "DID_PLAYER_EVER_WATCH_AD";

    /// <summary>
    /// Looked up again at each use because this is a property; a static field would freeze the
    /// answer for the whole run.
    /// </summary>
    private static EventEntry EverWatchedAd => (EverWatchedAdKey, YesNo(Stores.Progress.GetBool(EverWatchedAdKey)));

    public void SendAppEventShowIntetstitialAD(AdAccessedBy adAccessedBy) =>
        Send("INTERSTITIAL_AD_WATCHING_M", [.. Viewer(), AccessedBy(adAccessedBy)]);

    public void SendAppEventAdCompleted(
        int beforeLife, int beforeCoin, AdRewardType adRewardType, int rewardCount, AdAccessedBy adAccessedBy) =>
        Send("REWARD_AD_WATCHING_COMPLETED_M_7",
        [
            .. Viewer(), CoinsBefore(beforeCoin), .. ShownToWhom(adRewardType), AccessedBy(adAccessedBy), EverWatchedAd,
            .. Reward(adRewardType, rewardCount),
        ]);

    /// <summary>
    /// The step is told as its enum number and its words, so renumbering AdCompletedStepReached
    /// changes the text reports are grouped by. Only Completed adds 1 to the sum.
    /// </summary>
    public void SendAppEventAdWatchingFunnel(
        AdCompletedStepReached step, int popupOpenDurationTimeSec, int beforeLife, int beforeCoin,
        AdRewardType adRewardType, int rewardCount, AdAccessedBy adAccessedBy) =>
        Send("REWARD_AD_CONVERSION_RATE_M_7",
        [
            .. Viewer(), .. ShownToWhom(adRewardType), CoinsBefore(beforeCoin),
            ("TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec),
            EverWatchedAd, AccessedBy(adAccessedBy), .. Reward(adRewardType, rewardCount),
            ("AD_COMPLETED_STEP_REACHED", $"{(int)step}. {Words(step)}"),
        ], sum: step == AdCompletedStepReached.Completed ? 1 : 0);

    public void SendAppEventBrimvaleCrossPromotionConversionRate(bool isClose, string accessBy) =>
        Send("CROSS_PROMOTION_CONVERSION_RATE_M",
        [
            PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, .. Progress, .. Absence, PLATFORM,
            PLAYER_LOGGED_IN_AS, PLAYER_COIN_BALANCE_BEFORE_EVENT,
            ("GAME_NAME", CM_main.instance.TargetProjectCode), ("ACCESSED_BY", accessBy),
            ("CROSSPROMOTION_STEP_REACHED", isClose ? "1. Popup Opened" : "2.Clicked Download Button"),
        ], sum: isClose ? 0 : 1);

    /// <summary>
    /// Takes a plain Enum so that the senders of ads and of friends' lives can fill the same column
    /// from different enums.
    /// </summary>
    private static EventEntry AccessedBy(Enum place) => ("ACCESSED_BY", Words(place));

    private static EventEntry[] Viewer() =>
    [
        PLAYER_UID, DID_PLAYER_EVER_PAY, SESSION_COUNT_PLAY, PLAYER_DAYS_SINCE_INSTALL, .. TimeStamp, .. Progress, .. Absence,
        WHERE, PLATFORM, PLAYER_LOGGED_IN_AS,
    ];

    private static EventEntry[] ShownToWhom(AdRewardType reward) =>
        Only(reward is AdRewardType.Package or AdRewardType.OneCoin or AdRewardType.Help, [("SHOWN_TO_WHOM", "ETC")]);

    private static EventEntry[] Reward(AdRewardType reward, int count)
    {
        // The count shows only for lives, bonus keys and coins: Coin with 50 gives "Coin" and
        // "Coin +50". The other texts are fixed, so if such a reward changes in size, its text
        // must be changed here. An unlisted type is sent as "Etc" with an empty detail.
        var (kind, specific) = reward switch
        {
            AdRewardType.Life or AdRewardType.MessageLife => ("Life", $"Life +{count}"),
            AdRewardType.BonusLevelKey => ("BounsKey", $"BounsKey +{count}"),
            AdRewardType.Coin => ("Coin", $"Coin +{count}"),
            AdRewardType.ViralTime => ("Time", "Time -10:00 "),
            AdRewardType.OneCoin => ("OneCoinRetry", "OneCoinRetry"),
            AdRewardType.Help => ("None", "None"),
            AdRewardType.Star => ("Star, Cookie", "Star +1, Cookie +10"),
            AdRewardType.SpecificTime => ("Time", "Time +5:00:00"),
            _ => ("Etc", ""),
        };
        return [("AD_REWARD_TYPE", kind), ("AD_REWARD_TYPE_SPECIFIC", specific)];
    }
}

/*
 * Fixes the exact texts under which attribution events are reported, so changing a value, unlike
 * renaming its constant, changes the event's name for whoever receives it.
 */
namespace FudgeLine.Game;

/// <summary>The names of the attribution events.</summary>
public static class AFInAppEventsCustom
{
    /// <summary>
    /// The value starts with a digit, which a C# identifier cannot, hence the different spelling.
    /// </summary>
    public const string FirstSessionClearedLevel10 = "1st_session_cleared_level_10";
    public const string FirstSessionClearedLevel20 = "1st_session_cleared_level_20";
    public const string FirstSessionClearedLevel30 = "1st_session_cleared_level_30";
    public const string DZeroSecondSession = "d0_2nd_session";
    public const string DZeroNoMoreLives = "d0_no_more_lives";
    public const string DZeroPurchase = "d0_purchase";
    /// <summary>
    /// Keep the capitals, since names compared by exact text would otherwise differ.
    /// </summary>
    public const string StartWithFB = "start_with_FB";
    public const string FirstSessionLevelFailed = "1st_session_level_failed";
    public const string StepSpin03 = "step_spin_03";
    public const string ClearedEpisode01 = "cleared_episode_01";
    public const string ClearedEpisode02 = "cleared_episode_02";
    public const string WatchRewardAD = "watch_reward_ad";
    public const string NoMoreLives = "no_more_lives";
}

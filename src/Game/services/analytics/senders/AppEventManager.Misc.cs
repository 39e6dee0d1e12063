/*
 * Reports clicks on the world map, starts from a shortcut, update prompts, unexpected rewards and
 * offline play. Most senders turn their arguments into a row and pass it to Send, with the shared
 * facts for the map and shortcut events coming from Visitor. The update popup also relies on
 * m_TempBox: forceUpdate has to be set before its sender is called, and the sender clears the mark
 * that the popup is open.
 */
using com.Qov.MobileThird;
using static FudgeLine.Game.ParamType;

namespace FudgeLine.Game;

// Updates, shortcuts and oddities.
public sealed partial class AppEventManager
{
    public void SendAppEventMISCWorldMapObjectClicked(int episodeNo, string clickedObjectName) =>
        Send("MISC_WORLD_MAP_OBJECT_CLICKED_M", Visitor(("EPISODE_NUMBER", episodeNo), ("OBJECT_NUMBER", clickedObjectName)));

    public void SendAppEventMISCUseIOSShortcutItemMenu(int shortCutIndex)
    {
        // An index outside 1 to 3 gives null, which fails the pattern, so no event is sent. A new
        // shortcut stays unreported until it has a name here.
        if (shortCutIndex switch { 1 => "Play Now", 2 => "Message Center", 3 => "Star Ranking", _ => null } is { } menu)
            Send("MISC_IOS_SHORTCUT_MENU_START_M", [.. Visitor(), ("SHORT_CUT_MENU_NAME", menu)]);
    }

    public void SendAppEventMISCExceptionRadurosTreeTutorial() =>
        Send("MISC_TREE_TUTORIAL_PROBLEM_M",
        [
            PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, PLAYER_COIN_BALANCE_BEFORE_EVENT, .. Progress, SESSION_COUNT_PLAY,
            PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY,
        ]);

    public void SendAppEventMISCUpdatePopup(bool DidPushUpdateButton)
    {
        // Cleared whichever way the player answered, since the report marks the end of this popup.
        m_TempBox.isOpenedUpdatePopup = false;
        Send("MISC_UPDATE_POPUP_M",
        [
            PLAYER_LOGGED_IN_AS, .. TimeStamp, PLATFORM,
            ("IS_FORCED_UPDATE", YesNo(m_TempBox.forceUpdate)), ("DID_PUSH_UPDATE_BUTTON", YesNo(DidPushUpdateButton)),
        ], sum: DidPushUpdateButton ? 1 : 0);
    }

    /// <summary>
    /// Serves both steps: false reports the slide as shown with a sum of 0, true reports the button
    /// as pushed with a sum of 1.
    /// </summary>
    public void SendAppEventMISCUpdateSlideConversionRate(bool DidUpdate, string storeVersion) =>
        Send("MISC_UPDATE_SLIDE_CONVERSION_RATE_M",
        [
            PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, .. Progress, PLATFORM, PLAYER_LOGGED_IN_AS, DID_PLAYER_EVER_PAY,
            ("UPDATED_COMPLETED_STEP_REACHED", DidUpdate ? "2. Push Update Button" : "1. Update Slide Shown"),
            ("VERSION_MOBILE_LATEST", storeVersion),
        ], sum: DidUpdate ? 1 : 0);

    /// <summary>
    /// The feature is sent as the bare enum name, not through Words as in the events for earned
    /// items, so the two spellings may differ when reports are compared. The app version helps tell
    /// which build met the unknown index.
    /// </summary>
    public void SendAppEventMISCUnexpectedRewardItem(int rewardItemIndex, ItemEarnedBy earnedBy) =>
        Send("MISC_UNEXPECTED_REWARD_M",
        [
            PLAYER_UID, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LOGGED_IN_AS, .. Progress, DID_PLAYER_EVER_PAY, PLATFORM,
            ("WHAT_FEATURE", earnedBy.ToString()), ("INDEX", $"{rewardItemIndex}"), ("SPECIFIC_APP_VERSION", BuildManager.GetVersion()),
        ]);

    /// <summary>
    /// The sum is the number of plays, so one report of 3 weighs as much as three reports of 1.
    /// </summary>
    public void SendAppEventMISCOfflinePlayOccured(int playOfflineCount) =>
        Send("MISC_OFFLINE_PLAY_OCCURED_M",
        [
            PLAYER_LOGGED_IN_AS, .. Progress, DID_PLAYER_EVER_PAY, PLAYER_UID, PLATFORM, ("HOW_MANY_PLAYS_OFFINE", playOfflineCount),
        ], sum: playOfflineCount);

    /// <summary>
    /// The caller's entries are placed among the shared ones; without any, the row holds just the
    /// player and session facts.
    /// </summary>
    private static EventEntry[] Visitor(params EventEntry[] own) =>
    [
        PLAYER_UID, PLAYER_STAGE_HIGHEST_PLAYABLE, .. own, SESSION_TIME_IN_SECONDS,
        SESSION_COUNT_PLAY, SESSION_COUNT_FAIL, PLAYER_LIFE_REMAINS,
    ];
}

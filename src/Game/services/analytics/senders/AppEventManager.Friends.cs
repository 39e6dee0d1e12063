/*
 * Reports the social login, the permission popups, and lives as they are earned, bought, spent,
 * run out or traded with friends. Much of the context is not passed in but read from m_TempBox,
 * such as where the login, the request or the gift was opened from, so a popup has to leave it
 * there before the sender is called. A level handed to Send is what the entries about the event's
 * level are worked out from. Reporting the first time without lives also changes state, in the
 * plain store and in m_TempBox.
 */
using static FudgeLine.Game.ParamType;
using static FudgeLine.Game.ParamTypeIncGID;

namespace FudgeLine.Game;

// The social login, and the lives that friends trade.
public sealed partial class AppEventManager
{
    private static EventEntry FailStreak => ("COUNT_FAIL_STREAK", m_TempBox.countFailStreak);

    /// <summary>
    /// The two account fields hold 1 for an account that already exists, while the columns ask
    /// whether it is new, hence the reversed test. Anything but 1, including the starting 0, is
    /// reported as new.
    /// </summary>
    public void SendAppEventLoginWithFacebook() =>
        Send("LOGGED_IN_WITH_FACEBOOK_ACCOUNT_M",
        [
            ("LOGGED_IN_TYPE",
                Choose(m_TempBox.loggedInType, "Played as Guest", "Never Played Before", "Synced with Other FB ID", "Existing Account")),
            ("IS_FACEBOOK_ACCOUNT_NEW", YesNo(m_TempBox.isExistFacebookAcount != 1)),
            ("IS_PLAYER_ACCOUNT_NEW", YesNo(m_TempBox.isExistPlayerAccount != 1)),
            ("FROM_WHERE", Words(m_TempBox.fbLoginWhere)), .. Progress, DID_PLAYER_EVER_PAY,
        ]);

    /// <summary>
    /// An impression counts 1 and any other action -1, so one impression followed by one answer
    /// adds up to 0.
    /// </summary>
    public void SendAppEventGetPermissionPublish(GetPermissionActionType actionType) =>
        Send("FB_API_POPUP_POSTING_M", Permission(actionType), sum: actionType == GetPermissionActionType.Impression ? 1 : -1);

    /// <summary>This event has no name, so its parameters go nowhere.</summary>
    public void SendAppEventGetPermissionFriendList(GetPermissionActionType actionType) =>
        Build(Permission(actionType, ("ACCESSED_BY", m_TempBox.permissionAccessedBy.ToString())));

    /// <summary>
    /// The flag is set here but not tested, so the caller decides whether this really is the first
    /// time.
    /// </summary>
    public void SendAppEventFirstTimeNoMoreLives(int levelNo)
    {
        // The store keeps the fact for later runs.
        Stores.Plain.SetInt(FirstLifeZeroKey, 1);
        // The copy in m_TempBox was read at start, so it must be raised too, or the rest of this
        // run would still see the old value.
        m_TempBox.IsFirstLifeZero = true;
        // Two levels are involved: levelNo serves the level columns, while the sum carries the
        // player's current level.
        Send("FIRST_TIME_NO_MORE_LIVES_M",
        [
            PLAYER_UID, PLAYER_LOGGED_IN_AS, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN, .. Progress,
            LEVEL_NUMBER_LAST_PLAYED, STAGE_NUMBER_LAST_PLAYED, FailStreak, IS_FIRST_SESSION, .. Session,
        ], levelNo, sum: Player.CurrentLevelNo);
    }

    public void SendAppEventLifeEarned(int getLife, ItemEarnedBy earnedBy) =>
        Send("LIFE_EARNED_M",
        [
            ("EARNED_BY", Words(earnedBy)), ("HOW_MANY_LIVES", getLife), PLAYER_DAYS_SINCE_INSTALL,
            SESSION_COUNT_PLAY, PLAYER_UID, .. TimeStamp,
        ], sum: getLife);

    /// <summary>
    /// The sum is -1 because a life leaves the player; earned and purchased lives are sent as
    /// positive amounts.
    /// </summary>
    public void SendAppEventLifeConsumed(PlayerAction playerAction, int levelNo) =>
        Send("LIFE_CONSUMED_M",
        [
            ("PLAYER_ACTION", Words(playerAction)), LEVEL_NUMBER, STAGE_NUMBER, PLAYER_UID, .. TimeStamp, PLAYER_TOTAL_PURCHASE_COUNT,
        ], levelNo, sum: -1);

    /// <summary>
    /// didClearLastPlayedLevel is used as a position in the list of answers, so 0 gives "NO" and 1
    /// gives "YES"; the order of the two words matters.
    /// </summary>
    public void SendAppEventLifePurchased(int getLife, int userCoinBefore, int price, int lastPlayedLevel) =>
        Send("LIFE_PURCHASED_M",
        [
            ("HOW_MANY_LIVES", getLife), ("PRICE_IN_COIN", price),
            ("DID_CLEAR_LAST_PLAYED_LEVEL", Choose(m_TempBox.didClearLastPlayedLevel, "NO", "YES")),
            STAGE_NUMBER_LAST_PLAYED, LEVEL_NUMBER_LAST_PLAYED, CoinsBefore(userCoinBefore), PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL,
            .. Progress, .. Spending, PLAYER_UID, .. TimeStamp,
        ], lastPlayedLevel, sum: getLife);

    public void SendAppEventLifeNoMoreLives(int lastPlayedLevel) =>
        Send("LIFE_NO_MORE_LIVES_M",
        [
            PLAYER_UID, .. Spending, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, .. Progress,
            STAGE_NUMBER_LAST_PLAYED, LEVEL_NUMBER_LAST_PLAYED, FailStreak, .. Session,
        ], lastPlayedLevel);

    /// <summary>
    /// isAll has a third state: at -1 the column about choosing by hand is not available, whatever
    /// isManualSelect says. At 0 or 1 isManualSelect decides it.
    /// </summary>
    public void SendAppEventLifeRequestToFriends(int requestCount, int requestAvailableCount, int isAll, bool isManualSelect) =>
        Send("LIFE_REQUEST_SENT_M",
        [
            PLAYER_DAYS_SINCE_INSTALL, WHERE, PLAYER_STAGE_HIGHEST_PLAYABLE, SESSION_COUNT_PLAY,
            DID_PLAYER_EVER_PAY, .. TimeStamp, PLAYER_UID,
            AccessedBy(m_TempBox.askLifeAccessedBy),
            .. ChosenFriends(isAll, isAll == -1 ? NotAvailable : YesNo(isManualSelect), requestCount, requestAvailableCount),
        ], sum: requestCount);

    /// <summary>
    /// No separate flag tells of a choice by hand, so it is taken as the opposite of isCheckAll by
    /// swapping the words: 1 gives "YES" for all and "NO" for by hand, 0 the reverse.
    /// </summary>
    public void SendAppEventLifeSendSent(int sentCount, int sentAvailableCount, int isCheckAll) =>
        Send("LIFE_SEND_SENT_M",
        [
            PLAYER_DAYS_SINCE_INSTALL, PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, .. TimeStamp, PLAYER_UID,
            AccessedBy(m_TempBox.sendLifeAccessedBy),
            .. ChosenFriends(isCheckAll, Choose(isCheckAll, "YES", "NO"), sentCount, sentAvailableCount),
        ], sum: sentCount);

    /// <summary>
    /// The extra entries are optional, which lets the publish popup use the same row without naming
    /// where it was opened from.
    /// </summary>
    private static EventEntry[] Permission(GetPermissionActionType action, params EventEntry[] own) =>
    [
        ("ACTION_TYPE", action.ToString()), .. own, .. Progress, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL, .. TimeStamp, PLAYER_UID,
        SESSION_TIME_IN_SECONDS,
    ];

    private static EventEntry[] ChosenFriends(int all, string manually, int chosen, int available) =>
    [
        ("IS_ALL_OPTION_SELECTED", Choose(all, "NO", "YES")), ("DID_SELECTED_FRIENDS_MANUALY", manually),
        ("NUMBER_OF_FRIENDS_TO_SEND", chosen), ("NUMBER_OF_FRIENDS_AVAILABLE_TO_SEND", available),
    ];
}

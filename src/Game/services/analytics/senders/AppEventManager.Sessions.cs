/*
 * Reports sessions, the daily status, attempts to quit and opened notifications. Each sender lists
 * its entries and hands them to Send, while Quitter supplies the part that both quit events share.
 * GetLocalNotiPushID turns a local notification's index into the name that is reported, and
 * AdsLoyalty condenses days and ads into one number for the session start. The remote push event
 * reads how the session began from m_TempBox.remotePushAs, which must be set beforehand.
 */
using static FudgeLine.Game.ParamType;

namespace FudgeLine.Game;

// The player's coming and going.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Given when there are days but no ads, where days / ads would divide by zero. Otherwise
    /// whole-number division applies: 3 days with 10 ads give 3, 10 days with 3 ads give -3, and
    /// equal counts give -1. Zero days give 0 before this case is tried, even without ads.
    /// </summary>
    private const int LoyaltyWithoutAds = -1000;

    /// <summary>
    /// The retention days run on across two ranges: 1 to 4 give D00 to D03, and 104 to 128 give D04
    /// to D28. An index outside the listed ones, such as 5, gives an empty text.
    /// </summary>
    public static string GetLocalNotiPushID(int index) => index switch
    {
        >= 1 and <= 4 => $"RETENTION_D{index - 1:D2}",
        6 => "LIFE_RESTORED_1",
        7 => "LIFE_LEFT_INBOX",
        8 => "LIFE_RESTORED_FULL",
        >= 104 and <= 128 => $"RETENTION_D{index - 100:D2}",
        >= 200 and <= 299 => "ENGAGEMENT_LUNCH_TIME",
        >= 300 and <= 399 => "ENGAGEMENT_DINNER_TIME",
        >= 400 and <= 499 => "ENGAGEMENT_BED_TIME",
        _ => "",
    };

    /// <summary>
    /// The hours since the last session come from the caller, under the same key that the ParamType
    /// member names.
    /// </summary>
    public void SendAppEventPlayerSessionStart(int durationHour, SessionStartedAs sessionStartedAs) =>
        Send("PLAYER_SESSION_START_M",
        [
            PLATFORM, OS_VERSION, DEVICE_MODEL, SCREEN_RESOLUTION, PLAYER_UID, PLAYER_LOGGED_IN_AS, .. Spending, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_LAST_LOGIN, .. Progress, IS_FIRST_SESSION, DID_PLAYER_EVER_PAY, .. TimeStamp,
            ("IS_PUSH_ALLOWED", NotAvailable), (nameof(PLAYER_HOURS_SINCE_LAST_SESSION_END), durationHour),
            ("SESSION_STARTED_AS", Words(sessionStartedAs)), ("PLAYER_TOTAL_ADS_COUNT", Player.adsCount),
            ("ADS_LOYALTY", AdsLoyalty(AppEventCommonParameters.GetDurationAfterAccountCreated(), Player.adsCount)),
        ]);

    public void SendAppEventPlayerADSource() =>
        Send("SEGMENT_UA_SOURCE_M",
        [
            IS_ORGANIC_PRESUMABLY, AD_NETWORK, AD_CAMPAIGN_NAME, PLATFORM, PLAYER_UID, PLAYER_LOGGED_IN_AS, PLAYER_DATE_OF_INSTALL,
            DID_PLAYER_EVER_PAY,
        ]);

    public void SendAppEventDailyPlayerStatus() =>
        Send("DAILY_PLAYER_STATUS_M_2",
        [
            PLAYER_UID, PLAYER_LOGGED_IN_AS, PLATFORM, PLAYER_COIN_BALANCE_BEFORE_EVENT, .. Spending, PLAYER_AVERAGE_PRICE_PER_PURCHASE,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, PLAYER_DAYS_SINCE_INSTALL, PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_DATE_OF_INSTALL,
            PLAYER_STAGE_HIGHEST_PLAYABLE, DID_PLAYER_EVER_PAY, PLAYER_ITEM_REMAINS_MAGICHAMMER, PLAYER_ITEM_REMAINS_CANDYCRANE,
            PLAYER_ITEM_REMAINS_CANDYBOMB, PLAYER_NUMBER_OF_GAME_FRIENDS, PLAYER_DAYS_SINCE_LAST_SESSION_END,
            PLAYER_RESOURCE_REMAINS_WATER, PLAYER_RESOURCE_REMAINS_STARCANDY,
        ], sum: Player.Coin);

    public void SendAppEventMISCTryToQuitByBackButton() => Send("MISC_TRY_TO_QUIT_BY_BACK_BUTTON_M", Quitter());

    /// <summary>
    /// The match is exact and case-sensitive: "Quit" and "Back Button" count as 1, any other
    /// response as 0. The response itself is sent unchanged.
    /// </summary>
    public void SendAppEventMISCPlayerRespondToQuitPopup(string respond) =>
        Send("MISC_PLAYER_RESPOND_TO_QUIT_POPUP_M",
            [.. Quitter(), ("PLAYER_RESPONSE", respond)], sum: respond is "Quit" or "Back Button" ? 1 : 0);

    /// <summary>
    /// Each pair of the payload becomes an entry of its own, so a key "url" is sent as
    /// PUSH_JSON_PARAM_URL. The dictionary must not be null, though it may be empty. The player's
    /// entries depend on the session having been resumed, yet their list is built before Only is
    /// called, whatever the condition.
    /// </summary>
    public void SendAppEventPushRemoteNoti(string? pushId, string title, string message, Dictionary<string, string> dict) =>
        Send("PUSH_NOTI_GLOBAL_OPENED_M",
        [
            ("PUSH_ID", string.IsNullOrEmpty(pushId) ? NotAvailable : pushId), ("PUSH_TITLE", title), ("PUSH_MESSAGE", message),
            .. dict.Select(EventEntry (pair) => ("PUSH_JSON_PARAM_" + pair.Key.ToUpperInvariant(), pair.Value)),
            ("SESSION_STARTED_AS", Words(m_TempBox.remotePushAs)),
            .. Only(m_TempBox.remotePushAs == SessionStartedAs.Resumed,
                [.. Progress, DID_PLAYER_EVER_PAY, .. Spending, PLAYER_UID, PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_LAST_PURCHASE]),
            PLAYER_DAYS_SINCE_INSTALL, .. TimeStamp, PLATFORM, .. Absence,
        ]);

    /// <summary>
    /// An index that GetLocalNotiPushID does not know is sent with an empty PUSH_ID; NotAvailable
    /// is not put in its place as it is for remote pushes.
    /// </summary>
    public void SendAppEventPushNoti(int index, string message) =>
        Send("PUSH_NOTI_LOCAL_OPENED_M",
        [
            ("PUSH_ID", GetLocalNotiPushID(index)), ("PUSH_MESSAGE", message), .. Progress, DID_PLAYER_EVER_PAY, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, .. Spending, .. TimeStamp, PLAYER_UID, PLAYER_LOGGED_IN_AS, PLATFORM, .. Absence,
        ]);

    /// <summary>Ads a day when there are more ads than days, else the days to an ad as a negative number.</summary>
    internal static int AdsLoyalty(int days, int ads) => (days, ads) switch
    {
        (0, _) => 0,
        (_, 0) => LoyaltyWithoutAds,
        _ => days < ads ? ads / days : -(days / ads),
    };

    private static EventEntry[] Quitter() =>
    [
        PLAYER_UID, PLAYER_LOGGED_IN_AS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_HOURS_SINCE_LAST_SESSION_END, .. Progress, DID_PLAYER_EVER_PAY,
        .. Spending, SESSION_TIME_IN_MINUTES, SESSION_COUNT_PLAY, .. TimeStamp,
    ];
}

/*
 * Looks up the values of the parameters that events share and writes them into an event's
 * dictionary under the enum member's name. SetCommonParamList and the two SetParam methods go
 * through the ValueOf overloads, where null means that the parameter is left out. Values are read
 * when the event is built, from the player's data, the session counters in Box and the device. The
 * one value that can be frozen is the highest playable level, held from a win until
 * ReleaseHighestPlayableLevel.
 */
using System.Globalization;
using com.Qov.MobileThird;
using static FudgeLine.Game.ParamType;
using static FudgeLine.Game.ParamTypeIncGID;

namespace FudgeLine.Game;

/// <summary>The values of the parameters that analytics events share.</summary>
public static partial class AppEventCommonParameters
{
    private const string NotAvailable = AppEventManager.NotAvailable;

    /// <summary>The ad network that brought the player to the game, if any.</summary>
    public static string adNetworkName = "";

    public static string adCampaignName = "";

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    private static AppEventTempBox Box => AppEventManager.m_TempBox;

    // Set from a win until the level's end is reported.
    private static int? highestPlayableBeforeWin;

    /// <summary>
    /// A held value wins. Otherwise this is CurrentLevelNo, or one more at MAX_LEVEL, so that the
    /// last level also lies below it and reads as cleared. Holding twice keeps the first value,
    /// because the hold reads this property.
    /// </summary>
    private static int HighestPlayableLevel =>
        highestPlayableBeforeWin ?? Player.CurrentLevelNo + (Player.CurrentLevelNo == ServerDataTable.MAX_LEVEL ? 1 : 0);

    /// <summary>
    /// Keeps the highest playable level as it stands until <see cref="ReleaseHighestPlayableLevel"/>: a win opens the next level
    /// at once, but what is reported until the level's end is reported tells the progress that the level was won from, so that a
    /// first clear reads as one.
    /// </summary>
    public static void HoldHighestPlayableLevel() => highestPlayableBeforeWin = HighestPlayableLevel;

    /// <summary>
    /// From here on the level follows CurrentLevelNo again; without a hold this changes nothing.
    /// </summary>
    public static void ReleaseHighestPlayableLevel() => highestPlayableBeforeWin = null;

    /// <summary>
    /// A null list counts as empty. Existing keys are overwritten, and gid is used just for the
    /// second list.
    /// </summary>
    public static void SetCommonParamList(
        Dictionary<string, object> dicParam, ParamType[]? paramList, ParamTypeIncGID[]? paramGidList, int gid)
    {
        foreach (var type in paramList ?? [])
            SetParam(dicParam, type);
        foreach (var type in paramGidList ?? [])
            SetParamIncGID(dicParam, type, gid);
    }

    /// <summary>Writes the parameter under its name. One that this game has no value for is left out.</summary>
    public static void SetParam(Dictionary<string, object> dicParam, ParamType paramType)
    {
        // The indexer replaces a value already stored under the name, where Add would throw on a
        // parameter listed twice.
        if (ValueOf(paramType) is { } value)
            dicParam[paramType.ToString()] = value;
    }

    public static void SetParamIncGID(Dictionary<string, object> dicParam, ParamTypeIncGID paramType, int gid)
    {
        if (ValueOf(paramType, gid) is { } value)
            dicParam[paramType.ToString()] = value;
    }

    /// <summary>
    /// Static fields outlive the objects of a run, so a network name or a held level would
    /// otherwise carry over into the next one.
    /// </summary>
    internal static void ResetStatics() => (adNetworkName, adCampaignName, highestPlayableBeforeWin) = ("", "", null);

    /// <summary>
    /// Computes one value at the moment of the call. The time of day is cut to the half hour, so
    /// 14:47 gives "14:30". The average price needs its guarded arm first, which keeps a PayCount
    /// of 0 away from the division; 0.5 dollars over 2 purchases is 0.25 and rounds to 0.3. The day
    /// name follows the player's culture, while the install date is the same everywhere. A type
    /// without an arm, such as PLAYER_STAGE_HIGHEST_PLAYABLE, gives null and is not written.
    /// </summary>
    private static object? ValueOf(ParamType type) => type switch
    {
        TIME_STAMP_DAY => Time.Now.ToString("ddd", CultureInfo.CurrentCulture).ToUpper(CultureInfo.CurrentCulture),
        TIME_STAMP_TIME_IN_A_DAY => $"{Time.Now.Hour:00}:{Time.Now.Minute / 30 * 30:00}",

        PLATFORM => GetPlatformName(),
        OS_VERSION => Device.SystemName,
        DEVICE_MODEL => Device.Model,
        SCREEN_RESOLUTION => $"{(int)Display.Size.X}x{(int)Display.Size.Y}",
        ORIENTATION => Display.Size.Y < Display.Size.X ? "Landscape" : "Portrait",
        VERSION_MOBILE_CLIENT => BuildManager.GetVersion(),

        PLAYER_LEVEL_HIGHEST_PLAYABLE => HighestPlayableLevel,
        PLAYER_COIN_BALANCE_BEFORE_EVENT => Player.Coin,
        PLAYER_ITEM_REMAINS_MAGICHAMMER => Player.BoosterCount[(int)Booster.BoosterType.Hammer],
        PLAYER_ITEM_REMAINS_CANDYBOMB => Player.BoosterCount[(int)Booster.BoosterType.CandyPack],
        PLAYER_LIFE_REMAINS or PLAYER_NUMBER_OF_GAME_FRIENDS or PLAYER_WATER_REMAINS_BEFORE_EVENT or PLAYER_STARCANDY_REMAINS_BEFORE_EVNET
            or PLAYER_RESOURCE_REMAINS_WATER or PLAYER_RESOURCE_REMAINS_STARCANDY => 0,

        DID_PLAYER_EVER_PAY => GetYesOrNo(Player.PayCount > 0),
        PLAYER_TOTAL_SPENT_IN_DOLLAR => Player.PayTotalDollar,
        PLAYER_TOTAL_PURCHASE_COUNT => Player.PayCount,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE when Player.PayCount < 1 => 0,
        PLAYER_AVERAGE_PRICE_PER_PURCHASE => MathF.Round(Player.PayTotalDollar / Player.PayCount, 1, MidpointRounding.AwayFromZero),
        PLAYER_DAYS_SINCE_LAST_PURCHASE => Player.PayCount == 0 ? Never : GetDurationDays(Player.LastPayUnixTimeStamp),

        PLAYER_DATE_OF_INSTALL => Utils.UnixTimeStampToDateTime(InstallTime).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        PLAYER_DAYS_SINCE_INSTALL => GetDurationAfterAccountCreated(),
        PLAYER_DAYS_SINCE_LAST_LOGIN => DaysSinceLogin(),
        PLAYER_HOURS_SINCE_LAST_SESSION_END => HoursSinceSessionEnd(),
        PLAYER_DAYS_SINCE_LAST_SESSION_END => DaysSinceSessionEnd(),
        IS_ORGANIC_PRESUMABLY => GetYesOrNo(adNetworkName == ""),
        AD_NETWORK => adNetworkName == "" ? NotAvailable : adNetworkName,
        AD_CAMPAIGN_NAME => adCampaignName == "" ? NotAvailable : adCampaignName,

        IS_FIRST_SESSION => GetYesOrNo(Player.IsFirstSession),
        SESSION_TIME_IN_SECONDS => SessionSeconds(),
        SESSION_TIME_IN_MINUTES => SessionSeconds() / 60,
        SESSION_COUNT_PLAY => Box.sessionGamePlayCount,
        SESSION_COUNT_CLEAR => Box.sessionGameClearCount,
        SESSION_COUNT_FAIL => Box.sessionGameFailCount,
        SESSION_SPENT_COIN => Box.TotalSpentCoin,
        SESSION_SPENT_INGAME_ITEMS => Box.TotalSpendInGameItemsCount,

        WHERE => GetWhereSceneType(SceneControlManager.Instance.CurrentSceneType),
        NEEDED_COINS_FOR_WHAT => GetCoinCategroyString(Box.coinCategory),
        PREVIOUSLY_CLEARED_COUNT => Box.prevGameClearCount,
        PREVIOUSLY_FAIL_COUNT => Box.prevGameFailCount,
        NUMBER_OF_ITEMS_USED => Box.listUsedBoosterOrder.Count,
        DYNAMIC_BALANCING => "NORMAL",
        _ => null,
    };

    /// <summary>
    /// Compares the level with the highest playable one. With 12 as the highest, level 12 is a
    /// first clear and not yet cleared, while level 11 is the reverse. After a win of level 12 a
    /// held 12 keeps that answer, though CurrentLevelNo has moved on. Level -1 means no level, so
    /// whether it was ever cleared is not available.
    /// </summary>
    private static object? ValueOf(ParamTypeIncGID type, int level) => type switch
    {
        LEVEL_NUMBER or LEVEL_NUMBER_LAST_PLAYED => level,
        LEVEL_GAME_MODE => MapData.GetGoalTarget(level).ToString(),
        LEVEL_PLAY_TYPE => AppEventManager.GetLevelPlayType(level),
        IS_FIRST_CLEAR => GetYesOrNo(level == HighestPlayableLevel),
        IS_THIS_LEVEL_EVER_CLEARED => level == -1 ? NotAvailable : GetYesOrNo(level < HighestPlayableLevel),
        _ => null,
    };
}

/*
 * Builds analytics events from lists of entries and passes them to EventsManager. Send turns the
 * entries into a dictionary with Build, and SendAppEvent adds the client version and hands it on.
 * OnStart notes the start time, from which AppEventCommonParameters computes the session's length,
 * and loads the stored counters into m_TempBox. That box is static and shared with the parameter
 * code, so its counters are complete only after OnStart.
 */
using brimvale.qz.maptool;
using com.Qov.MobileThird;
using static FudgeLine.Game.ParamType;

namespace FudgeLine.Game;

/// <summary>The game's analytics: one sender for each event, which lists the event's parameters in the order they are written.</summary>
public sealed partial class AppEventManager : MonoSingleton<AppEventManager>
{
    public const string appName = "ZA_D";

    internal const string NotAvailable = "N/A";

    private const string FirstLevelFailKey = "FirstLevelFail";
    private const string FirstLifeZeroKey = "FirstLifeZero";

    /// <summary>
    /// Each parameter converts implicitly to an EventEntry, and its place in the array is the order
    /// in which Build writes it.
    /// </summary>
    private static readonly EventEntry[] TimeStamp = [TIME_STAMP_DAY, TIME_STAMP_TIME_IN_A_DAY];
    private static readonly EventEntry[] Progress = [PLAYER_LEVEL_HIGHEST_PLAYABLE, PLAYER_STAGE_HIGHEST_PLAYABLE];
    private static readonly EventEntry[] Spending = [PLAYER_TOTAL_SPENT_IN_DOLLAR, PLAYER_TOTAL_PURCHASE_COUNT];
    private static readonly EventEntry[] Absence = [PLAYER_HOURS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_SESSION_END];
    private static readonly EventEntry[] Session = [SESSION_TIME_IN_SECONDS, SESSION_COUNT_PLAY, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL];

    private static AppEventTempBox? tempBox;

    /// <summary>When this run began, in Unix seconds.</summary>
    public int startTimeAfterLogin;

    /// <summary>
    /// Created on first use, so code that runs before OnStart gets a box too; OnStart later fills
    /// that same object.
    /// </summary>
    public static AppEventTempBox m_TempBox => tempBox ??= new AppEventTempBox();

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>Turns an enum's name into words. A name cannot hold ":", "-" or "+", so x, y and z stand for them.</summary>
    public static string GetLogTypeString(string enumString)
    {
        if (enumString == nameof(LevelPlayType.NULL))
            return NotAvailable;
        var words = enumString.Replace('_', ' ').Replace(" x ", ":").Replace(" y ", "-").Replace(" z ", "+");
        // This name ends in an open "Level", which is completed with the level before the current
        // one: at CurrentLevelNo 13 the text ends in 12.
        return enumString == nameof(FacebookLoginFromWhere.Auto_Popup__x__Cleared_Level_) ? words + (Player.CurrentLevelNo - 1) : words;
    }

    /// <summary>
    /// A level above 0 gives "Normal"; 0 and below go through NULL and come out as "N/A".
    /// </summary>
    public static string GetLevelPlayType(int levelNo) => Words(levelNo > 0 ? LevelPlayType.Normal : LevelPlayType.NULL);

    public static string GetLevelPlayTypeWithoutMapDataMain(int levelNo) => GetLevelPlayType(levelNo);

    /// <summary>The one way out for every event. Nothing leaves the editor.</summary>
    public void SendAppEvent(string appEventName, float? valueToSum, Dictionary<string, object>? parameters)
    {
        if (MapToolManager.IsMapTool)
            return;
        // Writes into the caller's own dictionary, so one that is reused keeps the version entry.
        // An event without parameters goes out without a version.
        if (parameters != null)
            AppEventCommonParameters.SetParam(parameters, VERSION_MOBILE_CLIENT);
        EventsManager.Instance.LogEvent(appEventName, parameters, isAddInfoCountry: true, valueToSum);
    }

    /// <summary>
    /// Passes text values directly to EventsManager; the map tool check and the version entry
    /// belong to SendAppEvent and do not apply here.
    /// </summary>
    public void AppsFlyerAppEvent(string eventName, Dictionary<string, string> eventValue) =>
        EventsManager.Instance.LogEvent(eventName, eventValue, isAddInfoCountry: true);

    public void SendAppEventToBrimvaleGamesLogger(string eventName, Dictionary<string, object> parameters, float? valueToSum) { }

    public void SendAppEventToBrimvaleGamesLogger(string formatForSending) { }

    /// <summary>
    /// The next reader of m_TempBox gets a new box, whose stored counters are missing until OnStart
    /// runs again.
    /// </summary>
    internal static void ResetStatics() => tempBox = null;

    protected override void OnStart()
    {
        // Taken in universal time, as is the end point in SessionSeconds, so a change of time zone
        // does not alter the session's length.
        startTimeAfterLogin = Utils.ConvertToTimestamp(Time.UtcNow);
        var (box, store) = (m_TempBox, Stores.Plain);
        // Flags are kept as whole numbers, and only a stored 1 counts as true.
        box.IsFirstLevelFail = store.GetInt(FirstLevelFailKey) == 1;
        box.IsFirstLifeZero = store.GetInt(FirstLifeZeroKey) == 1;
        box.countFailStreak = store.GetInt(GameMain.FailStreakKey);
        box.DungeonOpenCount = Stored(StringIndex.OCCDungeonOpenCount);
        box.FirstGetTokenTime = Stored(StringIndex.OCCFirstGetTokenTime);
        box.TokenCountSwitch = Stored(StringIndex.OCCTokenCountSwitch) == 1;
        // Starts at 1 when nothing is stored, unlike the counters around it, which start at 0.
        box.LevelCountForTokenTime = Stored(StringIndex.OCCLevelCountForTokenTime, fallback: 1);
        box.DungeonLevelPlayCount = Stored(StringIndex.OCCDungeonLevelPlayCount);
        box.DungeonLevelFailCount = Stored(StringIndex.OCCDungeonLevelFailCount);
        box.MidRewardCountInDungeon = Stored(StringIndex.OCCMidRewardCountInDungeon);
        box.MidRewardCountInEvent = Stored(StringIndex.OCCMidRewardCountInEvent);
        box.MidRewardFailedCount = Stored(StringIndex.OCCMidRewardFailedCount);

        int Stored(StringIndex key, int fallback = 0) => store.GetInt(LocalDataString.GetString(key), fallback);
    }

    /// <summary>
    /// Writes the entries in the given order. The level is for entries that depend on one; the
    /// default 0 makes LEVEL_PLAY_TYPE read "N/A".
    /// </summary>
    private static Dictionary<string, object> Build(EventEntry[] entries, int level = 0)
    {
        var map = new Dictionary<string, object>();
        foreach (var entry in entries)
            entry.WriteTo(map, level);
        return map;
    }

    private static string Words(Enum value) => GetLogTypeString(value.ToString());

    private static string YesNo(bool value) => AppEventCommonParameters.GetYesOrNo(value);

    /// <summary>The text that a small code stands for, counting from 0.</summary>
    private static string Choose(int code, params string[] texts) => texts.ElementAtOrDefault(code) ?? NotAvailable;

    /// <summary>
    /// An empty array adds nothing when joined to other entries, so a failed condition leaves no
    /// blank parameter behind.
    /// </summary>
    private static EventEntry[] Only(bool when, EventEntry[] entries) => when ? entries : [];

    /// <summary>
    /// Uses the shared parameter's name but the caller's number, for a balance that Player.Coin may
    /// no longer show once coins have been spent or gained.
    /// </summary>
    private static EventEntry CoinsBefore(int coins) => (nameof(PLAYER_COIN_BALANCE_BEFORE_EVENT), coins);

    private static EventEntry CoinsAfter(int coins) => ("PLAYER_COIN_BALANCE_AFTER_EVENT", coins);

    /// <summary>
    /// A null sum means that the event carries no value to add up, which differs from a sum of 0.
    /// </summary>
    private void Send(string name, EventEntry[] entries, int level = 0, float? sum = null) =>
        SendAppEvent(name, sum, Build(entries, level));
}

/*
 * Turns enum values into the wording that reports use, and server items into their worth in coins.
 * Most methods are plain switches with a catch-all text, so a new enum member is reported under
 * that text until it gets an arm. The wording is data that reports are grouped by, so changing a
 * text splits an event's history in two. The server item methods build on one another: the reward
 * texts take their names from GerServerItemNameForAppEvent or straight from the enum.
 */
using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

// What things are called in reports.
public static partial class AppEventCommonParameters
{
    private const string CoinSpin = "Feature : Coin Spin";

    public static string GetYesOrNo(bool value) => value ? "YES" : "NO";

    /// <summary>
    /// The market in the global setting decides this, not the device that the game runs on.
    /// </summary>
    public static string GetPlatformName() => GlobalSetting.storeMarket switch
    {
        StoreMarket.GooglePlay => "Mobile Android",
        StoreMarket.AppStore => "Mobile iOS",
        StoreMarket.AmazonStore => "Mobile Amazon",
        StoreMarket.OneStore => "Mobile OneStore",
        _ => NotAvailable,
    };

    public static string GetCoinCategroyString(CoinCategory byWhere) => byWhere switch
    {
        CoinCategory.InGameItem => "In-Game Item",
        CoinCategory.Life => "Life",
        CoinCategory.Move => "Move+",
        CoinCategory.DailySpin => "Daily Spin",
        CoinCategory.PlayBonusGame => "Play Bonus Game",
        CoinCategory.EventPopup => "Event Popup",
        CoinCategory.AutomaticPopup => "Automatic Popup",
        CoinCategory.PreBooster => "Pre Booster",
        CoinCategory.DailyBonusLevel => "Daily Bonus Level Game",
        _ => NotAvailable,
    };

    public static string GetWhereSceneType(SceneType sceneType) => sceneType switch
    {
        SceneType.Lobby => "Lobby",
        SceneType.Game => "In-game",
        _ => "Etc",
    };

    /// <summary>
    /// These texts differ from the enum names and from the server item texts: CandyPack is "Candy
    /// Bomb" here, but BoosterCandyPack is "Candy Pack" in GerServerItemNameForAppEvent.
    /// </summary>
    public static string GetBoosterName(Booster.BoosterType boosterType) => boosterType switch
    {
        Booster.BoosterType.Hammer => "Magic Hammer",
        Booster.BoosterType.CandyCrane => "Candy Crane",
        Booster.BoosterType.CandyPack => "Candy Bomb",
        Booster.BoosterType.Shuffle => "Sweet Shuffle",
        Booster.BoosterType.HBomb => "H Bomb",
        Booster.BoosterType.VBomb => "V Bomb",
        Booster.BoosterType.Move5 => "Move+5",
        Booster.BoosterType.Move1 => "Move+1",
        _ => "NONE",
    };

    /// <summary>
    /// Uses the member's own name, so renaming a ServerItemIndex member changes what is reported; a
    /// number without a member comes out as digits.
    /// </summary>
    public static string GetServerItemIndexName(ServerItemIndex itemIndex) => itemIndex.ToString();

    /// <summary>
    /// The order of the arms matters: None is a coin spin for a step spin, and otherwise falls to
    /// the next arm, which reports the plain name "None".
    /// </summary>
    public static string GetServerItemRewardType(ServerItemIndex itemIndex, bool forStepSpin) => itemIndex switch
    {
        ServerItemIndex.None when forStepSpin => CoinSpin,
        ServerItemIndex.None or ServerItemIndex.Coin or ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack
            or ServerItemIndex.BoosterHBomb or ServerItemIndex.BoosterVBomb => GetServerItemIndexName(itemIndex),
        _ => "ETC",
    };

    public static string GerServerItemNameForAppEvent(ServerItemIndex itemIndex) => itemIndex switch
    {
        ServerItemIndex.None => CoinSpin,
        ServerItemIndex.Coin => "Coin",
        ServerItemIndex.BoosterHammer => "Magic Hammer",
        ServerItemIndex.BoosterCandyPack => "Candy Pack",
        _ => "ETC",
    };

    public static string GetServerItemRewardTypeSpecific(ServerItemIndex itemIndex, int rewardCount, int buffTime) =>
        GetServerItemRewardTypeSpecificV2(itemIndex, rewardCount);

    /// <summary>
    /// Joins name and count, so Coin with 50 reads "Coin +50" and an item without a text of its own
    /// reads "ETC +50".
    /// </summary>
    public static string GetServerItemRewardTypeSpecificV2(ServerItemIndex itemIndex, int rewardCount) =>
        $"{GerServerItemNameForAppEvent(itemIndex)} +{rewardCount}";

    /// <summary>
    /// A coin is worth 1 and the two listed boosters their normal shop price. A booster without a
    /// shop row, or any other id, is worth 0.
    /// </summary>
    public static int GetCoinValueByServerItemIndex(int iid) => (ServerItemIndex)iid switch
    {
        ServerItemIndex.Coin => 1,
        ServerItemIndex.BoosterHammer or ServerItemIndex.BoosterCandyPack =>
            ServerDataTable.Instance.m_dicTableItemShop.GetValueOrDefault(iid)?.normal_price ?? 0,
        _ => 0,
    };
}

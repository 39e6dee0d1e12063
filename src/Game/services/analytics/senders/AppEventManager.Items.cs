/*
 * Reports boosters used or earned, move packs, coins gained and spent, the daily spin,
 * pre-boosters and random boxes. Most senders only turn their arguments into a row, but using a
 * paid booster and spending coins also move running counters in m_TempBox. Where a counter changes
 * relative to Send decides whether the event sees the old or the new value, so that order is part
 * of the meaning. Counters of the level start afresh with InitGamePlay, while the totals of the
 * run carry on across levels.
 */
using static FudgeLine.Game.ParamType;
using static FudgeLine.Game.ParamTypeIncGID;

namespace FudgeLine.Game;

// Boosters, extra moves and coins.
public sealed partial class AppEventManager
{
    /// <summary>
    /// The event describes the state before this booster. After InitGamePlay the first one reports
    /// 0 already used and NONE right before; the second reports 1 and the type of the first.
    /// </summary>
    public void SendAppEventInGameItemUsed(
        int levelNo, int price, int prevNumOfItem, Booster.BoosterType itemType,
        int givenMoveCount, int remainMoveCount, int[] countOfEachTargetRemainCount)
    {
        // Raised before Send, so an entry that reads this total already includes the present
        // booster. NumOfItemsAlreadyUsedInLevel works the other way: its postfix increment puts
        // the old count in the row and then adds one.
        m_TempBox.TotalSpendInGameItemsCount++;
        Send("ITEM_INGAME_USED_M",
        [
            ItemType(itemType), ("ITEM_PRICE_IN_COIN", price), LEVEL_NUMBER, STAGE_NUMBER,
            DYNAMIC_BALANCING, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE,
            InStock(prevNumOfItem),
            ("NUMBER_OF_ITEMS_ALREADY_USED", m_TempBox.NumOfItemsAlreadyUsedInLevel++),
            ("ITEM_TYPE_USED_RIGHT_BEFORE", m_TempBox.itemTypeUsedRightBefore.ToString()),
            ObjectiveLeft(countOfEachTargetRemainCount), MovesGiven(givenMoveCount), MovesLeft(remainMoveCount),
            PLAYER_LIFE_REMAINS, BUFFS_APPLIED, PLAYER_UID, .. TimeStamp,
        ], levelNo, sum: price);
        // Must stay after Send, or the event would name this booster as its own predecessor.
        m_TempBox.itemTypeUsedRightBefore = itemType;
    }

    /// <summary>
    /// Touches no counter in m_TempBox, so a free booster does not appear as the one used right
    /// before the next paid one, nor in the count of those already used.
    /// </summary>
    public void SendAppEventFreeInGameItemUsed(
        int levelNo, int prevNumOfItem, Booster.BoosterType itemType, int givenMoveCount,
        int remainMoveCount, int[] countOfEachTargetRemainCount) =>
        Send("FREE_INGAME_ITEM_USED_M",
        [
            ItemType(itemType), LEVEL_NUMBER, STAGE_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE, InStock(prevNumOfItem),
            ObjectiveLeft(countOfEachTargetRemainCount), MovesGiven(givenMoveCount), MovesLeft(remainMoveCount), PLAYER_LIFE_REMAINS,
        ], levelNo);

    public void SendAppEventInGameItemEarned(
        Booster.BoosterType itemType, ItemEarnedBy earnedBy, int NumOfEarnedItem, int price, int prevNumOfItem) =>
        Send("INGAME_ITEM_EARNED_M",
        [
            ItemType(itemType), ("HOW_MANY_ITEMS", NumOfEarnedItem), ("EARNED_BY", Words(earnedBy)), InStock(prevNumOfItem),
            PLAYER_DAYS_SINCE_INSTALL, .. Progress, .. TimeStamp,
        ], sum: NumOfEarnedItem);

    /// <param name="offeredBy">The popup that offered the pack, which may have closed since, as the pack is told once paid for.</param>
    public void SendAppEventMovePackPurchased(
        Booster.BoosterType type, PopupType offeredBy, int levelNo, int movePackPriceCoin, int continueCount,
        int userCoinBefore, int userCoinAfter, int[] countOfEachTargetRemainCount)
    {
        // PopupGameOver gives "Only 1 left" and "Just One"; any other popup gives "Normal" and
        // "More than one". The screen name is used only if isPurchaseInGameOver is set and
        // otherwise gives way to "Ingame Icon", while the popup type is sent in both cases.
        var inGameOverPopup = offeredBy == PopupType.PopupGameOver;
        var gameOverScreen = inGameOverPopup ? "Game Over Screen - Only 1 left" : "Game Over Screen - Normal";
        // Move packs can stand in the same list as the boosters, so they are left out of the
        // count: three entries of which one is Move5 give 2.
        var boostersSpent =
            m_TempBox.listUsedBoosterOrder.Count(used => used is not (Booster.BoosterType.Move5 or Booster.BoosterType.Move1));
        // Any type but Move1 is described as five moves, so Move5 at 90 coins reads "5 Moves for
        // 90 Coins". continueCount does not yet include this purchase, hence the added one: 0 is
        // reported as the first.
        Send("MOVE_PACK_PURCHASED_M",
        [
            ("SPECIFIC_TYPE", $"{(type == Booster.BoosterType.Move1 ? 1 : 5)} Moves for {movePackPriceCoin} Coins"),
            ("PRICE_IN_COINS", movePackPriceCoin), ("PURCHASE_COUNT_INCLUDING_THIS", continueCount + 1), .. TimeStamp,
            CoinsBefore(userCoinBefore), CoinsAfter(userCoinAfter), PLAYER_LIFE_REMAINS,
            PLAYER_DAYS_SINCE_INSTALL, .. Spending, .. Progress,
            STAGE_NUMBER, LEVEL_NUMBER, LEVEL_GAME_MODE, LEVEL_PLAY_TYPE, ObjectiveLeft(countOfEachTargetRemainCount),
            ("COUNT_ALREADY_SPENT_INGAME_ITEM", boostersSpent), BUFFS_APPLIED,
            ("THROUGH_WHERE", m_TempBox.isPurchaseInGameOver ? gameOverScreen : "Ingame Icon"), PLAYER_UID,
            ("MOVE_PACK_PURCHASED_POPUP_TYPE", inGameOverPopup ? "Just One" : "More than one"),
        ], levelNo, sum: movePackPriceCoin);
    }

    /// <summary>
    /// Told apart from a paid pack by its own event name and by PURCHASED_BY; it carries no price
    /// and passes no sum.
    /// </summary>
    public void SendAppEventFreeMovePackPurchased(int levelNo, int moveCount, int userCoinBefore, FreeMovePackPurchasedBy purchasedBy) =>
        Send("FREE_MOVE_PACK_PURCHASED_M",
        [
            .. TimeStamp, PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, .. Spending, .. Progress, PLAYER_UID,
            LEVEL_NUMBER, STAGE_NUMBER, LEVEL_PLAY_TYPE, LEVEL_GAME_MODE,
            MovesGiven(moveCount), ("PURCHASED_BY", Words(purchasedBy)), CoinsBefore(userCoinBefore),
        ], levelNo);

    public void SendAppEventCoinConsumed(
        int usedCoin, int levelNo, int userCoinBefore, int userCoinAfter, CoinCategory byWhere, string specific_type, int iid)
    {
        // Added before Send, so an entry that reads the run's total includes these coins: 100
        // spent earlier and 30 now make it 130.
        m_TempBox.TotalSpentCoin += usedCoin;
        // The specific type joins the text with the item's number, so the same text with two
        // numbers makes two separate values in a report.
        Send("COIN_CONSUMED_M",
        [
            PLAYER_UID, .. TimeStamp, .. Spending, STAGE_NUMBER, LEVEL_NUMBER, CoinsBefore(userCoinBefore), CoinsAfter(userCoinAfter),
            PLAYER_LIFE_REMAINS, IS_THIS_LEVEL_EVER_CLEARED, ("CATEGORY", AppEventCommonParameters.GetCoinCategroyString(byWhere)),
            ("SPECIFIC_TYPE", $"{specific_type} ({iid})"), ("HOW_MANY_COINS", usedCoin), WHERE, .. Session, LEVEL_PLAY_TYPE,
        ], levelNo, sum: usedCoin);
    }

    public void SendAppEventCoinEarned(int levelNo, int userCoinBefore, int getCoin, int userCoinAfter, ItemEarnedBy rewardEarnedBy) =>
        Send("COIN_EARNED_M",
        [
            PLAYER_UID, CoinsBefore(userCoinBefore), CoinsAfter(userCoinAfter), PLAYER_LIFE_REMAINS, .. Spending, PLAYER_DAYS_SINCE_INSTALL,
            PLAYER_DAYS_SINCE_LAST_LOGIN, IS_THIS_LEVEL_EVER_CLEARED, .. Progress,
            ("HOW_MANY_COINS", getCoin), ("EARNED_BY", Words(rewardEarnedBy)),
        ], levelNo, sum: getCoin);

    public void SendAppEventDailySpinBonusCollected(bool isAutoPopup, int spinIndex, int iid, int rewardValue)
    {
        // Kept as a fraction for the sum and cut to whole days for the column: 1.75 days are sent
        // as 1 in the column and 1.75 in the sum. The last bonus time must still be the previous
        // one at this point, or the gap would come out near zero.
        var daysSinceBonus = (Time.Now - Player.lastRecvDailyBonusDateTime).TotalDays;
        Send("DAILY_SPIN_COLLECTED",
        [
            ("DAYS_SINCE_LAST_BONUS_COLLECTED", (int)daysSinceBonus), ("REWARD_INDEX", spinIndex),
            ("REWARD_TYPE", AppEventCommonParameters.GetServerItemRewardType((ServerItemIndex)iid, forStepSpin: false)),
            .. Progress, DID_PLAYER_EVER_PAY, ("ACCESSED_BY", isAutoPopup ? "Automatic Popup" : "Icon in Lobby"),
            PLAYER_DAYS_SINCE_INSTALL, .. TimeStamp, PLAYER_UID, PLAYER_COIN_BALANCE_BEFORE_EVENT, SESSION_TIME_IN_SECONDS,
        ], sum: (float)daysSinceBonus);
    }

    /// <summary>
    /// The index stands for a fixed label from 0 to 2. Any other index still sends the event, with
    /// an empty booster type.
    /// </summary>
    public void SendAppEventPreBoosterUsed(int levelNo, int boosterTypeIndex) =>
        Send("PREBOOSTER_USED",
        [
            .. PreBoosterUser(), BUFFS_APPLIED,
            ("BOOSTER_TYPE", boosterTypeIndex switch { 0 => "+3 MOVE", 1 => "2*2 block +2", 2 => "3*3 block +2", _ => "" }), LEVEL_NUMBER,
        ], levelNo);

    /// <summary>
    /// The booster type is sent just as the caller words it; unlike the sender for used
    /// pre-boosters, nothing here maps or checks it.
    /// </summary>
    public void SendAppEventPreBoosterPurchased(int levelNo, string boosterType) =>
        Send("PREBOOSTER_PURCHASED", [.. PreBoosterUser(), ("BOOSTER_TYPE", boosterType), LEVEL_NUMBER], levelNo);

    /// <summary>
    /// Calls SendAppEvent directly with a value of 1 and no parameters, so it adds only to a count.
    /// </summary>
    public void SendAppEventPreBoosterBuyAndStock() => SendAppEvent("PREBOOSTER_BUY_AND_STOCK", 1, parameters: null);

    /// <summary>
    /// The sum is 1 for exactly two boxes and 0 for any other number; the actual number is in its
    /// own column.
    /// </summary>
    public void SendAppEventRandomBoxResult(int howManyBoxesOpened) =>
        Send("RANDOMBOX_CONVERSION_M",
            [.. BoxOpener(), ("HOW_MANY_BOXES_OPENED", howManyBoxesOpened)], sum: howManyBoxesOpened == 2 ? 1 : 0);

    public void SendAppEventRandomBoxClosedByX() => Send("RANDOMBOX_CLOSED_BY_X", [.. BoxOpener(), .. Progress]);

    private static EventEntry ItemType(Booster.BoosterType type) => ("ITEM_TYPE", AppEventCommonParameters.GetBoosterName(type));

    private static EventEntry InStock(int count) => ("NUMBER_OF_THIS_ITEM_IN_STOCK", count);

    private static EventEntry MovesGiven(int moves) => ("NUMBER_OF_MOVES_GIVEN", moves);

    private static EventEntry[] PreBoosterUser() =>
        [PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, DID_PLAYER_EVER_PAY, PLAYER_TOTAL_SPENT_IN_DOLLAR];

    private static EventEntry[] BoxOpener() =>
        [PLAYER_UID, DID_PLAYER_EVER_PAY, PLATFORM, SESSION_TIME_IN_MINUTES, PLAYER_LOGGED_IN_AS, .. TimeStamp];
}

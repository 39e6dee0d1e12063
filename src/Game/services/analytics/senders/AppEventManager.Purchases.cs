/*
 * Builds the analytics events for real-money purchases and for the funnel that leads to them. Each
 * sender assembles a list of entries, from shared groups such as Goods, Buyer and Choice plus its
 * own arguments, and passes it to Send with the event name and, for some, a sum. The funnel steps
 * for popup, click, cancel and confirm go through SendFunnelStep, which also stamps the time in
 * m_TempBox. Goods takes the product type from m_TempBox, so that has to be set before a purchase
 * is reported.
 */
using static FudgeLine.Game.ParamType;
using static FudgeLine.Game.ParamTypeIncGID;

namespace FudgeLine.Game;

// Purchases for money, and the steps that lead to them.
public sealed partial class AppEventManager
{
    /// <summary>
    /// Worked out anew at each use, so a purchase must be reported before it raises
    /// Player.PayCount; afterwards a first purchase would read as a later one.
    /// </summary>
    private static EventEntry IsFirstPurchase => ("IS_FIRST_TIME_PURCHASE", YesNo(Player.PayCount == 0));

    /// <summary>
    /// The sum is the number of coins bought, whereas PURCHASES_M sums dollars. The level goes to
    /// Send as well, because LEVEL_NUMBER and STAGE_NUMBER are among the entries.
    /// </summary>
    public void SendAppEventCoinPurchased(int levelNo, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar) =>
        Send("COIN_PURCHASED_M",
        [
            .. TimeStamp, CoinsBefore(userCoinBefore), PLAYER_LIFE_REMAINS, .. Spending, PLAYER_DAYS_SINCE_LAST_LOGIN,
            PLAYER_DAYS_SINCE_LAST_PURCHASE, .. Progress, LEVEL_NUMBER, STAGE_NUMBER, .. Goods(getCoin, listIndexByPosition, priceDollar),
            IsFirstPurchase, SESSION_TIME_IN_SECONDS, SESSION_COUNT_CLEAR, SESSION_COUNT_FAIL, PLAYER_UID,
        ], levelNo, sum: getCoin);

    public void SendAppEventPurchased(int levelNo, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar) =>
        Send("PURCHASES_M",
        [
            CoinsBefore(userCoinBefore), .. Spending, PLAYER_DAYS_SINCE_LAST_SESSION_END, PLAYER_DAYS_SINCE_LAST_PURCHASE, .. Progress,
            .. Goods(getCoin, listIndexByPosition, priceDollar), IsFirstPurchase, PLAYER_UID, PLATFORM,
        ], sum: priceDollar);

    /// <summary>
    /// Does not check PayCount itself, so the caller decides that this is the first purchase. The
    /// sum is the account's age at that moment, not money or coins.
    /// </summary>
    public void SendAppEventFirstTimePurchase(
        int levelNo, int userCoinBefore, int getCoin, int listIndexByPosition, float priceDollar, int iid) =>
        Send("FIRST_TIME_PURCHASE_M",
        [
            .. TimeStamp, CoinsBefore(userCoinBefore), PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_LOGIN,
            PLAYER_DATE_OF_INSTALL, .. Progress, LEVEL_NUMBER, STAGE_NUMBER, .. Goods(getCoin, listIndexByPosition, priceDollar),
            ("PRODUCT_ID_INTERNAL", $"{iid}"), .. Session, PLAYER_UID,
        ], levelNo, sum: AppEventCommonParameters.GetDurationAfterAccountCreated());

    public void SendAppEventPurchaseFunnelPopupShown(PurchaseTypeOfPopup popupType) =>
        SendFunnelStep("PURCHASE_FUNNEL_POPUP_SHOWN_M_1",
        [
            WHERE, NEEDED_COINS_FOR_WHAT, PLAYER_UID, PLATFORM, .. TimeStamp, .. Buyer(),
            TypeOf(popupType), PLAYER_COIN_BALANCE_BEFORE_EVENT,
        ]);

    /// <summary>
    /// Reads the balance from Player.Coin at the time of the call, as the cancel step does, since
    /// no coins have been bought yet.
    /// </summary>
    public void SendAppEventPurchaseFunnelButtonClicked(
        PurchaseTypeOfPopup popupType, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendFunnelStep(
            "PURCHASE_FUNNEL_BUTTON_CLICKED_M_1",
            Choice(popupType, Player.Coin, listIndexByPosition, priceDollar, popupOpenDurationTimeSec));

    public void SendAppEventPurchaseFunnelCanceled(
        PurchaseTypeOfPopup popupType, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendFunnelStep(
            "PURCHASE_FUNNEL_CANCELED_M_1", Choice(popupType, Player.Coin, listIndexByPosition, priceDollar, popupOpenDurationTimeSec));

    /// <summary>
    /// Takes the balance from the caller instead of Player.Coin, which may already include the new
    /// coins once a purchase is confirmed.
    /// </summary>
    public void SendAppEventPurchaseFunnelConfirmed(
        PurchaseTypeOfPopup popupType, int userCoinBefore, int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        SendFunnelStep(
            "PURCHASE_FUNNEL_CONFIRMED_M_1", Choice(popupType, userCoinBefore, listIndexByPosition, priceDollar, popupOpenDurationTimeSec));

    /// <summary>
    /// Numbers the steps from one: PopupOpened is 0 in the enum and is sent with the prefix "1. ",
    /// Purchased with "3. ". Only Purchased has the sum 1, so adding up the sums counts completed
    /// purchases. It calls Send directly and leaves the funnel's time stamp alone.
    /// </summary>
    public void SendAppEventPurchaseFunnelConversionRate(
        PurchaseTypeOfPopup popupType, PurchaseReachedStep step, int userCoinBefore,
        int listIndexByPosition, float priceDollar, int popupOpenDurationTimeSec) =>
        Send("PURCHASE_FUNNEL_CONVERSION_RATE_M_1",
        [
            PLAYER_UID, PLATFORM, .. Buyer(), SESSION_TIME_IN_SECONDS, ("PURCHASE_STEP_REACHED", $"{(int)step + 1}. {Words(step)}"),
            TypeOf(popupType), WHERE, NEEDED_COINS_FOR_WHAT, CoinsBefore(userCoinBefore), ("POSITION_IN_THE_LIST", listIndexByPosition),
            ("PRICE_IN_DOLLAR", priceDollar), ("TIME_ELAPSED_SINCE_POPUP_OPENED", popupOpenDurationTimeSec),
        ], sum: step == PurchaseReachedStep.Purchased ? 1 : 0);

    private static EventEntry TypeOf(PurchaseTypeOfPopup popup) => ("TYPE_OF_POPUP", Words(popup));

    private static EventEntry[] Buyer() => [PLAYER_LIFE_REMAINS, PLAYER_DAYS_SINCE_INSTALL, PLAYER_DAYS_SINCE_LAST_PURCHASE, .. Progress];

    private static EventEntry[] Goods(int coins, int position, float dollars) =>
    [
        ("HOW_MANY_COINS", coins), ("PRICE_IN_DOLLAR", dollars), NEEDED_COINS_FOR_WHAT, WHERE,
        ("POSITION_IN_THE_LIST", position), ("PRODUCT_TYPE", Words(m_TempBox.coinProductType)),
    ];

    private static EventEntry[] Choice(PurchaseTypeOfPopup popup, int coins, int position, float dollars, int seconds) =>
    [
        WHERE, NEEDED_COINS_FOR_WHAT, PLAYER_UID, PLATFORM, .. Buyer(), SESSION_TIME_IN_SECONDS, TypeOf(popup), CoinsBefore(coins),
        ("POSITION_IN_THE_LIST", position), ("PRICE_IN_DOLLAR", dollars), ("TIME_ELAPSED_SINCE_LAST_STEP_IN_SEC", seconds),
    ];

    /// <summary>
    /// Moves the stamp before sending, so a funnel event that skips this method would leave the
    /// stamp at the step before it.
    /// </summary>
    private void SendFunnelStep(string name, EventEntry[] entries)
    {
        m_TempBox.PurchaseFunnelStepElapsedTime = Time.Now;
        Send(name, entries);
    }
}

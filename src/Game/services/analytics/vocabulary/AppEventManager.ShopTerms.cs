/*
 * Defines the fixed terms for the shop: packs, popups, funnel steps, and the ways in which items
 * are earned and coins are spent. The purchase senders take PurchaseTypeOfPopup and
 * PurchaseReachedStep as arguments and turn them into text with Words. The numeric value matters
 * too for PurchaseReachedStep, because it is printed in front of the text.
 */
namespace FudgeLine.Game;

public sealed partial class AppEventManager
{
    /// <summary>
    /// An unset value reads as Regular_Coin_Pack, which is 0, and not as Etc.
    /// </summary>
    public enum CoinPurchasedProductType
    {
        Regular_Coin_Pack,
        Starter_Pack_1,
        Cohort_Sale_Pack,
        Cohort_Bonus_Item_Pack,
        Unlimited_Life_Pack,
        Buyback_Pack,
        Ingame_Item_Pack,
        Push__x__1_More_Expensive_Proposal,
        Push__x__1_More_Ingame_Item_Pack,
        Push__x__1_Regular_Coin_Pack,
        Double_Coin_Pack,
        Step_Double_Coin_Pack,
        Super_Sale_Coin_Pack,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackHBomb,
        BoosterPackVBomb,
        BoosterPackBomb2,
        PeriodEventChristmasPack,
        Etc,
    }

    /// <summary>
    /// Shares several names with CoinPurchasedProductType but not their numbers: Buyback_Pack is 4
    /// here and 5 there. Convert between the two by name or by an explicit mapping, never by a
    /// cast.
    /// </summary>
    public enum PurchaseTypeOfPopup
    {
        Regual_Coin_Store,
        Starter_Pack_Popup,
        Cohort_Sale_Popup__x__2nd_Purchase,
        Unlimited_Life_Pack,
        Buyback_Pack,
        Ingame_Item_Pack,
        Push__x__1_More_Expensive_Proposal,
        Push__x__1_More_Ingame_Item_Pack,
        Push__x__1_Regular_Coin_Store,
        Double_Coin_Store,
        Step_Double_Coin_Store,
        BoosterPackBomb,
        BoosterPackHammer,
        BoosterPackHBomb,
        BoosterPackVBomb,
        BoosterPackBomb2,
        PeriodEventChristmasPack,
        Others,
    }

    /// <summary>
    /// The order is part of what is reported, as the conversion event sends the value plus one. A
    /// step inserted before Purchased would turn its "3. " into "4. ".
    /// </summary>
    public enum PurchaseReachedStep
    {
        PopupOpened,
        ClickedPurchaseButton,
        Purchased,
    }

    public enum FreeMovePackPurchasedBy
    {
        Free__z_5_Moves_for_First_Time_Failure,
    }

    /// <summary>
    /// Has no member for an unknown source at 0, so a value left unset claims to be
    /// Initial_Coin_for_New_Player. Other_Reward has to be chosen explicitly.
    /// </summary>
    public enum ItemEarnedBy
    {
        Initial_Coin_for_New_Player,
        Timed_Replenish__x__While_Gone,
        Timed_Replenish__x__While_Playing,
        Free_Replenish__x__First_Time_No_More_Lives,
        Free_Lives_for_New_Player,
        Free_Replenish,
        Initial_Water_for_New_Player,
        Initial_Items_When_Unlocked,
        Initial_Star_Candy_for_New_Player,
        Level_Clear_Reward,
        Viral_Alien,
        Daily_Bonus_Level_Reward,
        Purchased_with_Real_Money,
        Purchased_with_Coins,
        Bonus_Level_Reward,
        Daily_Bonus,
        Daily_Bonus_Double_Watch_AD,
        Event_Reward,
        CS_Reward,
        Fanpange_Reward,
        Welcome_Back_Bonus,
        Become_a_Hero_Reward,
        Facebook_Login_Reward,
        Daily_Spin_Bonus,
        AD_Watching_Reward,
        Package_Product,
        Fast_Level_Achievement_Reward,
        Friends_Help,
        Hard_Level_Reward,
        Metagame__x__Tree_Reward,
        Rating_Reward,
        OneCoin,
        Step_Spin_Bonus,
        Reward_Life_Message,
        Guest_Bonus,
        Random_Box,
        League,
        Second_Level_Clear_Reward,
        Quest_Reward,
        Quest_All_Clear_Reward,
        Step_Spin_Tutorial,
        Other_Reward,
    }

    /// <summary>
    /// Null is 0, so a category that nobody has set reads as none.
    /// </summary>
    public enum CoinCategory
    {
        Null,
        InGameItem,
        Life,
        Move,
        DailySpin,
        PlayBonusGame,
        EventPopup,
        AutomaticPopup,
        PreBooster,
        DailyBonusLevel,
        RandomBox,
    }
}

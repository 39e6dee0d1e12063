/*
 * Holds two closed vocabularies for ads, nested in AppEventManager: the place from which an ad was
 * reached, and how far the player got with it.
 */
namespace FudgeLine.Game;

public sealed partial class AppEventManager
{
    public enum AdAccessedBy
    {
        Life_Icon_from_Lobby,
        No_more_life_Popup,
        No_more_life_Automatic_Popup,
        BounsLevelBall_from_Lobby,
        BounsLevelBall_Automatic_Popup,
        Levelball_from_Lobby,
        GameStart_Automatic_Popup,
        Coin_Store_Popup,
        Coin_Store_Automatic_Popup,
        Coin_ADReward_Popup,
        AD_Booster_Icon_from_Ingame,
        AD_Package_Popup,
        AlienMessage,
        OneCoin_RewardAD_Retry_popup,
        AD_Help_Popup,
        Level_Result_Popup,
        LevelReward_Popup,
        Guest_GameStartPopup_RankingUI,
        LifeMessage,
        StepSpinPopup,
        StepSpinTutorialPopup,
        Level_Clear_Click_Next_Button,
        Etc,
    }

    /// <summary>
    /// Declared in order of progress, from None at 0 to Completed at 3, so a new step belongs at
    /// its place in that order.
    /// </summary>
    public enum AdCompletedStepReached
    {
        None,
        Popup_Opened,
        Clicked_ADWatching_Button,
        Completed,
    }
}

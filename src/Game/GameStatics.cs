/*
 * Clears static state class by class through each one's own ResetStatics. GameApp.Launch calls
 * Reset before it sets the display size and makes the first scene, so that scene does not start on
 * values from an earlier launch in the same process. A class that gains static state needs a line
 * here, or its values carry over.
 */
namespace FudgeLine.Game;

/// <summary>The one list of the game's static state, so that a new host starts as a new process would.</summary>
public static class GameStatics
{
    /// <summary>
    /// An exception in one call skips the resets after it and also stops Launch before any scene is
    /// made.
    /// </summary>
    public static void Reset()
    {
        LocalDataManager.ResetStatics();
        ServerDataTable.ResetStatics();
        PlayerDataManager.ResetStatics();
        WebCommandBase.ResetStatics();
        MarketVersionChecker.ResetStatics();
        com.Qov.MobileThird.QovAssetBundleManager.ResetStatics();
        AudioAssistant.ResetStatics();
        BrightnessByRGBACameraV2.ResetStatics();
        ContentAssistant.ResetStatics();
        MapData.ResetStatics();
        ServiceStatics.ResetStatics();
        GameMain.ResetStatics();
        CPanel.ResetStatics();
        brimvale.qz.maptool.MapToolManager.ResetStatics();
        brimvale.qz.maptool.SceneLevelTestToolStart.ResetStatics();
        BombMixEffect.ResetStatics();
        BoosterMagicHammer.ResetStatics();
        BoardManager.ResetStatics();
        Slot.ResetStatics();
        ControlAssistant.ResetStatics();
        AnimationAssistant.ResetStatics();
        UIManager.ResetStatics();
        UIServer.ResetStatics();
        PopupDailySpinReward.ResetStatics();
        PopupShopCoin.ResetStatics();
        SceneLobby.ResetStatics();
        LobbyManager.ResetStatics();
        PopupGameStart.ResetStatics();
        Scenes.TopCover.ResetStatics();
    }
}

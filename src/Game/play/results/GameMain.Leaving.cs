using brimvale.qz.maptool;

namespace FudgeLine.Game;

// Quitting, retrying, and the ways out of the game scene.
public sealed partial class GameMain
{
    // Every quit of a level that plays begins here, whichever button or key asked for it. A won level is left only through its
    // result: a quit would report a loss, and leave the player's level in memory behind the one that the win has already stored.
    public void OnPressButtonExit()
    {
        if (isWon)
            return;

        if (IsTestPlay)
        {
            OnEventExitYes();
            return;
        }

        SoundSFX.Play(SFXIndex.ButtonClick);
        PopupManager.Instance.Open(PopupType.PopupGameQuit, actionEvent: OnEventExitYes);
    }

    public void OnEventExitYes()
    {
        BoardManager.main.RemoveTutorialOutlineEffect();
        Tally.didPlayerQuit = -1;
        ProcessGameQuit(IsExitRetry: false);
        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    public void OnEventGameRetry()
    {
        Tally.didPlayerQuit = 1;
        ProcessGameQuit(IsExitRetry: true);
    }

    public void ProcessGameQuit(bool IsExitRetry) => ForceQuitProgress(IsExitRetry);

    public void ForceQuitProgress(bool IsExitRetry)
    {
        // Bought moves may still land during the fade, and must not resume the level.
        (isGameResult, isPlaying, waitContinue) = (true, false, false);
        PopupManager.Instance.CloseAllPopup();
        LeaveBoard();

        if (IsTestPlay)
        {
            BackToMapTool();
        }
        else
        {
            CompleteGameStart();
            ReportFail(GameFailResultReason.UserManualQuitButton);
            if (IsExitRetry)
                Retry();
            else
                GotoGameToLobby(isWin: false);
        }

        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    public void WaitNetworkGameExitRetry() => CompleteGameStart();

    public void GotoGameToLobby(bool isWin)
    {
        LobbyManager.afterFailed = !isWin;
        SwitchTo(SceneType.Lobby);
        Analytics.SendAppEventTimeSpent(SceneType.Game, MapData.main.gid);
    }

    public void BackToMapTool()
    {
        SwitchTo(SceneType.MapTool);
        MapToolManager.Instance.EndTestGamePlay();
    }

    private static void SwitchTo(SceneType scene) => SceneControlManager.Instance.LoadScene(scene);

    private void Retry()
    {
        if (!IsGettingItem)
            Analytics.SendAppEventLevelResetWithoutUsingMove(MapData.main.gid);
        SceneControlManager.Instance.RemoveCurrentScene();
        CompleteGameStart();
        SwitchTo(SceneType.Game);
    }

    private void CloseLevel(bool isWin)
    {
        LeaveBoard();
        if (IsTestPlay)
            BackToMapTool();
        else
            GotoGameToLobby(isWin);
    }

    /// <summary>Removes the board with all that still acts on it, such as a skipped end bonus.</summary>
    private void LeaveBoard()
    {
        bonusLoopSound?.Stop();
        StopLevelRoutines();
        BoardManager.main.RemoveBoard();
    }
}

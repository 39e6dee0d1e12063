using com.Qov.MobileThird;

namespace FudgeLine.Game;

// From the last goal item to the result popup, and on to the next level.
public sealed partial class GameMain
{
    private const string RatingKey = "Rating";
    private const int LastLevelBeforeRating = 30;

    private GameDataController? dataController;

    /// <summary>A win is worth a star whatever the score.</summary>
    public int StarsWon => Math.Max(1, StarPoint);

    /// <summary>Keeps the best stars and score of each level.</summary>
    private GameDataController? WinRecords => dataController ??= SaveLoadDataManager.Instance.DataController as GameDataController;

    public void ResultGameWin()
    {
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        if (isGameResult)
            return;

        NetRequestLevelClearRateLog.RequestLevelClear(MapData.main.gid);
        UIManager.Instance.CancelBooster();
        SoundPlayer.Current.StopMusic();
        (isGameResult, isWon, isPlaying) = (true, true, false);
        Hud.HideUITween();

        // First, as a bonus with nothing to do records the win at once, and the level is then no longer the current one.
        KeepWin();
        Log.Debug($"Level {MapData.main.gid} is won.");
        DoStartSweetFestival();
    }

    /// <summary>
    /// Records what the bonus has added to the win, in a save of its own when it has raised the level's best, and opens the
    /// result popup. All else that the win stores was saved as the goals were met.
    /// </summary>
    public void PopupOpenWin()
    {
        if (!IsTestPlay)
        {
            using var together = Stores.SaveTogether();
            WinRecords?.RecordWin(MapData.main.gid, StarsWon, score);
            ReportWin();
            PlayerDataManager.Instance.UpdateLevelScore(MapData.main.gid, score, StarsWon);
        }

        DoGameResultProcess(isSuccess: true);
    }

    /// <summary>
    /// Makes the whole win durable, in one save, before the bonus, which only adds to it: should the window be closed or the
    /// game killed while the bonus plays, the level stays beaten and the next one open, with the stars of the score so far,
    /// which the display may still be counting up to.
    /// </summary>
    private void KeepWin()
    {
        using var together = Stores.SaveTogether();
        var gid = MapData.main.gid;
        SetLevelFailStreak(0);
        SetFailStreak(0);
        Stores.Plain.SetInt(LocalDataString.GetString(StringIndex.IsDecreasingLife), 0);

        // The streak above is reset while the won level is still the current one. The next level is then the player's at once, in
        // memory as in the store, though the win's reports after the bonus still tell the progress it was won from; and the cloud
        // copy, written with the records, carries it.
        AppEventCommonParameters.HoldHighestPlayableLevel();
        PlayerDataManager.Instance.OpenLevelAfterWin(gid);
        WinRecords?.RecordWin(gid, MapData.main.StarsFor(score), score);
    }

    public void DoGameResultProcess(bool isSuccess, GameFailResultReason reason = GameFailResultReason.None)
    {
        outOfGame = true;
        if (IsTestPlay)
            return;

        if (isSuccess)
            OpenClearPopup();
        else
            ProcessGameLose();
    }

    public void OpenClearPopup()
    {
        AdNetworkManager.Instance.GameClearedCountForAD++;
        Tally.adAccessedBy = PopupGameStart.accessedBy = AppEventManager.AdAccessedBy.GameStart_Automatic_Popup;
        var popup = PopupManager.Instance.Open(
            PopupType.PopupGameStart, enableBackCloseButton: false,
            actionCloseEvent: OnEventWinPopupClose, actionEvent: OnEventWinPopupNext);
        var gid = MapData.main.gid;
        (popup as PopupGameStart)?.SetPopupLevelSuccess(
            score, gid, MapData.GetGoalTarget(gid), StarsWon, FacebookManager.Instance.IsLogin,
            PopupGameStart.PoupGameStartType.GameResult);
    }

    public void OnEventWinPopupNext()
    {
        var gid = MapData.main.gid;
        if (gid > LastLevelBeforeRating && Stores.Plain.GetInt(RatingKey) == 0)
        {
            AskForRating();
            return;
        }

        endSound?.Stop();
        SoundPlayer.Current.StopMusic();
        PopupManager.Instance.CloseAllPopup();
        LeaveBoard();
        Analytics.SendAppEventTimeSpent(SceneType.Game, gid);

        if (IsTestPlay)
            BackToMapTool();
        else if (gid == ServerDataTable.MAX_LEVEL)
            SwitchTo(SceneType.Lobby);
        else
            StartCurrentLevel();

        if (AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd())
            Analytics.SendAppEventShowIntetstitialAD(AppEventManager.AdAccessedBy.Level_Clear_Click_Next_Button);
    }

    public void OnEventWinPopupClose() => CloseLevel(isWin: true);

    public void OnEventBonusLevelClearPopupOK() => GotoGameToLobby(isWin: true);

    private static void StartCurrentLevel()
    {
        var player = PlayerDataManager.Instance;
        SceneControlManager.Instance.RemoveCurrentScene();
        player.lastPlayedLevel = player.CurrentLevelNo;
        MapData.main = new MapData(player.CurrentLevelNo);
        CompleteGameStart();
        SwitchTo(SceneType.Game);
    }

    private void AskForRating()
    {
        Stores.Plain.SetInt(RatingKey, 1);
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonYesNo, "Rating", "show your love by giving us 5 stars!",
            actionCloseEvent: OnEventWinPopupNext, actionEvent: Rate, actionNegativeEvent: OnEventWinPopupNext);

        void Rate()
        {
            OnEventWinPopupNext();
            SocialManager.Instance.OpenRateGame();
        }
    }
}

namespace FudgeLine.Game;

// A lost level waits on the offer of five more moves, and either goes on or returns to the lobby.
public sealed partial class GameMain
{
    /// <summary>The moves that the offer of the game-over popup buys.</summary>
    public const int ContinueMoves = 5;

    public const string LevelFailStreakKey = "lastLevelStreakFailCount";

    public void ResultGameLose(GameFailResultReason reason)
    {
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        if (isGameResult)
            return;

        UIManager.Instance.CancelBooster();
        SoundSFX.Play(SFXIndex.GameFailPopup);
        (isPlaying, isGameResult) = (false, true);
        PopupFiveMoveMore(reason);
        SetLevelFailStreak(PlayerDataManager.Instance.lastLevelStreakFailCount + 1);
        Stores.SaveAll();
    }

    public void PopupFiveMoveMore(GameFailResultReason reason)
    {
        failReason = reason;
        PopupManager.Instance.Open(GetGameOverPoupupType(), enableBackCloseButton: false, actionCloseEvent: PopupOpenLose);
    }

    public PopupType GetGameOverPoupupType() =>
        isCollectMode && countOfEachTargetCount.Sum() >= 2 ? PopupType.PopupGameOverCollectInfo : PopupType.PopupGameOver;

    /// <summary>Resumes a level that waits on the offer. Five dug moves also land here, even after the level is won.</summary>
    public void DoGameContinue()
    {
        if (!waitContinue)
            return;

        PlayGameBGM();
        Continue();
    }

    public void Continue()
    {
        if (waitContinue)
            (isPlaying, waitContinue, isGameResult) = (true, false, false);
    }

    public void AddExtraMoves()
    {
        if (!isPlaying)
            return;

        IncreaseMoveCount(ContinueMoves);
        waitContinue = false;
    }

    /// <summary>The player has declined the offer.</summary>
    public void PopupOpenLose()
    {
        UIManager.Instance.HideCoinCurrentMenuLayer();
        AppEventGameFail();
        Stores.SaveAll();
        DoGameResultProcess(isSuccess: false, failReason);
    }

    public void ProcessGameLose() => OpenFailPopup();

    public void OpenFailPopup()
    {
        if (IsTestPlay)
        {
            BackToMapTool();
            return;
        }

        SwitchTo(SceneType.Lobby);
        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    public void OnEventLosePopupClose() => CloseLevel(isWin: false);

    /// <summary>Only the player's current level has a streak: replays neither raise nor break it.</summary>
    private static void SetLevelFailStreak(int losses)
    {
        var player = PlayerDataManager.Instance;
        if (MapData.main.gid != player.CurrentLevelNo)
            return;

        player.lastLevelStreakFailCount = losses;
        Stores.Progress.SetInt(LevelFailStreakKey, losses);
    }
}

/*
 * Shows the result of a cleared level and reports how the player leaves it. SetPopupLevelSuccess
 * resets the shared report state, then starts the score count and the star sequence side by side.
 * OnEventOK and OnEventClose send the report and ask for an ad, with m_Type telling a result from
 * an introduction. OnDisable ends whatever is still running, so the popup can go at any moment of
 * the animation.
 */
namespace FudgeLine.Game;

/// <summary>The result of a cleared level. It can also introduce a level, which is where its name comes from.</summary>
public sealed partial class PopupGameStart : Popup
{
    private const float ScoreCountRate = 0.8f;

    private Voice? GameClearLoopSound;

    public enum PoupGameStartType
    {
        GameStart,
        GameRetry,
        GameResult,
    }

    public Box MainView { get; set; } = null!;

    public Label TextLevel { get; set; } = null!;

    public Label TextScore { get; set; } = null!;

    /// <summary>Next, next by ad, and close.</summary>
    public SceneObject groupNext { get; set; } = null!;

    public PoupGameStartType m_Type { get; private set; }

    public int nStartLevel { get; private set; }

    /// <summary>
    /// Kept in the shared m_TempBox and not in the popup, so a value lasts from one popup to the
    /// next until SetPopupLevelSuccess sets it to Close.
    /// </summary>
    private static AppEventManager.StageClearPopupClosedAction ClosedAction
    {
        get => AppEventManager.m_TempBox.stageClearedPopupClosedAction;
        set => AppEventManager.m_TempBox.stageClearedPopupClosedAction = value;
    }

    public void SetPopupLevelSuccess(
        int score, int level, GoalTarget target, int starCount, bool isLogined, PoupGameStartType type = PoupGameStartType.GameResult)
    {
        // Close is the assumed outcome, and OnEventOK changes it to Next when the player goes on.
        ClosedAction = AppEventManager.StageClearPopupClosedAction.Close;
        adCompletedStepReached = AppEventManager.AdCompletedStepReached.None;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        ShowLevel(level, type);
        TextGoal.Text = "";
        TurnOffAllObject();
        // Only the next group comes back on, so the play button stays hidden in a result.
        starRoot.Active = groupNext.Active = true;
        Start(GameClearScoreAnimation(score));
        Start(waitGetStarEffect(FirstStarDelay, starCount));
    }

    public override void OnEventOK()
    {
        if (!IsOpen)
            return;
        base.OnEventOK();
        if (m_Type != PoupGameStartType.GameResult)
            return;
        // An Invite recorded earlier is kept, so the report still names it.
        if (ClosedAction != AppEventManager.StageClearPopupClosedAction.Invite)
            ClosedAction = AppEventManager.StageClearPopupClosedAction.Next;
        AppEventManager.Instance.SendAppEventPopupLevelCleared();
        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    public override void OnEventClose()
    {
        if (!IsOpen)
            return;
        // None suppresses the report. The ad request below does not depend on the type or on this
        // value.
        if (m_Type == PoupGameStartType.GameResult && ClosedAction != AppEventManager.StageClearPopupClosedAction.None)
            AppEventManager.Instance.SendAppEventPopupLevelCleared();
        base.OnEventClose();
        AdNetworkManager.Instance.ShowInterstitialAdOrRewardAd();
    }

    /// <summary>Goes on to the next level with extra moves, once an ad has been watched to its end.</summary>
    public void OnPressNextByAD() => AdNetworkManager.Instance.ShowRewardAVIAd(watched =>
    {
        if (!watched)
            return;
        // Set and saved before OnEventOK, so the reward is already recorded when the popup moves
        // on. An ad that was not watched to its end changes nothing and leaves the popup open.
        GameMain.rewardMove3ByADStart = true;
        Stores.Progress.Save();
        OnEventOK();
        AppEventManager.Instance.SendAppEventAdCompleted(
            beforeLife: 0, PlayerDataManager.Instance.Coin, AdRewardType.StartMove3, GameMain.AdRewardMoves,
            AppEventManager.AdAccessedBy.Level_Result_Popup);
    });

    protected override void OnEnable()
    {
        adCompletedStepReachedForGuestAds = AppEventManager.AdCompletedStepReached.None;
        Owner.LocalScale = Vector2.One;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // Routines stop first, so none of them can add a star after the clean-up. A count that is
        // cut short never reaches its own StopCountSound, so the loop has to be silenced here.
        StopAllRoutines();
        RemoveStarEffect();
        StopCountSound();
    }

    private void ShowLevel(int level, PoupGameStartType type)
    {
        (nStartLevel, m_Type) = (level, type);
        TextLevel.Text = $"Level {level}";
        TextScore.Text = "";
    }

    private void TurnOffAllObject() => buttonPlay.Active = groupNext.Active = false;

    private IEnumerator<Wait> GameClearScoreAnimation(int score)
    {
        GameClearLoopSound = SoundSFX.Play(SFXIndex.GameClearPopupScoreCountLoop, loop: true);
        // Progress grows by 0.8 a second, so the count takes about 1.25 seconds whatever the
        // score: 1000 points show about 400 after half a second. Capping progress at 1 makes the
        // last value equal the score, which ends the loop. A score of 0 skips the loop, and the
        // label stays empty.
        for (var (shown, progress) = (0, 0.0); shown < score;)
        {
            shown = (int)(score * Math.Min(progress, 1));
            progress += ScoreCountRate * Time.Delta;
            TextScore.Text = Utils.GetCurrencyNumberString(shown);
            yield return Wait.Frame;
        }

        StopCountSound();
        SoundSFX.Play(SFXIndex.GameClearPopupScoreCountEnd);
    }

    private void StopCountSound()
    {
        // Does nothing when no loop is playing, so both the end of the count and OnDisable may
        // call it.
        GameClearLoopSound?.Stop();
        GameClearLoopSound = null;
    }
}

/*
 * Introduces a level before it is played, and then starts it. SetPopupLevelStart stores the level
 * through ShowLevel, picks a goal text and shows the play button in place of the stars.
 * OnEventButtonGamePlay reads that stored level, so the popup has to be set up before the button
 * is pressed.
 */
namespace FudgeLine.Game;

// The start mode: a level's goal and a play button. The lobby starts levels without it.
public sealed partial class PopupGameStart
{
    public SceneObject targetRoot { get; set; } = null!;

    public Label TextGoal { get; set; } = null!;

    public SceneObject buttonPlay { get; set; } = null!;

    public void SetPopupLevelStart(int level, GoalTarget target, int starCount, PoupGameStartType type, bool isHardLevel)
    {
        ShowLevel(level, type);
        // A hard level, or a target without a key, leaves the goal label as it was.
        if (!isHardLevel && GoalTextKey(level, target) is { } key)
            ServerDataTable.Instance.SetLangValue(TextGoal, key);
        buttonPlay.Active = true;
        starRoot.Active = false;
    }

    public void OnEventButtonGamePlay(bool forceStart = false)
    {
        // Cleared before closing, so that no close handler is left to run on the way into the
        // level.
        eventClose = null;
        OnEventClose();
        PlayerDataManager.Instance.lastPlayedLevel = nStartLevel;
        if (SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby)
        {
            PopupManager.Instance.CloseAllPopup();
            SceneControlManager.Instance.RemoveCurrentScene();
        }

        LobbyManager.EnterLevel(nStartLevel);
    }

    /// <summary>Hides a part until the popup has scaled in.</summary>
    public IEnumerator<Wait> waitPopupOpenCompletely(SceneObject obj)
    {
        // Runs only when the routine takes its first step. If the routine is stopped during the
        // wait, the object stays hidden.
        obj.Active = false;
        yield return Wait.Seconds(tweenTimeToOpen);
        obj.Active = true;
    }

    /// <summary>
    /// The level matters only for Score and NotAssign, where the map decides between two texts.
    /// </summary>
    private static string? GoalTextKey(int level, GoalTarget target) => target switch
    {
        GoalTarget.Score or GoalTarget.NotAssign =>
            MapData.IsCollectMakeSpecial(level) ? "Popup_LevelInfo_CollectMakeSpecial" : "Popup_LevelInfo_CollectMode",
        GoalTarget.BringDown => "Popup_LevelInfo_BringDownMode",
        GoalTarget.Fudgeline => "Popup_LevelInfo_FudgelineMode",
        GoalTarget.RescueVS => "Popup_LevelInfo_WitchDefeatMode",
        GoalTarget.RescueMouse or GoalTarget.RescueGingerMan => "Popup_LevelInfo_GingerRescueMode",
        GoalTarget.Jelly => "Popup_LevelInfo_JellyMode",
        GoalTarget.Digging => "Popup_LevelInfo_DiggingMode",
        _ => null,
    };
}

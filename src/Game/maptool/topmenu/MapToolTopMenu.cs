/*
 * Keeps the editor's top bar and the open level, MapData.main, in step. Picks in the episode and
 * level drop-downs pass through AskFirst, which may ask about unsaved edits, and then ShowLevel
 * replaces MapData.main through ChangeLevel. The other handlers write mode, moves and scores
 * straight into that level, while Reset copies them back into the controls with silent setters.
 * OnStart must have filled the mode panels before ShowMode can pick one of them.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>Chooses the level, edits its mode, moves and star scores, and starts a test play.</summary>
public sealed partial class MapToolTopMenu : Component
{
    private const int EpisodeLength = MapData.LEVEL_NORMAL_COUNT_PER_EPISODE;
    private const int MostMoves = 50;
    private const int LevelsListedAtFirst = 50;

    /// <summary>Ends the entry of a level that has no mode yet.</summary>
    private const string UnassignedMark = " X";

    public Dropdown DropDownEpisode = null!, DropDownLevel = null!, DropDownGameMode = null!, DropDownMoveCount = null!;
    public InputField[] InputTextScore = [];
    public SceneObject ObjScorePanel = null!;
    public SceneObject[] ObjCollectInfos = [];
    public Image[] ImageCollectBlock = [];
    public Label[] TextCollectCount = [];
    public Button ButtonSaveMobile = null!, ButtonPlay = null!;
    public SceneObject ModeSubMenuRescueVS = null!, ModeSubMenuFudgeline = null!, ModeSubMenuBringDown = null!;
    public SceneObject ModeSubMenuBonus = null!, ModeSubMenuDigging = null!, ModeSubMenuNone = null!;
    public Label TextEditorLogPrev = null!, TextEditorLogLast = null!;

    private Dictionary<GoalTarget, SceneObject> dicModeSubMenu = [];
    /// <summary>
    /// Parallel to the entries of DropDownMoveCount, so that a chosen index can be turned back into
    /// a count.
    /// </summary>
    private int[] listedMoves = [];

    /// <summary>The drop-downs' places of the level that is open.</summary>
    private (int Episode, int Level) shown;

    private static MapData Level => MapData.main;
    private static MapToolManager Manager => MapToolManager.Instance;

    public void InitUI()
    {
        DropDownLevel.Options = [.. Enumerable.Range(1, LevelsListedAtFirst).Select(LevelEntry)];
        // Enum.GetValues sorts by unsigned value, which would put a negative member last; Order
        // puts it first, as the offset of one between index and value needs.
        DropDownGameMode.Options =
            [.. Enum.GetValues<GoalTarget>().Where(mode => mode != GoalTarget.Max).Order().Select(mode => $"{mode}")];
        ListMoves();
        Array.ForEach(ObjCollectInfos, info => info.Active = false);
        TextEditorLogPrev.Text = TextEditorLogLast.Text = "";
    }

    public void ResetEpisodeList(int count)
    {
        DropDownEpisode.Options = [.. Enumerable.Range(1, count).Select(n => $"{n} ({EpisodeLength * (n - 1) + 1}~{EpisodeLength * n})")];
        ResetLevelList(0, startLevel: 1);
    }

    /// <summary>Lists the levels of an episode, counted from 0. None of them is chosen yet.</summary>
    public void ResetLevelList(int episode, int startLevel)
    {
        DropDownEpisode.SetSilently(episode);
        DropDownLevel.Options = [.. Enumerable.Range(startLevel, EpisodeLength).Select(LevelEntry)];
        // Level numbers start at 1, so 0 marks that none is open.
        Level.gid = 0;
        RefreshSaveAndPlayButtonInteractive();
    }

    public void OnSelectDropDownEpisode(int index) =>
        AskFirst(DropDownEpisode, index, $"Open episode {index + 1}", () => ShowEpisode(index));

    public void OnSelectDropDownLevel(int index) =>
        AskFirst(DropDownLevel, index, $"Open level {GidOf(DropDownEpisode.Value, index)}", () => ShowLevel(index));

    /// <summary>
    /// Goes through Value rather than SetSilently, so that the step is handled like a pick in the
    /// list.
    /// </summary>
    public void OnPressButtonPrevLevel() => DropDownLevel.Value--;

    public void OnPressButtonNextLevel() => DropDownLevel.Value++;

    /// <summary>Lists the levels of an episode, counted from 0, and opens one of them.</summary>
    public void ShowEpisode(int episode, int level = 0)
    {
        // The entries come first, since the level is chosen from the new list; ShowLevel then
        // opens what the drop-down holds.
        ResetLevelList(episode, EpisodeLength * episode + 1);
        DropDownLevel.SetSilently(level);
        ShowLevel(DropDownLevel.Value);
    }

    public void ChangeLevel(int gid)
    {
        // Level reads MapData.main anew at each use, so the swap has to come before the manager's
        // ChangeLevel.
        MapData.main = MapData.OpenForEditing(gid);
        Manager.ChangeLevel();
        Manager.NoteOpened();
    }

    public void OnSelectDropDownGameMode(int index)
    {
        // Index 0 stands for the value -1; Reset makes the opposite step.
        Level.target = (GoalTarget)(index - 1);
        ShowMode();
    }

    public void OnSelectDropDownMoveCount(int index) => Level.moveCount = Level.orgMoveCount = listedMoves[index];

    public void OnValueChangedInputScore(int index)
    {
        // An emptied field keeps the old score.
        if (InputTextScore[index].Value is not "" and var text)
            Level.scorePoint[index] = Utils.ParseIntOrZero(text);
    }

    public void ToggleScoreDetailPanel(bool show) => ObjScorePanel.Active = show;

    /// <summary>Shows the level's values without running a handler.</summary>
    public void Reset()
    {
        DropDownGameMode.SetSilently((int)Level.target + 1);
        ListMoves();
        // Zip stops at the shorter side, so surplus fields or scores are left alone.
        foreach (var (field, score) in InputTextScore.Zip(Level.scorePoint))
            field.ShowNumber(score);
        ShowMode();
    }

    public void RefreshCollect()
    {
        foreach (var (index, goal) in Level.collectBlocks.Index())
        {
            // Each goal needs a slot at its index in all three arrays; a count of 0 only hides the
            // slot.
            ObjCollectInfos[index].Active = goal.count != 0;
            ImageCollectBlock[index].Picture = Manager.GetBlockSprite(goal.blockType);
            TextCollectCount[index].Text = $"{goal.count}";
        }
    }

    public void RefreshSaveAndPlayButtonInteractive() =>
        ButtonSaveMobile.Interactable = ButtonPlay.Interactable = Level.target != GoalTarget.NotAssign;

    public void OnPressButtonGamePlay()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (!CheckTestPlay())
            return;
        Manager.InitTestGamePlay();
        SceneControlManager.Instance.LoadScene(SceneType.Game);
    }

    /// <summary>The milk needs a way to flow on every board.</summary>
    public bool CheckTestPlay()
    {
        // Other modes pass at once. For Fudgeline, one board whose tiles are all 0 or less is
        // enough to refuse the test, even if the other boards have tiles.
        if (Level.target != GoalTarget.Fudgeline || Level.listBoardData.All(board => board.rockCandyTile.Cast<int>().Any(tile => tile > 0)))
            return true;
        Alarm("0 BackTile");
        return false;
    }

    protected override void OnStart()
    {
        dicModeSubMenu = new()
        {
            [GoalTarget.RescueVS] = ModeSubMenuRescueVS,
            [GoalTarget.Fudgeline] = ModeSubMenuFudgeline,
            [GoalTarget.BringDown] = ModeSubMenuBringDown,
            [GoalTarget.CollectCracker] = ModeSubMenuBringDown,
            [GoalTarget.BonusRoulette] = ModeSubMenuBonus,
            [GoalTarget.BonusScore] = ModeSubMenuBonus,
            [GoalTarget.Digging] = ModeSubMenuDigging,
        };
        InitUI();
    }

    /// <summary>
    /// Both arguments count from 0: episode 0, index 4 is level 5, and episode 1, index 0 is level
    /// EpisodeLength + 1.
    /// </summary>
    private static int GidOf(int episode, int index) => EpisodeLength * episode + index + 1;

    private static string LevelEntry(int gid) => $"LEVEL {gid}{(MapData.GetGoalTarget(gid) == GoalTarget.NotAssign ? UnassignedMark : "")}";

    private static void Alarm(string message) => PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", message);

    // The choice shows only once the edits may go, so that a no leaves the drop-down on the level that is still open.
    private void AskFirst(Dropdown choice, int index, string goingOn, Action show)
    {
        // Sets the drop-down again, because by the time of a late yes it has been put back to the
        // open level.
        var onYes = () =>
        {
            choice.SetSilently(index);
            show();
        };
        if (!Manager.AskBeforeLosingEdits(goingOn, onYes))
            choice.SetSilently(choice == DropDownEpisode ? shown.Episode : shown.Level);
    }

    private void ShowLevel(int index)
    {
        // This is the place a refused choice returns to.
        shown = (DropDownEpisode.Value, index);
        ChangeLevel(GidOf(DropDownEpisode.Value, index));
    }

    /// <summary>A count outside the usual range gets an entry of its own, so that showing a level never changes it.</summary>
    private void ListMoves()
    {
        // Union keeps the order and drops duplicates: 20 moves leave 50 entries and choose index
        // 19, while 60 moves add a 51st entry at index 50.
        listedMoves = [.. Enumerable.Range(1, MostMoves).Union([Level.moveCount])];
        DropDownMoveCount.Options = [.. listedMoves.Select(moves => $"{moves} MOVE")];
        DropDownMoveCount.SetSilently(Array.IndexOf(listedMoves, Level.moveCount));
    }

    private void ShowMode()
    {
        var shown = dicModeSubMenu.GetValueOrDefault(Level.target, ModeSubMenuNone);
        // A panel that serves two modes comes up twice, with the same outcome both times, because
        // each is compared with the panel to show.
        foreach (var panel in dicModeSubMenu.Values.Append(ModeSubMenuNone))
            panel.Active = panel == shown;
        RefreshSaveAndPlayButtonInteractive();
    }
}

/*
 * Edits the goals of the current level, one row for a goal. Turning on a row's toggle leads to
 * Select, which opens the list of kinds; a button there calls OnPressSelectBlock, which sets the
 * goal or looks its kind up. Handlers change the level's data first and then call Refresh, which
 * draws the rows from it.
 */
using com.Qov.MobileThird;
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The level's goals.</summary>
public sealed class MapToolMainMenuCollect : Component
{
    public const string NoGoal = "X";

    private const string SearchPage =
        "/Publish/Fudgeline/MapToolSearcher/blockTypeSearch.php?searchType=collect&blockType={0}&isMobile={1}";

    public Toggle[] ToggleCollectBlocks = [];
    public Image[] ImageBlocks = [], ImageFrames = [];

    /// <summary>Name the boxes that hold no goal yet, which would otherwise stand blank.</summary>
    public Label[] EmptyNotes = [];
    public InputField[] InputCollectCount = [];
    public SceneObject ObjListSelectCollectBlock = null!, ObjListSelectRescueBear = null!;
    public MapToolTopMenu topMenu = null!;

    /// <summary>The goal whose kind is being chosen; -1 for none.</summary>
    public int selectedBlockIndex { get; private set; } = -1;

    private static MapDataCollectBlock[] Goals => MapData.main.collectBlocks;

    public void Refresh()
    {
        Weights.ShowRows(Array.ConvertAll(Goals, goal => goal.count), InputCollectCount, ImageBlocks);
        // Zip stops at the shortest of the three, so a goal without an image or a note is passed
        // over.
        foreach (var (goal, image, note) in Goals.Zip(ImageBlocks, EmptyNotes))
        {
            (image.Picture, image.Enabled) = (MapToolManager.Instance.GetBlockSprite(goal.blockType), goal.IsSet);
            note.Enabled = !goal.IsSet;
        }
        topMenu.RefreshCollect();
    }

    public void Reset()
    {
        Refresh();
        Select(-1);
    }

    /// <summary>
    /// Turning a toggle off gives -1, which also closes both lists.
    /// </summary>
    public void OnChangedToggleBlocks(int index) => Select(ToggleCollectBlocks[index].Value ? index : -1);

    public void OnPressSelectBlock(Button button)
    {
        if (selectedBlockIndex < 0)
            return;
        // The button's object name is the code of the kind. The goal is the level's own object, so
        // setting its fields below changes the level.
        var (goal, code) = (Goals[selectedBlockIndex], button.Owner.Name);
        if (code != NoGoal && Input.Of(Key.Shift).Held)
        {
            // A look-up leaves the goal as it was, and closes the list of figures.
            OpenSearchPage(code.Split('.')[0]);
            ObjListSelectRescueBear.Active = false;
        }
        else
        {
            (goal.blockType, goal.count) = code == NoGoal ? ("", 0) : (code, goal.count);
            // Selecting the same row again brings the list of figures in line with the new kind:
            // "RB" opens it, another code closes it.
            Select(selectedBlockIndex);
        }
        Refresh();
    }

    public void OnChangedInputText(int index)
    {
        // A row without a goal stays at 0 whatever is typed into it.
        Goals[index].count = Goals[index].IsSet ? RecordText.Weight(InputCollectCount[index].Value) : 0;
        Refresh();
    }

    public void OnPressControlCountButton(string name)
    {
        // The name "2L" means row 2 and a step of -1. A count of 0 stays at 0, and there is no
        // upper limit.
        var (index, step) = Weights.ReadButton(name);
        if (Goals[index].IsSet)
            Goals[index].count = Math.Max(0, Goals[index].count + step);
        Refresh();
    }

    protected override void OnStart()
    {
        // The list may be closed at this point, so inactive buttons must be included or they would
        // get no handler.
        foreach (var button in ObjListSelectCollectBlock.GetAllInChildren<Button>(includeInactive: true))
            button.Clicked += () => OnPressSelectBlock(button);
        Reset();
    }

    /// <summary>Looks up the levels that use a kind of goal.</summary>
    private static void OpenSearchPage(string blockType)
    {
        // Without a configured address nothing is opened. The kind is escaped because it becomes
        // part of a query.
        if (GameSettings.MapToolSearchURL is not "" and var host)
            ZupMobileUtils.OpenURL(host.TrimEnd('/') + string.Format(SearchPage, Uri.EscapeDataString(blockType), 1));
    }

    private void Select(int selected)
    {
        selectedBlockIndex = selected;
        foreach (var (index, toggle) in ToggleCollectBlocks.Index())
        {
            // Set silently, as a change event would lead back into Select through
            // OnChangedToggleBlocks.
            toggle.SetSilently(index == selected);
            ImageFrames[index].Color = index == selected ? Color.Red : Color.White;
        }
        ObjListSelectCollectBlock.Active = selected >= 0;
        // An index of -1 finds no goal and yields null, which closes the list.
        ObjListSelectRescueBear.Active = Goals.ElementAtOrDefault(selected)?.blockType == MapToolSelectObjectRescueBear.FigureKey;
        if (ObjListSelectRescueBear.Active)
            MapToolManager.Instance.ToggleShowRescueBearLayer(true);
    }
}

/*
 * Lays out the editor's top bar and left column and connects them to the editor's logic. The
 * connection runs both ways: handlers of the menus and the manager are passed to the controls, and
 * controls that the logic has to reach later are stored in fields of those objects. AddLevelChoice
 * fills a bar that it is given, while AddLeftColumn makes three cards and has a private method
 * fill each part. The manager needs its topMenu before AddLeftColumn runs, whereas its optionMenu
 * is created here.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Game.Scenes;

/// <summary>The editor's top bar and left column.</summary>
public static class EditorBars
{
    private const float ColumnX = -630;
    private const float ColumnWidth = 320;
    private const float DrawerWidth = 172;

    /// <summary>
    /// Places are offsets from the middle of the bar, so a control that gets wider needs its
    /// neighbours moved by hand. Both drop-downs start without options.
    /// </summary>
    public static void AddLevelChoice(SceneObject bar, MapToolTopMenu menu)
    {
        bar.AddNote("Episode", 80).At(-412, 0);
        menu.DropDownEpisode = bar.AddDropdown("Episode", 180, menu.OnSelectDropDownEpisode).At(-280, 0);
        bar.AddStepButton("PrevLevel", forward: false, menu.OnPressButtonPrevLevel).At(-150, 0);
        menu.DropDownLevel = bar.AddDropdown("Level", 180, menu.OnSelectDropDownLevel).At(-35, 0);
        bar.AddStepButton("NextLevel", forward: true, menu.OnPressButtonNextLevel).At(80, 0);
        bar.AddFlatButton("NewEpisode", "New episode", menu.OnPressButtonNewEpisode, 176, "editor/plus").At(212, 0);
        menu.ButtonPlay = bar.AddFlatButton("Play", "Test play", menu.OnPressButtonGamePlay, 222, "editor/play", Palette.Go, 46).At(433, 0);
        menu.ButtonSaveMobile =
            bar.AddFlatButton("Save", "Save", menu.OnPressButtonSaveMobile, 222, "editor/save", Palette.Mint, 46).At(667, 0);
    }

    public static void AddLeftColumn(SceneObject screen, MapToolManager manager)
    {
        // The cards are stacked with gaps of 8: this one spans 368 to -52, the tool card -60 to
        // -184 and the foot -192 to -440. A change of one height means new centres for the cards
        // below it.
        AddLevelCard(screen.AddCard("LevelCard", ColumnWidth, 420, ColumnX, 158), manager.topMenu);
        AddToolCard(screen.AddPlate(ToolKit.Card, ColumnWidth, 124).At(ColumnX, -122).Owner, manager);
        var foot = screen.AddPlate(ToolKit.Card, ColumnWidth, 248).At(ColumnX, -316).Owner;
        AddLayers(foot.AddStack("Layers", 122, 228).Box!.At(-87, 0).Owner, manager);
        AddOptions(foot, manager);
    }

    private static void AddLevelCard(SceneObject card, MapToolTopMenu menu)
    {
        card.AddHeading("Level");
        menu.DropDownGameMode = card.AddLine("Mode", 70).AddDropdown("GameMode", 218, menu.OnSelectDropDownGameMode);
        menu.DropDownMoveCount = card.AddLine("Moves", 70).AddDropdown("MoveCount", 218, menu.OnSelectDropDownMoveCount);

        var goals = card.AddRow("GoalSummary", 296, 92, spacing: 8).Owner;
        // Each goal is a cream plate over a hollow one of the same size that bears the name of the
        // place. Only the cream plate is handed to the menu, so hiding it uncovers the empty
        // place. The row fits four: 4 * 68 + 3 * 8 = 296.
        menu.ObjCollectInfos = [.. Enumerable.Range(1, MapData.MaxCollect).Select(number =>
        {
            var place = goals.AddPlate(ToolKit.Hollow, 68, 80).Owner;
            place.AddGoalPlaceName(number, 60, 16);
            return place.AddPlate(Palette.Cream, 68, 80).Owner;
        })];
        // Icons and counts are made from the plates, so the three arrays share one index and the
        // plates must exist first.
        menu.ImageCollectBlock = Array.ConvertAll(menu.ObjCollectInfos, info => info.AddIcon(null, 46).At(0, 12));
        menu.TextCollectCount = Array.ConvertAll(menu.ObjCollectInfos, info => info.AddLabel("", Lettering.Heading(20), 60, 26).At(0, -24));

        // Starts ticked because the panel below starts visible; the two have to agree.
        card.AddCheckbox("StarScores", "Star scores", 296, menu.ToggleScoreDetailPanel, on: true);
        menu.ObjScorePanel = card.AddStack("Scores", 296, 122, spacing: 4);
        menu.InputTextScore = [.. Enumerable.Range(0, 3).Select(index =>
        {
            var line = menu.ObjScorePanel.AddBox("Line", 296, Kit.FormHeight).Owner;
            for (var star = 0; star <= index; star++)
                line.AddIcon("ui/star", 30).At(-133 + star * 32, 0);
            return line.AddField($"Score{index}", 180, _ => menu.OnValueChangedInputScore(index)).At(58, 0);
        })];
    }

    /// <summary>
    /// The card has two states on top of each other: a hint for when no tool is selected, and a
    /// hidden box whose larger plates cover that hint once it is shown.
    /// </summary>
    private static void AddToolCard(SceneObject card, MapToolManager manager)
    {
        card.AddPlate(ToolKit.Hollow, 100, 100).At(-98, 0);
        card.AddNote("No tool selected", 186, size: 18).At(58, 26);
        card.AddBox("Help", 186, 50).At(58, -24).Owner.AddHint(ToolHints.Painting, lines: 2);

        var info = manager.ObjSelectedItemInfo = card.AddBox("SelectedTool").Hidden().Owner;
        info.AddPlate(Palette.Berry, 104, 104).At(-98, 0).Owner.AddPlate(Palette.Cream, 94, 94);
        manager.ImageSelectedItemInfo = info.AddIcon(null, 78).At(-98, 0);
        var words = info.AddPlate(ToolKit.Card, 196, 110).At(58, 0).Owner;
        var name = words.AddLabel("", Lettering.Display(26) with { Align = TextAlign.Left }, 186, 36).At(0, 26);
        var hint = words.AddBox("Help", 186, 50).At(0, -24).Owner.AddHint("", lines: 2);
        // Sets only the words. The picture is left to the manager, which holds it as
        // ImageSelectedItemInfo.
        manager.ToolSelected += key => (name.Text, hint.Text) = (Tools.Find(key).Name, ToolHints.For(key));
    }

    private static void AddLayers(SceneObject stack, MapToolManager manager)
    {
        manager.ObjGroupLayerMenu = stack;
        stack.AddHeading("Show");
        // These boxes start ticked without calling their handlers, which matches layers that are
        // visible at the start.
        stack.AddCheckbox("ShowArrows", "Arrows", 122, manager.ToggleShowDirectionLayer, on: true);
        stack.AddCheckbox("ShowMoving", "Moving", 122, manager.ToggleShowMovingLayer, on: true);
        stack.AddCheckbox("ShowRotating", "Rotating", 122, manager.ToggleShowRotationLayer, on: true);
        stack.AddCheckbox("ShowFigures", "Figures", 122, manager.ToggleShowRescueBearLayer, on: true);
    }

    private static void AddOptions(SceneObject card, MapToolManager manager)
    {
        // The menu is a component of the card itself, and has to exist before its handlers can be
        // given to the controls below.
        var menu = manager.optionMenu = card.Add<MapToolOptionMenu>();
        menu.ToggleShowButton = card.AddCheckbox("Options", "Options", DrawerWidth, menu.OnPressShowButton).At(62, 100);

        // The track is placed so that the open drawer fills its window.
        var window = card.AddBox("Window", DrawerWidth + 12, 196).At(62, -22).Owner.Add<Mask>().Owner;
        // The track's offset cancels the open position: at x = OpenX the drawer stands at -OpenX +
        // OpenX = 0, the middle of the window. At other places the mask cuts off what sticks out.
        var drawer = menu.ViewPanel = window.AddChild("Track", -MapToolOptionMenu.OpenX).AddStack("Drawer", DrawerWidth, 188);
        drawer.AddFlatButton("Copy", "Copy level", menu.OnPressLevelCopy, DrawerWidth, "editor/copy");
        menu.ButtonLevelPaste = drawer.AddFlatButton("Paste", "Paste level", menu.OnPressLevelPaste, DrawerWidth, "editor/paste");
        // There is nothing to paste yet when the screen is built. The menu keeps the button so
        // that it can be switched on later.
        menu.ButtonLevelPaste.Interactable = false;
        drawer.AddFlatButton("AllBackTile", "Tile all", manager.OnPressOptionAllBackTile, DrawerWidth, "board/rock-candy-icon");
        menu.TextBuildNumber = drawer.AddNote("", DrawerWidth, TextAlign.Right, size: 16);
    }
}

/*
 * Builds the pages where a level's numbers are edited: the goals and their counts, the weights of
 * the candy colors and the settings of the modes. Each page method adds a menu, stores it in the
 * manager and fills the menu's arrays, in which one index stands for the same row throughout. The
 * mode page stores its hidden panels in the top menu, so the manager's topMenu must be set before
 * it runs. AddWeightLine and AddGraph make the rows and the total bar that the drops and the mode
 * page share.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Game.Scenes;

/// <summary>The three tabs that edit numbers: goals, drops and the mode's settings.</summary>
public static class ValuePages
{
    private const float Width = ToolKit.PageWidth;

    public static void Goals(SceneObject page, MapToolManager manager)
    {
        var menu = manager.mainMenuCollect = page.Add(new MapToolMainMenuCollect { topMenu = manager.topMenu });
        page.AddHeading("Goals: click a box to choose what to collect");
        // Two boxes of 225 and a gap of 6 fill the page's width of 456.
        var grid = page.AddGrid("GoalBoxes", MapData.MaxCollect, columns: 2, new Vector2(225, 60));
        // ToArray is needed because lines is walked more than once below. Without it, each walk
        // would run AddPlate again and create further boxes.
        var lines = Enumerable.Range(0, MapData.MaxCollect)
            .Select(_ => grid.AddPlate(ToolKit.Hollow, 225, 60).Owner.Add(new Layout { Spacing = new Vector2(3) }).Owner).ToArray();
        menu.ImageFrames = [.. lines.Select((line, i) => line.AddPlate(Color.White, 56, 56).Named($"Goal{i}"))];
        var boxes = Array.ConvertAll(menu.ImageFrames, frame => frame.Owner.AddPlate(Palette.Cream, 48, 48).Owner);
        // The names count from 1 while the arrays count from 0, so "Goal 1" is index 0. The card's
        // dark brown is the ink because the box beneath is cream.
        menu.EmptyNotes = [.. boxes.Select((box, i) => box.AddGoalPlaceName(i + 1, 46, 13, ToolKit.Card))];
        menu.ImageBlocks = Array.ConvertAll(boxes, box => box.AddIcon(null, 44));
        menu.ToggleCollectBlocks = Array.ConvertAll(menu.ImageFrames, frame => frame.Owner.Add(new Toggle()));
        // Each pass of the loop has its own index, so a toggle reports its own box. The new value
        // is dropped here, and the menu has to read it from the toggle.
        foreach (var (index, toggle) in menu.ToggleCollectBlocks.Index())
            toggle.Changed += _ => menu.OnChangedToggleBlocks(index);
        // The buttons of a stepper pass the row and the side in one string: minus in the third row
        // sends "2L", plus sends "2R". The field passes the row's number alone.
        menu.InputCollectCount =
            [.. lines.Select((line, i) => line.AddStepper("GoalCount", i, menu.OnChangedInputText, menu.OnPressControlCountButton))];

        // The with expression copies each goal, so the longer or shorter caption is used on these
        // tiles only and Tools.Goals keeps its own.
        menu.ObjListSelectCollectBlock = PalettePages.AddTiles(page, [.. Tools.Goals.Select(goal => goal with { Caption = goal.Name })]);
        menu.ObjListSelectRescueBear = PalettePages.AddList<MapToolSelectObjectRescueBear>(
            page, MenuType.Collect, "Figures: click the top-left cell", [.. Tools.Figures, Tools.Eraser]);
    }

    public static void Drops(SceneObject page, MapToolManager manager)
    {
        var menu = manager.mainMenuDrop = page.Add<MapToolMainMenuDrop>();
        page.AddHeading("How often each color falls on this board");
        // A name's place in CandyColors.Names serves as the color's id, so the picture, the weight
        // and the stepper's row all depend on that order. ToArray keeps the lines from being built
        // again by each Select below.
        var rows = CandyColors.Names.Select((name, id) => AddWeightLine(page, CandyLooks.PictureOf(id), name)).ToArray();
        menu.ImageBlocks = Array.ConvertAll(rows, row => row.Icon);
        menu.InputBlockProb =
            [.. rows.Select((row, i) => row.Line.AddStepper("Drop", i, menu.OnChangedInputText, menu.OnPressControlProbButton))];
        (menu.ImageGraphs, menu.groupGraph, menu.TextTotalProb) = AddGraph(page, Palette.Candies);
        page.AddHint("The numbers are weights: 1, 1, 1 plays as three equal colors. The bar is drawn only when they make 100.", lines: 3);
    }

    public static void Mode(SceneObject page, MapToolManager manager)
    {
        var (menu, top) = (manager.mainMenuMode = page.Add<MapToolMainMenuMode>(), manager.topMenu);
        top.ModeSubMenuNone = AddModePanel(page, "Mode");
        top.ModeSubMenuNone.AddHint(
            "This mode has no settings. BringDown, CollectCracker, Fudgeline, Digging and RescueVS have theirs here.", lines: 3);
        top.ModeSubMenuBonus = AddModePanel(page, "Bonus level");
        top.ModeSubMenuBonus.AddHint("A bonus level has no settings of its own.");
        // The panel is stored in the top menu and, as the value of the same assignment, passed on
        // to be filled.
        AddBringDown(top.ModeSubMenuBringDown = AddModePanel(page, "Pieces to bring down"), menu);
        AddThrows(top.ModeSubMenuRescueVS = AddModePanel(page, "What the rival throws"), menu);

        top.ModeSubMenuFudgeline = AddModePanel(page, "Boards along the line");
        menu.DropDownSubLevel = AddBoardList(
            top.ModeSubMenuFudgeline, menu.OnSelectDropDownSubLevel, menu.OnPressButtonPrevSubLevel, menu.OnPressButtonNextSubLevel,
            menu.OnPressButtonNewSubLevel, menu.OnPressButtonRemoveSubLevel);

        var digging = top.ModeSubMenuDigging = AddModePanel(page, "Boards to dig through");
        menu.DropDownSubLevelDigging = AddBoardList(
            digging, menu.OnSelectDropDownSubLevelDiggingMode, menu.OnPressButtonPrevSubLevelDiggingMode,
            menu.OnPressButtonNextSubLevelDiggingMode, menu.OnPressButtonNewSubLevelDiggingMode,
            menu.OnPressButtonRemoveSubLevelDiggingMode);
        // The choice counts from 0 but the menu is given 1 to 4: up 1, down 2, right 3 and left 4.
        menu.ToggleDiggingDirections = digging.AddLine("Scrolls", 96)
            .AddChoices(["Up", "Down", "Right", "Left"], 352, index => menu.OnValueChangedDiggingDirection(index + 1));
    }

    private static SceneObject AddModePanel(SceneObject page, string heading)
    {
        var panel = page.AddStack("ModePanel", Width, 500).Box!.Hidden().Owner;
        panel.AddHeading(heading);
        return panel;
    }

    private static void AddBringDown(SceneObject panel, MapToolMainMenuMode menu)
    {
        menu.InputFieldBringDownKeepShowObject =
            panel.AddLine("On the board at once", 307).AddField("KeepShow", 84, menu.OnValueChangeBringDownKeepShowObject, maxLength: 2);
        // "Kind 1" is row 0 for the handlers. The graph below makes one bar for each color in its
        // list, so that list of three has to match MaxKindOfBringDown.
        var rows =
            Enumerable.Range(1, MapData.MaxKindOfBringDown).Select(n => AddWeightLine(panel, "pieces/jelly-bear", $"Kind {n}")).ToArray();
        menu.ImageBringDownObjs = Array.ConvertAll(rows, row => row.Icon);
        menu.InputBringDownProb =
            [.. rows.Select((row, i) => row.Line.AddStepper("BringDown", i, menu.OnChangedInputText, menu.OnPressControlProbButton))];
        (menu.ImageGraphs, menu.groupGraph, menu.TextTotalProb) = AddGraph(panel, [Palette.Berry, Palette.Gold, Palette.Mint]);
    }

    private static void AddThrows(SceneObject panel, MapToolMainMenuMode menu)
    {
        // The rows come from the throw list of a new MapData, not from the level being edited, so
        // they are fixed once the page is built.
        var rows = Array.ConvertAll(
            Tools.Find(new MapData().bossThrowObsLists.Select(MapData.GetBlockJsonFormat)),
            tool => AddWeightLine(panel, tool.Picture, tool.Caption));
        menu.ImageBossThrowObsBlocks = Array.ConvertAll(rows, row => row.Icon);
        // A number field reports while it is typed in and again when the typing ends, so the
        // handler must cope with being called twice for the same text.
        menu.InputBossThrowObsProb =
            [.. rows.Select((row, i) => row.Line.AddNumberField($"Throw{i}", 176, () => menu.OnChangedBossThrowProbInputText(i)))];
    }

    /// <summary>
    /// Shared by the two modes that have several boards. The last four parameters have the same
    /// type, so the compiler won't notice if a caller swaps two of them. The list is made without
    /// entries.
    /// </summary>
    private static Dropdown AddBoardList(SceneObject panel, Action<int> chosen, Action previous, Action next, Action added, Action removed)
    {
        var line = panel.AddLine("Board", 96);
        line.AddStepButton("PrevBoard", forward: false, previous);
        var list = line.AddDropdown("Board", 260, chosen);
        line.AddStepButton("NextBoard", forward: true, next);
        var buttons = panel.AddLine("", 96);
        buttons.AddFlatButton("AddBoard", "Add board", added, 172, "editor/plus");
        buttons.AddFlatButton("RemoveBoard", "Remove", removed, 172, "editor/minus");
        return list;
    }

    /// <summary>
    /// The icon, the caption and their gaps take 46 + 8 + 196 + 8 = 258 of the 456, which leaves
    /// 198 for the controls that the caller adds to Line.
    /// </summary>
    private static (SceneObject Line, Image Icon) AddWeightLine(SceneObject page, Picture picture, string caption)
    {
        var line = page.AddPlate(ToolKit.Hollow, Width, 56).Owner.Add(new Layout { Spacing = new Vector2(8) }).Owner;
        var icon = line.AddIcon(picture, 46);
        line.AddNote(caption, 196, size: 21);
        return (line, icon);
    }

    private static (Image[] Bars, Group Graph, Label Total) AddGraph(SceneObject page, IReadOnlyList<Color> colors)
    {
        var line = page.AddLine("Total", 56);
        // The caption, the track, the total and two gaps fill the line: 56 + 8 + 304 + 8 + 80 =
        // 456.
        var track = line.AddImage(Picture.Solid, 304, 26);
        track.Color = ToolKit.Hollow;
        var bars = colors.Select(color =>
        {
            // A bar starts without a size. Each new one goes to the front of its siblings, so
            // three colors end up as children in the order 2, 1, 0, while the returned array keeps
            // 0, 1, 2.
            var bar = track.Owner.AddImage(Picture.Solid, 0, 0);
            (bar.Color, bar.Owner.SiblingIndex) = (color, 0);
            return bar;
        });
        // The bars are created here, as the spread walks the lazy Select. It must be walked just
        // once, or a second set would be added to the track.
        return ([.. bars], track.Owner.Add<Group>(), line.AddNote("", 80, TextAlign.Right, 24));
    }
}

/*
 * Builds the level editor's scene from one template: the manager goes on the root first, and the
 * bar, the left column, the board and the side menu are then built around it. The builders share
 * state through the manager's fields, so the order of the calls matters: the top menu is stored
 * before the side menu's pages are built, because the goal and mode pages read it at once.
 * Choosing a tab sets the menu's current type and hands the matching page to the manager.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Game.Scenes;

/// <summary>The level editor: the level's settings at the left, its board in the middle, the tools at the right.</summary>
public static class EditorScene
{
    private const float SideMenuX = 550;
    private const float SideMenuHeight = 808;
    private const float PageHeight = 738;

    public static Template Template { get; } = new("MapTool", root =>
    {
        root.Add<SceneMapTool>();
        var manager = root.Add<MapToolManager>();
        foreach (var tool in Tools.All)
            manager.dicSpriteBlockList[tool.Key] = tool.Picture;

        var (screen, bar) = root.AddToolScreen("Level editor");
        manager.topMenu = bar.Add<MapToolTopMenu>();
        EditorBars.AddLevelChoice(bar, manager.topMenu);
        EditorBars.AddLeftColumn(screen, manager);
        EditorGrid.Add(screen, manager);
        AddSideMenu(screen, manager);
    });

    private static void AddSideMenu(SceneObject screen, MapToolManager manager)
    {
        var card = screen.AddPlate(ToolKit.Card, ToolKit.PageWidth + 24, SideMenuHeight).At(SideMenuX, -36).Owner;
        var menu = card.Add<MapToolMainMenu>();
        (string Caption, MenuType Type, Action<SceneObject, MapToolManager> Build)[] tabs =
        [
            ("Cells", MenuType.Slot, PalettePages.Cells),
            ("Flow", MenuType.Direction, PalettePages.Flow),
            ("Candy", MenuType.Block, PalettePages.Candies),
            ("Blocks", MenuType.Obstacle, PalettePages.Blockers),
            ("Goals", MenuType.Collect, ValuePages.Goals),
            ("Drops", MenuType.Drop, ValuePages.Drops),
            ("Mode", MenuType.Mode, ValuePages.Mode),
        ];
        // The pages are built at once and start hidden. pages[i] belongs to tabs[i], because the
        // handler below uses one index for both.
        var pages = Array.ConvertAll(tabs, tab =>
        {
            var page = card.AddStack($"{tab.Caption}Page", ToolKit.PageWidth, PageHeight).Box!.At(0, -28).Hidden().Owner;
            tab.Build(page, manager);
            return page;
        });
        // The strip's center lies at 808 / 2 - 32 = 372, so with its height of 44 it ends at 350,
        // just above the pages' top edge at 738 / 2 - 28 = 341.
        var strip = card.AddBox("Tabs").At(0, SideMenuHeight / 2 - 32).Owner;
        var captions = Array.ConvertAll(tabs, tab => tab.Caption);
        menu.firstOnTabMenu = strip.AddChoices(captions, ToolKit.PageWidth + 8, height: 44, chosen: index =>
        {
            menu.CurrentMenuType = tabs[index].Type;
            manager.OnSelectMainMenuTab(pages[index]);
        })[0];
    }
}

/*
 * Builds the palettes whose tools paint on the board, a method for each of the four tabs, together
 * with the tile grids and lists that other pages use too. AddTiles makes the buttons, and SetUp
 * ties a palette to its menu type, its entries and a selection frame. A tab's main palette shows
 * with its page, while the extra lists and forms are built hidden on the same page. Tiles are
 * named by their tool's key, and that name is how they can be found again.
 */
using brimvale.qz.maptool;
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Game.Scenes;

/// <summary>The four tabs whose tools paint on the board.</summary>
public static class PalettePages
{
    private const int Columns = 7;

    private static readonly Vector2 Tile = new(60, 70);

    public static void Cells(SceneObject page, MapToolManager manager)
    {
        var palette = AddPalette<MapToolSelectObjectTabSlot>(page, MenuType.Slot, "Cells, floors and regions", Tools.Cells);
        // Looks the tile up by the name that AddTiles gave it, so this must run after the palette
        // is built, and both region tools have to be in Tools.Cells.
        palette.ObjSubMenuItemMoving = palette.layoutGroup.Child(Tools.Moving.Key)!;
        palette.ObjSubMenuItemRotation = palette.layoutGroup.Child(Tools.Rotation.Key)!;
        palette.ObjSubMenuPanelMoving = (manager.slotMovingMenu = RegionPanels.AddMoving(page)).Owner;
        palette.ObjSubMenuPanelRotation = (manager.slotRotationMenu = RegionPanels.AddRotation(page)).Owner;
    }

    public static void Flow(SceneObject page, MapToolManager manager)
    {
        var palette = page.Add<MapToolSelectObjectTabDirection>();
        // The height is 4 * 70 - 20 = 260. The heading, the arrows and two rows of tiles need 28 +
        // 6 + 70 + 6 + 146 = 256 of it.
        var entries = page.AddStack("Entries", ToolKit.PageWidth, 4 * Tile.Y - 20, spacing: 6);
        entries.AddHeading("Falling, refill and paths");
        var arrows = entries.AddRow("Arrows", ToolKit.PageWidth, Tile.Y, spacing: 6).Owner;
        // The index is the arrow's place in Tools.Arrows, so a lock is reported under the same
        // number as its entry in ImageDropIcons.
        palette.ImageDropIcons =
            [.. Tools.Arrows.Select((arrow, index) => AddArrow(arrows, arrow, () => palette.OnValueChangedDropLock(index)))];
        // The returned grid is not passed on. SetUp gets the stack around it instead, since the
        // arrows above are entries of this palette as well.
        AddTiles(entries, Tools.Flow);
        SetUp(palette, MenuType.Direction, entries);

        // The palette and the manager hold the same menu, so a change made through one is seen by
        // the other.
        palette.generatorMenu = manager.generatorMenu = GeneratorPanels.AddPlain(page);
        palette.generatorSpecialMenu = manager.generatorSpecialMenu = GeneratorPanels.AddSpecial(page, manager);
        palette.ObjListRail = AddList<MapToolSelectObjectSubMenuRail>(page, MenuType.Direction, "Pictures for linked rails", Tools.Rails);
        palette.ObjListTunnel = AddList<MapToolSelectObjectSubMenuTunnel>(page, MenuType.Direction, "Tunnels", Tools.Tunnels);
        palette.ObjListRibbon = AddList<MapToolSelectObjectSubMenuRibbon>(
            page, MenuType.Direction, "Ribbons, and knots for the straight ones", Tools.Ribbons);
        palette.ObjListYarn = AddList<MapToolSelectObject>(page, MenuType.Direction, "Yarn, and buttons to go on it", Tools.Yarn);
    }

    public static void Candies(SceneObject page, MapToolManager manager)
    {
        AddPalette<MapToolSelectObject>(page, MenuType.Block, "What a cell starts with", Tools.Candies, columns: 6);
        page.AddHint("A cell without a picture starts with a random candy.");
    }

    public static void Blockers(SceneObject page, MapToolManager manager)
    {
        var palette =
            manager.obsMenu = AddPalette<MapToolSelectObjectObstacle>(page, MenuType.Obstacle, "Blockers and walls", Tools.Blockers);
        // Eight columns make tiles 462 / 8 - 6 = 51.75 wide, below the 60 that a caption needs, so
        // these show only their pictures.
        palette.ListCement = AddList<MapToolSelectObjectSubMenuCement>(page, MenuType.Obstacle, "Digging", Tools.Earth, columns: 8);
        palette.ListSpriteDrink =
            AddList<MapToolSelectObjectSubMenuSpriteDrink>(page, MenuType.Obstacle, "Drinks", Tools.Drinks, columns: 6);
        palette.ListNumberChocolate = AddList<MapToolSelectObjectSubMenuNumberChocolate>(
            page, MenuType.Obstacle, "Chocolates, numbered as placed, up to 9", Tools.Chocolates);

        var form = palette.MapToolSubParamList = page.AddStack("PastryParams", ToolKit.PageWidth, 176).Box!.Hidden().Owner;
        form.AddHeading("The next pastry bag");
        palette.TextTitleParams = [form.AddCaptionedLine(""), form.AddCaptionedLine("")];
        // A caption's parent is the line that it stands on, so each field lands beside its own
        // title. Param0 belongs to the first title, Param1 to the second.
        palette.InputFieldParams =
            [.. palette.TextTitleParams.Select((title, i) => title.Owner.Parent!.AddField($"Param{i}", 84, maxLength: 2))];
        Array.ForEach(palette.InputFieldParams, field => field.SetSilently("1"));
        form.AddHint("The turns that it rests between two shots, and the bubbles in each shot.", lines: 2);
    }

    /// <summary>A palette that opens below the one on its page.</summary>
    public static SceneObject AddList<T>(SceneObject page, MenuType type, string heading, Tool[] tools, int columns = Columns)
        where T : MapToolSelectObject, new() =>
        AddPalette<T>(page.AddStack("List", ToolKit.PageWidth), type, heading, tools, columns).Hidden().Owner;

    /// <summary>A button for each tool, named by its key. Tiles too narrow for a caption are plain squares.</summary>
    public static SceneObject AddTiles(SceneObject parent, Tool[] tools, int columns = Columns)
    {
        const float gap = 6;
        // Solves columns * width + (columns - 1) * gap = PageWidth for the width: seven columns
        // give 462 / 7 - 6 = 60.
        var width = (ToolKit.PageWidth + gap) / columns - gap;
        // From a width of 60 up, a tile is 10 higher than wide, so six columns give 71 by 81. A
        // narrower one is square, and AddTile takes that shape as the sign to leave out the
        // caption.
        var size = new Vector2(width, width < Tile.X ? width : width + Tile.Y - Tile.X);
        var grid = parent.AddGrid("Tiles", tools.Length, columns, size, gap);
        foreach (var tool in tools)
            AddTile(grid, tool, size);
        return grid;
    }

    private static T AddPalette<T>(SceneObject stack, MenuType type, string heading, Tool[] tools, int columns = Columns)
        where T : MapToolSelectObject, new()
    {
        stack.AddHeading(heading);
        return SetUp(stack.Add<T>(), type, AddTiles(stack, tools, columns));
    }

    private static T SetUp<T>(T palette, MenuType type, SceneObject entries) where T : MapToolSelectObject
    {
        var frame = entries.AddImage("editor/selection", 0, 0).Hidden();
        // The frame has no size of its own. It follows its parent's edges, with an offset of -6 on
        // each side.
        frame.Box.Stretch(-6, -6, -6, -6);
        (palette.menuType, palette.layoutGroup, palette.ObjSelectedObject) = (type, entries, frame.Owner);
        return palette;
    }

    private static SceneObject AddTile(SceneObject parent, Tool tool, Vector2 size)
    {
        const float captionHeight = 17;
        var tile = parent.AddBareButton(tool.Key, size.X, size.Y, clicked: null);
        tile.Face.AddPlate(Palette.Cream, size.X, size.Y);
        // For a tile of 60 by 70 the caption takes 17, the icon gets 70 - 17 - 7 = 46 and moves up
        // by 7.5. A square of 36 has no caption, and its icon of 29 stays in the middle.
        var room = size.Y > size.X ? captionHeight : 0;
        tile.Face.AddIcon(tool.Picture, size.Y - room - 7).At(0, room / 2 - (room > 0 ? 1 : 0));
        if (room > 0)
            tile.Face.AddLabel(tool.Caption, Lettering.Heading(13) with { Weight = 140 }, size.X - 4, room).At(0, (room - size.Y) / 2 + 2);
        return tile.Owner;
    }

    private static SceneObject AddArrow(SceneObject row, Tool arrow, Action lockChanged)
    {
        // Four groups of 109.5 with three gaps of 6 fill the page's width of 456.
        var group = row.AddPlate(ToolKit.Hollow, 109.5f, Tile.Y).Named($"GroupDirection{arrow.Caption}").Owner;
        group.AddIcon("editor/lock", 26).At(30, 16);
        // The checkbox's new value is not passed on, only the fact that it changed, so the
        // receiver has to read the state from DropLock.
        group.Add(new MapToolGroupDirection { DropLock = group.AddCheckbox($"Lock{arrow.Key}", "", 34, _ => lockChanged()).At(33, -16) });
        // The tile is 60 wide, so at -24.75 its left edge meets the group's at -54.75, and 49.5
        // stays free at the right for the lock and its checkbox.
        return AddTile(group, arrow, Tile).Box!.At(-24.75f, 0).Owner;
    }
}

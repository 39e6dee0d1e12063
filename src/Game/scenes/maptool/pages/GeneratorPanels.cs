/*
 * Builds the two hidden panels that edit what generators drop: a list of first drops for the plain
 * ones, chances in percent for the special ones. Each panel gives its menu the parent for the rows
 * and a template to make a row from. The row builders add the row component first and then wire
 * labels, frames and fields to it, so that a click or an edit reaches the row that it belongs to.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Game.Scenes;

/// <summary>The lists of the two kinds of generator.</summary>
public static class GeneratorPanels
{
    private const float PanelHeight = 470;
    private const float RowWidth = ToolKit.PageWidth - 16;

    public static MapToolGeneratorMenu AddPlain(SceneObject page)
    {
        var panel = page.AddStack("Generators", ToolKit.PageWidth, PanelHeight, spacing: 6);
        var menu = panel.Add<MapToolGeneratorMenu>().Hidden();
        panel.AddHeading("First drops: click a box, then a piece or 1-6");
        // Eleven columns make tiles 462 / 11 - 6 = 36 wide, which are squares without captions.
        // Three rows of them still fit: 28 + 6 + 120 + 6 + 308 = 468 of the panel's 470.
        menu.ObjBlockListContent = PalettePages.AddTiles(panel, Tools.Drops, columns: 11);
        menu.ObjGeneratorListContent = panel.AddToolList("GeneratorRows", ToolKit.PageWidth, 308);
        menu.PrefabGeneratorList = new Template("GeneratorRow", BuildPlainRow);
        return menu;
    }

    public static MapToolGeneratorSpecialMenu AddSpecial(SceneObject page, MapToolManager manager)
    {
        var panel = page.AddStack("SpecialGenerators", ToolKit.PageWidth, PanelHeight, spacing: 6);
        var menu = panel.Add<MapToolGeneratorSpecialMenu>().Hidden();
        panel.AddHeading("Special generators: chances in percent");
        menu.ObjGeneratorListContent = panel.AddToolList("SpecialRows", ToolKit.PageWidth, 434);
        menu.PrefabGeneratorList = new Template("SpecialRow", root => BuildSpecialRow(root, manager));
        return menu;
    }

    private static void BuildPlainRow(SceneObject root)
    {
        var row = AddRow<GeneratorDropList>(root, height: 54);
        row.TextGeneratorIndex = AddNumber(root).At(-196, 0);
        // The frames are 50 wide and 55 apart: entry 0 is at -140, entry 3 at 25. Each lambda call
        // has its own entry, so each button reports its own place in the list.
        row.ImageFrames = [.. Enumerable.Range(0, MapData.MaxDropList).Select(entry =>
        {
            var frame = root.AddPlate(Color.White, 50, 46).At(-140 + entry * 55, 0).Named($"Entry{entry}");
            frame.Owner.Add(new Button(() => row.OnPressSelectDropBlockButton(entry)));
            // Smaller than the frame by 4 on each side, so the frame's own color shows as a
            // border.
            frame.Owner.AddPlate(Palette.Cream, 42, 38);
            return frame;
        })];
        row.ImageDropBlocks = Array.ConvertAll(row.ImageFrames, frame => frame.Owner.AddIcon(null, 38));
    }

    private static void BuildSpecialRow(SceneObject root, MapToolManager manager)
    {
        var row = AddRow<GeneratorSpecialDropList>(root, height: 212);
        // The number is read when the row is clicked, so it may be set after the row is built.
        root.Add(new Button(() => manager.OnSelectGeneratorSpecialDropListToHighlight(row.GeneratorNo)));
        root.AddIcon("editor/special-generator", 32).At(-196, 84);
        row.TextGeneratorIndex = AddNumber(root).At(-160, 84);
        root.AddNote("Total", 60).At(130, 84);
        row.TextTotalProb = root.AddNote("", 56, TextAlign.Right, 22).At(180, 84);

        // Six items across take 6 * 72 - 3 = 429 of the row's 440.
        var items = root.AddGrid("Items", SpecialDropCodes.All.Length, columns: 6, new Vector2(69, 30), gap: 3).Box!.At(0, -19).Owner;
        foreach (var tool in Tools.Find(SpecialDropCodes.All))
        {
            var item = items.AddBox(tool.Key, 69, 30).Owner;
            item.AddIcon(tool.Picture, 29).At(-20, 0);
            var field = item.AddField($"Prob{tool.Key}", 39, height: 28, maxLength: 3).At(15, 0);
            item.Add(new GeneratorSpecialDropItems { Row = row, Field = field });
        }
    }

    private static T AddRow<T>(SceneObject root, float height) where T : GeneratorRow, new()
    {
        root.Add(new Box(new Vector2(RowWidth, height)));
        root.AddPlate(ToolKit.Hollow, RowWidth, height);
        return root.Add<T>();
    }

    private static Label AddNumber(SceneObject row) => row.AddLabel("", new TextStyle(26, GeneratorNumbering.LabelColor), 40, 34);
}

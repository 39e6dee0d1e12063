/*
 * Lays out the booster shop and the row template that it repeats for its packs. Build sets up the
 * frame, the description and a one-column list, and passes the popup BuildRow as its item
 * template. BuildRow adds an ItemsInGameStore and gives it the labels, icons and marks that it
 * works on. Texts left empty here are placeholders for the popup and its rows to fill.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The popup that sells one booster for coins.</summary>
public static class ItemStoreLook
{
    private const float RowWidth = 520;
    private const float RowHeight = 124;

    /// <summary>
    /// Plates and captions are both built from this array, so the same index in ObjsMarkBG and
    /// ObjsMark means the same mark. Reordering it changes what an index stands for.
    /// </summary>
    private static readonly (string Caption, Tone Tone)[] Marks = [("New", Tone.Go), ("Popular", Tone.Mint), ("Best value", Tone.Berry)];

    public static void Build(SceneObject root)
    {
        var popup = root.Add(new PopupInGameItemStore { ObjBaseItem = new Template("Pack", BuildRow) });
        var frame = new PopupFrame(popup, "Boosters", 740);
        popup.TextTitle = frame.Title;
        popup.TextDesc = frame.Body.AddLabel("", Lettering.Body(), 500, 96).At(0, frame.Top - 50);

        // Three rows of 124 with two gaps of 20 take 412 of the 440; a fourth would need 556.
        var list = frame.Body.AddRow("Packs", RowWidth, 440).At(0, -100);
        (list.Columns, list.Spacing) = (1, new Vector2(0, 20));
        popup.ItemList = list.Owner;
    }

    private static void BuildRow(SceneObject root)
    {
        root.Add(new Box(new Vector2(RowWidth, RowHeight)));
        root.AddWell(RowWidth, RowHeight);
        var row = root.Add(new ItemsInGameStore
        {
            ObjLabelEffect = root.AddIcon("ui/rays", 150).At(-190, 0).Spinning(10).Owner,
            ObjBoosterIconHammer = AddIcon(root, Booster.BoosterType.Hammer),
            ObjBoosterIconCandy = AddIcon(root, Booster.BoosterType.CandyPack),
            ObjBoosterIconHHammer = AddIcon(root, Booster.BoosterType.HBomb),
            ObjBoosterIconVHammer = AddIcon(root, Booster.BoosterType.VBomb),
            TextCount = root.AddLabel("", Lettering.Heading(50) with { Align = TextAlign.Left }, 64, 70).At(-76, -2),
            TextDiscount = root.AddLabel("", Lettering.Heading(28) with { Fill = Palette.Berry }, 72, 70).At(8, -4),
            ObjsMarkBG = [.. Marks.Select(mark => AddMarkPlate(root, mark.Tone))],
            ObjsMark = [.. Marks.Select(mark => root.AddLabel(mark.Caption, mark.Tone.Lettering(23), 120, 30).At(-50, 59).Owner)],
        });
        root.AddLabel("x", Lettering.Heading(36), 30, 44).At(-124, -6);

        // Added after the row component, because the click handler is a method of that component.
        row.ButtonBuy = root.AddButton("Buy", "", Tone.Go, row.OnPressBuyItem, width: 200, height: 88).At(148, -2);
        row.ButtonBuy.Face.AddIcon("ui/coin", 50).At(-56, 4);
        row.TextCost = row.ButtonBuy.Face.AddLabel("", Tone.Go.Lettering(42), 104, 60).At(26, 4);
    }

    /// <summary>
    /// The icons share one spot in front of the rays, and none is hidden here. The type must have
    /// an entry in Icons.Boosters.
    /// </summary>
    private static SceneObject AddIcon(SceneObject row, Booster.BoosterType type) =>
        row.AddIcon(Icons.Boosters[type], 96).At(-190, 0).Owner;

    private static SceneObject AddMarkPlate(SceneObject row, Tone tone)
    {
        // Scaled by 0.4, the plate measures 152 by 40, which leaves a margin around the 120 by 30
        // caption.
        var plate = row.AddImage($"ui/button-{tone.Name}", 380, 100).At(-50, 57).Owner;
        plate.LocalScale = new Vector2(0.4f);
        return plate;
    }
}

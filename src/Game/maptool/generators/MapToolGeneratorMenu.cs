/*
 * Lets the user select one entry of a generator's row and give it a piece by button or digit key.
 * A press on an entry ends in OnPressSelectGeneratorDropList, which remembers the row and the
 * index; button and key both end in Choose, which updates the row and then the board.
 * RefreshFromMapData goes the other way, from the board to a row. The selection outlasts hiding
 * the menu, so OnEnable can highlight its generator again.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>Edits the pieces that each generator drops first.</summary>
public sealed class MapToolGeneratorMenu : GeneratorRowMenu
{
    /// <summary>Holds the buttons that are named by their drop codes.</summary>
    public SceneObject ObjBlockListContent = null!;

    public GeneratorDropList? SelectedGeneratorDropList { get; private set; }
    public int SelectedGeneratorDropListIndex { get; private set; }
    public IReadOnlyList<GeneratorDropList> listGeneratorDropList => [.. Rows.Cast<GeneratorDropList>()];

    private static MapToolManager Manager => MapToolManager.Instance;

    /// <summary>
    /// Forgets the selection as well, since the base method destroys the row that it points to.
    /// </summary>
    public override void Reset()
    {
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (null, 0);
        base.Reset();
    }

    public void RefreshFromMapData(int x, int y, int row)
    {
        if (!MapData.main.CurrentMapBoardData.dicGeneratorDropBlock.TryGetValue(new(x, y), out var list))
            return;
        // Index comes before Where, so an entry keeps its place: with a random entry 0, the next
        // one is still set at index 1.
        foreach (var (index, entry) in list.dropBlocks.Index().Where(entry => !entry.Item.IsRandom))
            listGeneratorDropList[row].SetBlock(index, Manager.GetBlockSprite(entry.chipType, entry.chipColor), entry.Code);
    }

    public void OnPressSelectGeneratorDropList(GeneratorDropList row, int entry)
    {
        // The old frame turns white first, so pressing the selected entry again still leaves it
        // red.
        SelectedGeneratorDropList?.TintFrame(SelectedGeneratorDropListIndex, Color.White);
        (SelectedGeneratorDropList, SelectedGeneratorDropListIndex) = (row, entry);
        row.TintFrame(entry, Color.Red);
    }

    public void OnPressSelectBlock(Button button) => Choose(button.Owner.Name);

    public void OnKeyPressSelectBlock(int color) => Choose($"N{color}");

    protected override void OnStart()
    {
        foreach (var button in ObjBlockListContent.GetAllInChildren<Button>())
            button.Clicked += () => OnPressSelectBlock(button);
    }

    protected override void OnEnable()
    {
        if (SelectedGeneratorDropList.IsAlive())
            Manager.OnSelectGeneratorDropListToHighlight(SelectedGeneratorDropList.GeneratorNo);
    }

    protected override void OnDisable()
    {
        // Number 0 only takes the highlight away; the selection stays for OnEnable.
        if (SelectedGeneratorDropList.IsAlive())
            Manager.OnSelectGeneratorDropListToHighlight(0);
    }

    protected override void Step()
    {
        for (var color = 1; color <= MapData.MaxBlockColor; color++)
        {
            // Color 1 goes with key 1, color 2 with key 2, and so on. Digits typed into a focused
            // field must not change the selected entry.
            if (Input.Of(Key.Digit1 + color - 1).Pressed && !IsTypingInField())
                OnKeyPressSelectBlock(color);
        }
    }

    private static bool IsTypingInField() => SceneObject.FindAll<InputField>().Exists(field => field.IsFocused);

    private void Choose(string code)
    {
        if (!SelectedGeneratorDropList.IsAlive())
            return;
        SelectedGeneratorDropList.SetBlock(SelectedGeneratorDropListIndex, Manager.GetBlockSprite(code), code);
        // The number is read at the moment of the choice, since removing a generator shifts those
        // after it.
        if (Manager.GetSlotFromGeneratorNo(SelectedGeneratorDropList.GeneratorNo) is { } cell)
            MapData.main.CurrentMapBoardData.SetGeneratorDropBlock(cell.boardPosition, SelectedGeneratorDropListIndex, code);
    }
}

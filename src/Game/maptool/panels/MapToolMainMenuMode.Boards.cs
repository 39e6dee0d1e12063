/*
 * Keeps the two drop-downs of boards in step with the level, where currentBoardDataIndex says
 * which board is being edited. Choosing a board moves that index and has the manager load the
 * board; adding one ends in the same path. The digging handlers forward to the common ones, apart
 * from the previous and next buttons, which move their own drop-down.
 */
namespace brimvale.qz.maptool;

// The boards of a level. Both modes that may have several show the same list, each in a drop-down of its own.
public sealed partial class MapToolMainMenuMode
{
    public Dropdown DropDownSubLevel = null!, DropDownSubLevelDigging = null!;

    /// <summary>Lists that many boards, and makes the first one current.</summary>
    public void ResetSubLevelList(int count)
    {
        Level.currentBoardDataIndex = 0;
        ListBoards(count);
    }

    public void RefreshSubLevelLists() => ListBoards(Level.SubMapCount);

    public void OnSelectDropDownSubLevel(int index)
    {
        // Picking the board that is already current must not load it again.
        if (index == Level.currentBoardDataIndex)
            return;
        Level.currentBoardDataIndex = index;
        MapToolManager.Instance.ResetCurrentBoardData();
    }

    public void OnPressButtonNewSubLevel()
    {
        Level.AddNewSubMap();
        // The new board is looked for at the end: with three boards after the addition, index 2 is
        // selected.
        OnSelectDropDownSubLevel(Level.SubMapCount - 1);
    }

    public void OnPressButtonPrevSubLevel() => DropDownSubLevel.Value--;

    public void OnPressButtonNextSubLevel() => DropDownSubLevel.Value++;

    public void OnPressButtonRemoveSubLevel()
    {
        Level.RemoveSubMap(Level.currentBoardDataIndex);
        // The index goes back to 0 before the manager loads a board, since the old one may now lie
        // past the end.
        ResetSubLevelList(Level.SubMapCount);
        MapToolManager.Instance.ResetCurrentBoardData();
    }

    public void ResetSubLevelListDiggingMode(int count) => ResetSubLevelList(count);

    public void OnSelectDropDownSubLevelDiggingMode(int index) => OnSelectDropDownSubLevel(index);

    public void OnPressButtonNewSubLevelDiggingMode() => OnPressButtonNewSubLevel();

    public void OnPressButtonPrevSubLevelDiggingMode() => DropDownSubLevelDigging.Value--;

    public void OnPressButtonNextSubLevelDiggingMode() => DropDownSubLevelDigging.Value++;

    public void OnPressButtonRemoveSubLevelDiggingMode() => OnPressButtonRemoveSubLevel();

    private void ListBoards(int count)
    {
        // A count of 0 still lists one board. For a gid of 12 and three boards the entries run
        // from "12 - 1" to "12 - 3".
        DropDownSubLevel.Options =
            DropDownSubLevelDigging.Options = [.. Enumerable.Range(1, Math.Max(1, count)).Select(n => $"{Level.gid} - {n}")];
        // Set silently, so that showing the index does not count as choosing a board.
        DropDownSubLevel.SetSilently(Level.currentBoardDataIndex);
        DropDownSubLevelDigging.SetSilently(Level.currentBoardDataIndex);
    }
}

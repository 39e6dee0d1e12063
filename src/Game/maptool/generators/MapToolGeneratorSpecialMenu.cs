/*
 * Carries the weights of special generators between the board and their rows: RefreshFromMapData
 * fills a row, and SetProb stores an edit that comes from one. Both go by the order of
 * blockListNames, so a code's place in that list must be the index of its weight on the board.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>Edits the weights by which each special generator draws its pieces.</summary>
public sealed class MapToolGeneratorSpecialMenu : GeneratorRowMenu
{
    public static IReadOnlyList<string> blockListNames => SpecialDropCodes.All;

    public IReadOnlyList<GeneratorSpecialDropList> listGeneratorSpecialDropList => [.. Rows.Cast<GeneratorSpecialDropList>()];

    public static int GetGeneratorSpecialBlockIndex(string code) => SpecialDropCodes.IndexOf(code);

    public void RefreshFromMapData(int x, int y, int row)
    {
        if (!MapData.main.CurrentMapBoardData.dicGeneratorSpecialDropBlock.TryGetValue(new(x, y), out var list))
            return;
        // Zip stops at the shorter list, so fields without a stored entry are left alone.
        foreach (var (code, entry) in blockListNames.Zip(list.dropBlocks))
            listGeneratorSpecialDropList[row].SetBlock(code, entry.prob);
    }

    public void SetProb(int number, string code, int prob)
    {
        var index = GetGeneratorSpecialBlockIndex(code);
        if (index >= 0 && MapToolManager.Instance.GetSlotFromGeneratorSpecialNo(number) is { } cell)
            MapData.main.CurrentMapBoardData.SetGeneratorSpecialDropBlock(cell.boardPosition, index, code, prob);
    }
}

/*
 * Shows the weights of one special generator in input fields found by piece code, and their total.
 * An edit enters at OnChangeItemsProb, which has the menu store the parsed weight on the board and
 * then writes it back into the field. Loading from the board enters at SetBlock, which stores
 * nothing.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The weights of one special generator.</summary>
public sealed class GeneratorSpecialDropList : GeneratorRow
{
    public Label TextTotalProb = null!;

    private readonly Dictionary<string, GeneratorSpecialDropItems> dicItems = [];

    /// <summary>Finds the items, each named by its code, the first time that they are needed.</summary>
    public void CheckValidDicItems()
    {
        if (dicItems.Count > 0)
            return;
        foreach (var item in Owner.GetAllInChildren<GeneratorSpecialDropItems>(includeInactive: true))
            dicItems.TryAdd(item.Owner.Name, item);
    }

    public void RefreshTotalProb()
    {
        CheckValidDicItems();
        // Added up as long, because a Sum of int throws on overflow.
        var total = dicItems.Values.Sum(item => (long)RecordText.Weight(item.Field.Value));
        (TextTotalProb.Text, TextTotalProb.Color) = ($"{total}", Weights.ColorOfTotal(total));
    }

    public void SetBlock(string code, int prob)
    {
        CheckValidDicItems();
        dicItems.GetValueOrDefault(code)?.Field.ShowNumber(prob);
        RefreshTotalProb();
    }

    public void OnChangeItemsProb(string code, string text)
    {
        var prob = RecordText.Weight(text);
        MapToolManager.Instance.generatorSpecialMenu.SetProb(GeneratorNo, code, prob);
        // Shows the weight as it was parsed, in place of the typed text.
        SetBlock(code, prob);
    }

    protected override void OnStart() => RefreshTotalProb();
}

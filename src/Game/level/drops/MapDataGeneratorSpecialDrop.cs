namespace FudgeLine.Game;

/// <summary>The weights by which a special generator draws, one for each of the <see cref="SpecialDropCodes"/>.</summary>
public sealed class MapDataGeneratorSpecialDrop(int x = 0, int y = 0)
{
    public MapDataDropProbBlock[] dropBlocks =
        [.. Enumerable.Range(0, MapData.MaxDropProbList).Select(_ => new MapDataDropProbBlock())];

    public int generatorParseX = x;
    public int generatorParseY = y;

    /// <summary>The sum of the weights, worked out when the board is built.</summary>
    public int totalProb;

    /// <summary>The entries that can be drawn.</summary>
    public IEnumerable<MapDataDropProbBlock> Weighted => dropBlocks.Where(entry => entry.prob > 0);

    /// <summary>The list as its record holds it; empty when no entry has a weight.</summary>
    public string GetJsonFormat()
    {
        var entries = string.Join(':', Weighted.Select(entry => $"{entry.Code}-{entry.prob}"));
        return entries == "" ? "" : $"GS|{generatorParseX}{generatorParseY}={entries}";
    }

    internal void Set(int index, string code, int prob)
    {
        dropBlocks[index].SetCode(code);
        dropBlocks[index].prob = prob;
    }

    internal void Read(string entries)
    {
        foreach (var entry in entries.Split(':'))
        {
            if (entry.Split('-') is [var code, var weight, ..] && SpecialDropCodes.IndexOf(code) is >= 0 and var index)
                Set(index, code, RecordText.Weight(weight));
            else
                RecordText.Skip(entry);
        }
    }
}

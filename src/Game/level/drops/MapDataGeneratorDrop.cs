namespace FudgeLine.Game;

/// <summary>The pieces that a generator drops, in order.</summary>
public sealed class MapDataGeneratorDrop(int x = 0, int y = 0)
{
    private const string RandomEntry = "0";

    public MapDataDropBlock[] dropBlocks = [.. Enumerable.Range(0, MapData.MaxDropList).Select(_ => new MapDataDropBlock())];
    public int generatorParseX = x;
    public int generatorParseY = y;

    public bool IsAllRandomValue() => dropBlocks.All(entry => entry.IsRandom);

    /// <summary>The list as its record holds it; empty when it would name no piece.</summary>
    public string GetJsonFormat()
    {
        var codes = Array.ConvertAll(dropBlocks, entry => entry.IsRandom ? RandomEntry : entry.Code);
        return codes.All(code => code == RandomEntry) ? "" : $"{generatorParseX}{generatorParseY}={string.Join(':', codes)}";
    }

    internal void Read(string entries)
    {
        foreach (var (index, code) in RecordText.Limit(entries.Split(':'), dropBlocks.Length).Index())
        {
            if (MapData.HasUnknownColor(code))
                RecordText.Skip(code);
            else if (code != RandomEntry)
                dropBlocks[index].SetCode(code);
        }
    }
}

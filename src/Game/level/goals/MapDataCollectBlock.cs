namespace FudgeLine.Game;

/// <summary>One goal of a level: what to collect, and how many.</summary>
public sealed class MapDataCollectBlock
{
    /// <summary>The goal's code. Empty means no goal.</summary>
    public string blockType = "";

    public int count;

    public bool IsSet => blockType != "";

    public static CollectBlockType GetCollectBlockTypeFromString(string? code) =>
        GoalCodes.Kinds.GetValueOrDefault(code ?? "", CollectBlockType.Null);

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>The goal as its record holds it; empty when there is nothing to collect.</summary>
    public string GetJsonFormat() => string.IsNullOrEmpty(blockType) || count == 0 ? "" : $"{blockType}:{RecordText.Text(count)}";
}

namespace FudgeLine.Game;

/// <summary>The episode from which each blocker may appear. No blocker is held back.</summary>
public static class EnableEpisodeBlockType
{
    public static IReadOnlyDictionary<IBlockType, int> dictEnableEpisode { get; } = new Dictionary<IBlockType, int>();

    public static bool IsEnable(IBlockType blockType, int episodeNo) => true;
}

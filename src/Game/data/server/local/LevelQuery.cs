namespace FudgeLine.Game;

/// <summary>The members of an editor request that say what to do with which level.</summary>
internal sealed class LevelQuery
{
    /// <summary>A load without one asks for everything.</summary>
    public int? gid { get; set; }

    public int mid { get; set; }
    public int del { get; set; }
    public string type { get; set; } = "";
}

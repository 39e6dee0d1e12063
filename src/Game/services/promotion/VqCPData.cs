namespace FudgeLine.Game;

/// <summary>Another game of ours to promote.</summary>
public sealed class VqCPData
{
    public bool enable;
    public string downloadUrl = "";
    public string imageUrl = "";
    public string targetGame = "";
}

namespace FudgeLine.Game;

/// <summary>The player as a ranking would show them.</summary>
public sealed class ZupRankUserComponent
{
    public string id = "";
    public string name = "";
    public string country = "";
    public int icon;
    public string platform = "";
    public int bestScore;
}

namespace FudgeLine.Game;

/// <summary>After which levels the player may be asked for a rating.</summary>
public sealed class RealTimeOptionData
{
    public bool IsEnableUserLevelRating;
    public List<int> ListRatingLevel = [];
    public List<int> listUserRatedLevel = [];

    /// <summary>True at most once for each level.</summary>
    public bool AskLevelRating(int level)
    {
        var ask = IsEnableUserLevelRating && ListRatingLevel.Contains(level) && !listUserRatedLevel.Contains(level);
        if (ask)
            listUserRatedLevel.Add(level);
        return ask;
    }
}

namespace FudgeLine.Game;

// How far the player has come.
public sealed partial class PlayerDataManager
{
    private const string KEY_LEVEL = "LocalGid";
    private const string KEY_HEADER_ALL_CLEAR_LEVEL_TAG = "AllClearedLevel";
    private const string KEY_HEADER_LEVEL_SCORE = "LvS";
    private const string KEY_HEADER_LEVEL_STAR = "LvP";

    // Carried from start to start. Wins record their stars and scores in ZupGameDataComponent.
    public readonly Dictionary<int, int> dicPlayedLevelScore = [];
    public readonly Dictionary<int, int> dicPlayedLevelStarPoint = [];

    /// <summary>The highest level that the player may play.</summary>
    public int CurrentLevelNo = 1;

    public bool AllLevelCleared;
    public int lastLevelStreakFailCount;
    public int lastPlayedLevel = -1;
    public int addedStarCount;
    public bool isNewClear;

    /// <summary>After a win: opens the next level if this was the current one, and saves all that the win has stored.</summary>
    public void UpdateLevelScore(int gid, int score, int starPoint)
    {
        if (gid == CurrentLevelNo)
        {
            if (gid < ServerDataTable.MAX_LEVEL)
                CurrentLevelNo++;
            else
                AllLevelCleared = true;
        }

        if (gid <= CurrentLevelNo)
            addedStarCount = 0;
        SaveLocalScoreAndStarPoint();
        Stores.SaveAll();
    }

    public void SaveLocalScoreAndStarPoint()
    {
        if (CurrentLevelNo <= 0)
            return;
        StoreResults(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore);
        StoreResults(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint);
        SaveCurrentLevel();
        Stores.Progress.Save();
    }

    /// <summary>Puts the level in the progress store; the caller saves that.</summary>
    public void SaveCurrentLevel()
    {
        Stores.Progress.SetInt(KEY_LEVEL, CurrentLevelNo);
        Stores.Progress.SetBool(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, AllLevelCleared);
    }

    private static void LoadResults(string key, Dictionary<int, int> byLevel)
    {
        byLevel.Clear();
        foreach (var (index, value) in (GameJson.Read<int[]>(Stores.Progress.GetString(key)) ?? [0]).Index())
            byLevel[index + 1] = value;
    }

    private void StoreResults(string key, Dictionary<int, int> byLevel)
    {
        int[] results = [.. Enumerable.Range(1, CurrentLevelNo - 1).Select(level => byLevel.GetValueOrDefault(level))];
        Stores.Progress.SetString(key, GameJson.Write(results));
    }

    private void LoadProgress()
    {
        CurrentLevelNo = Stores.Progress.GetInt(KEY_LEVEL, 1);
        AllLevelCleared = Stores.Progress.GetBool(KEY_HEADER_ALL_CLEAR_LEVEL_TAG);
        LoadResults(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore);
        LoadResults(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint);
        lastLevelStreakFailCount = Stores.Progress.GetInt(GameMain.LevelFailStreakKey);
    }
}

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
        (CurrentLevelNo, AllLevelCleared) = ProgressAfterWin(gid);
        if (gid <= CurrentLevelNo)
            addedStarCount = 0;
        SaveLocalScoreAndStarPoint();
        Stores.SaveAll();
    }

    /// <summary>
    /// Saves the progress that a win of the level makes, while its end bonus still plays. The values in memory follow only in
    /// <see cref="UpdateLevelScore"/>, after the win is reported, as the report tells a first clear by the level as it was played.
    /// </summary>
    public void SaveWinAhead(int gid)
    {
        var (level, allCleared) = ProgressAfterWin(gid);
        SaveProgress(level, allCleared);
    }

    public void SaveLocalScoreAndStarPoint() => SaveProgress(CurrentLevelNo, AllLevelCleared);

    /// <summary>Puts the level in the progress store; the caller saves that.</summary>
    public void SaveCurrentLevel() => StoreLevel(CurrentLevelNo, AllLevelCleared);

    /// <summary>A win of the current level opens the next one, and after the last level there is none to open.</summary>
    private (int Level, bool AllCleared) ProgressAfterWin(int gid) =>
        gid != CurrentLevelNo ? (CurrentLevelNo, AllLevelCleared)
        : gid < ServerDataTable.MAX_LEVEL ? (gid + 1, AllLevelCleared)
        : (gid, true);

    private void SaveProgress(int level, bool allCleared)
    {
        if (level <= 0)
            return;
        StoreResults(KEY_HEADER_LEVEL_SCORE, dicPlayedLevelScore, level);
        StoreResults(KEY_HEADER_LEVEL_STAR, dicPlayedLevelStarPoint, level);
        StoreLevel(level, allCleared);
        Stores.Progress.Save();
    }

    private static void StoreLevel(int level, bool allCleared)
    {
        Stores.Progress.SetInt(KEY_LEVEL, level);
        Stores.Progress.SetBool(KEY_HEADER_ALL_CLEAR_LEVEL_TAG, allCleared);
    }

    private static void LoadResults(string key, Dictionary<int, int> byLevel)
    {
        byLevel.Clear();
        foreach (var (index, value) in (GameJson.Read<int[]>(Stores.Progress.GetString(key)) ?? [0]).Index())
            byLevel[index + 1] = value;
    }

    /// <summary>Stores the results of the levels below the current one.</summary>
    private static void StoreResults(string key, Dictionary<int, int> byLevel, int currentLevel)
    {
        int[] results = [.. Enumerable.Range(1, currentLevel - 1).Select(level => byLevel.GetValueOrDefault(level))];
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

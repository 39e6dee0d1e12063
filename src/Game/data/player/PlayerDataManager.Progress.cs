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

    /// <summary>
    /// After a win, once its end bonus has played: opens the next level if this was the current one, and saves all that the win
    /// has stored. A win kept as its goals were met has opened that level already, so this changes nothing for the level.
    /// </summary>
    public void UpdateLevelScore(int gid, int score, int starPoint)
    {
        OpenLevelAfterWin(gid);
        if (gid <= CurrentLevelNo)
            addedStarCount = 0;
        Stores.SaveAll();
    }

    /// <summary>
    /// Opens the next level after a win of the current one, in memory and in the progress store at once, so that nothing ever
    /// sees the two apart; the caller saves. A win of an older level, or of one whose win is already kept, changes nothing.
    /// </summary>
    public void OpenLevelAfterWin(int gid)
    {
        (CurrentLevelNo, AllLevelCleared) = ProgressAfterWin(gid);
        SaveLocalScoreAndStarPoint();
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

    /// <summary>A win of the current level opens the next one, and after the last level there is none to open.</summary>
    private (int Level, bool AllCleared) ProgressAfterWin(int gid) =>
        gid != CurrentLevelNo ? (CurrentLevelNo, AllLevelCleared)
        : gid < ServerDataTable.MAX_LEVEL ? (gid + 1, AllLevelCleared)
        : (gid, true);

    private static void LoadResults(string key, Dictionary<int, int> byLevel)
    {
        byLevel.Clear();
        foreach (var (index, value) in (GameJson.Read<int[]>(Stores.Progress.GetString(key)) ?? [0]).Index())
            byLevel[index + 1] = value;
    }

    /// <summary>Stores the results of the levels below the current one.</summary>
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

namespace FudgeLine.Game;

// The option table, and the values that it overrides.
public sealed partial class ServerDataTable
{
    private const int DefaultMaxLevel = 40;

    /// <summary>The highest level in play.</summary>
    public static int MAX_LEVEL = DefaultMaxLevel;

    public readonly Dictionary<string, string> m_dicTableOption = [];
    public readonly LiteDailyBonusTable dailyBonusTable = new();

    /// <summary>The level at which each tutorial opens.</summary>
    public readonly int[] TutorialOpenLevel = new int[7];

    /// <summary>Minutes of absence after which a return counts as a new play period.</summary>
    public int SessionTimeMinute = 10;

    /// <summary>Cleared levels between two interstitial ads.</summary>
    public int InterstitalGameClearCount = 5;

    public bool EnableBrimvaleCrossPromotion;
    public bool EnableIOSInAppRating = true;
    public bool EnableAndroidAppQuitCrossPromotionPopup;

    private List<int>? listEnabledLocalPushIndex;

    public static bool IsLockedLevel(int gid) => gid > MAX_LEVEL;

    public static int GetLimitLevel() => MAX_LEVEL;

    /// <summary>The tutorial that opens at the level, or -1.</summary>
    public int GetTutorialIndex(int level) => Array.IndexOf(TutorialOpenLevel, level);

    public bool IsEnableLocalPush(int index)
    {
        listEnabledLocalPushIndex ??=
            [.. m_dicTableOption.GetValueOrDefault("LOCAL_PUSH_ENABLE_INDEX")?.Split(',').Select(Utils.ParseIntOrZero) ?? []];
        return listEnabledLocalPushIndex.Contains(index);
    }

    public void LoadTableSpecOption() =>
        LoadTableSpecOption(LocalDataManager.ReadTable<PacketDataOption[]>(LocalDataManager.FILE_NAME_TABLE_OPTION));

    public void LoadTableSpecOption(PacketDataOption[]? rows)
    {
        if (rows is not [_, ..])
            return;
        Refill(m_dicTableOption, rows, row => (row.option_id, row.option_value));
        listEnabledLocalPushIndex = null;
        listLoadedTable.Add(LocalDataManager.FILE_NAME_TABLE_OPTION);

        SetOptionValue("MAX_LEVEL", ref MAX_LEVEL);
        SetOptionValue("SESSION_TIME_MINUTE", ref SessionTimeMinute);
        SetOptionValue("CP_ENABLE", ref EnableBrimvaleCrossPromotion);
        for (var i = 0; i < TutorialOpenLevel.Length; i++)
            SetOptionValue($"TUTORIAL_LV_{i + 1}", ref TutorialOpenLevel[i]);
        SetOptionValue("Interstitial_GameClear_Count", ref InterstitalGameClearCount);
        ReadCrossPromotion(VqCrossPromotion.data);
        dailyBonusTable.SetTableFromOptionTable();
    }

    /// <summary>An absent option leaves the target as it is; one that is no number gives 0.</summary>
    public void SetOptionValue(string key, ref int target)
    {
        if (m_dicTableOption.TryGetValue(key, out var text))
            target = Utils.ParseIntOrZero(text);
    }

    public void SetOptionValue(string key, ref bool target)
    {
        if (m_dicTableOption.TryGetValue(key, out var text))
            target = text == "1";
    }

    public void SetOptionValue(string key, ref string target) => target = m_dicTableOption.GetValueOrDefault(key, target);

    internal static void ResetStatics() => MAX_LEVEL = DefaultMaxLevel;

    private void ReadCrossPromotion(VqCPData promotion)
    {
        SetOptionValue("VQ_CR_ENABLE", ref promotion.enable);
        SetOptionValue("VQ_CP_URL", ref promotion.downloadUrl);
        SetOptionValue("VQ_CP_IMAGE_URL", ref promotion.imageUrl);
        SetOptionValue("VQ_CP_TARGET_GAME", ref promotion.targetGame);
    }
}

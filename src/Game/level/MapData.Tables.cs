namespace FudgeLine.Game;

// The records of all levels and boards, from which a level is read.
public sealed partial class MapData
{
    /// <summary>Levels numbered from here on belong to no episode.</summary>
    private const int FirstExtraLevel = 10000;

    /// <summary>Far above any real level; keeps a damaged board count from asking for gigabytes.</summary>
    private const int MaxBoardSlots = 1000;

    /// <summary>The level records, by level number.</summary>
    public static readonly Dictionary<int, PacketGameLevelData> dicServerGameData = [];

    /// <summary>The board records, by level number. Board <c>mid</c> is in slot <c>mid - 1</c>.</summary>
    public static readonly Dictionary<int, PacketGameMapData?[]> dicArrayServerMapData = [];

    public static int MaxEpisode { get; set; } = 1;

    public static int LevelCount => dicServerGameData.Count;

    public static int GetEpsidoeNoByLevel(int level) => (level - 1) / LEVEL_NORMAL_COUNT_PER_EPISODE + 1;

    public static GoalTarget GetGoalTarget(int level) =>
        dicServerGameData.TryGetValue(level, out var record) ? (GoalTarget)record.game_mode : GoalTarget.Score;

    public static bool IsHardLevel(int level) => dicServerGameData.GetValueOrDefault(level) is { res_level: 1 or 3 };

    /// <summary>Whether one of the level's goals is to make special candies.</summary>
    public static bool IsCollectMakeSpecial(int level) =>
        dicServerGameData.GetValueOrDefault(level) is { game_mode: (int)GoalTarget.Score } record
        && RecordText.Items(record.collect_data).Any(goal => goal.Split(':') is ["N0B" or "N0H" or "N0L" or "N0W", _]);

    /// <summary>Refills the level table. The first record of a number wins.</summary>
    public static void ReceiveServerGameData(PacketGameLevelData?[] lists)
    {
        dicServerGameData.Clear();
        foreach (var record in lists.OfType<PacketGameLevelData>())
            dicServerGameData.TryAdd(record.gid, record);
        RefreshMaxEpisode();
    }

    /// <summary>Refills the board table. The last record of a board wins; boards that no level asks for are left out.</summary>
    public static void ReceiveServerMapData(PacketGameMapData?[] lists)
    {
        dicArrayServerMapData.Clear();
        if (LevelCount == 0)
            ServerDataTable.LoadGameLevelDataFromLocalFile();
        foreach (var record in lists.OfType<PacketGameMapData>())
        {
            if (!dicServerGameData.TryGetValue(record.gid, out var level))
                continue;
            if (!dicArrayServerMapData.TryGetValue(record.gid, out var boards))
                dicArrayServerMapData[record.gid] = boards = NewBoardSlots(level.map_count);
            StoreInSlot(boards, record);
        }
    }

    /// <summary>Takes over a level that the editor has saved and loaded again, which may be a new one.</summary>
    public static void UpdateServerGameData(int gid, ResPacketLoadGameData res)
    {
        if (res.game is not [var record, ..])
            return;

        dicServerGameData[gid] = record;
        RefreshMaxEpisode();
    }

    /// <summary>Takes over the boards of a level that the editor has saved and loaded again.</summary>
    public static void UpdateServerMapData(int gid, ResPacketLoadMapData res)
    {
        if (res.map is not { } map || !dicServerGameData.TryGetValue(gid, out var level))
            return;

        var boards = dicArrayServerMapData[gid] = NewBoardSlots(Math.Min(level.map_count, map.Length));
        foreach (var record in map.Take(boards.Length).OfType<PacketGameMapData>())
        {
            if (!StoreInSlot(boards, record))
                Log.Warning($"Board {record.mid} of level {gid} was skipped: the level keeps {boards.Length} boards");
        }
    }

    /// <summary>Adds a level with its first board to the tables.</summary>
    public static void AddNewServerData(int newGid, MapData mapData)
    {
        dicServerGameData[newGid] = new PacketGameLevelData(mapData);
        dicArrayServerMapData[newGid] = [new PacketGameMapData(newGid, mid: 1, mapData.target, mapData.listBoardData[0])];
    }

    internal static void ResetStatics()
    {
        main = null!;
        dicServerGameData.Clear();
        dicArrayServerMapData.Clear();
        MaxEpisode = 1;
    }

    private static void RefreshMaxEpisode() =>
        MaxEpisode = GetEpsidoeNoByLevel(dicServerGameData.Keys.Where(gid => gid < FirstExtraLevel).Append(1).Max());

    private static PacketGameMapData?[] NewBoardSlots(int count) => new PacketGameMapData?[Math.Clamp(count, 0, MaxBoardSlots)];

    private static bool StoreInSlot(PacketGameMapData?[] boards, PacketGameMapData record)
    {
        if (record.mid < 1 || record.mid > boards.Length)
            return false;
        boards[record.mid - 1] = record;
        return true;
    }
}

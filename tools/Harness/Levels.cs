using System.Text.Json;
using FudgeLine.ContentBuild.Tables;

namespace FudgeLine.Harness;

/// <summary>Takes levels in and out of the game's tables.</summary>
public static class Levels
{
    /// <summary>The records of a level written as in a level file.</summary>
    public static (PacketGameLevelData Level, PacketGameMapData[] Boards) Parse(string source, int gid = 1)
    {
        var (level, boards) = LevelParser.Parse(source, gid);
        return (level.Deserialize<PacketGameLevelData>()!, [.. boards.Select(b => b.Deserialize<PacketGameMapData>()!)]);
    }

    /// <summary>Makes this the only level in the tables, and the current one.</summary>
    public static MapData Load(string source, int gid = 1) => Read(Parse(source, gid));

    /// <summary>Makes these the only levels in the tables.</summary>
    public static void Replace(params (int Gid, string Source)[] levels)
    {
        var (records, boards) = ParseAll(levels);
        MapData.ReceiveServerGameData(records);
        MapData.ReceiveServerMapData(boards);
    }

    /// <summary>Stores these as levels 1, 2 and so on in the data folder, for the next launch to find.</summary>
    public static void Store(params string[] sources)
    {
        var (records, boards) = ParseAll(sources.Select((source, i) => (i + 1, source)));
        if (!LocalDataManager.SaveLevelsAndBoards(records, boards))
            throw new IOException("The levels could not be stored.");
    }

    public static MapData Read((PacketGameLevelData Level, PacketGameMapData[] Boards) records)
    {
        MapData.ReceiveServerGameData([records.Level]);
        MapData.ReceiveServerMapData(records.Boards);
        return MapData.main = new MapData(records.Level.gid);
    }

    public static (PacketGameLevelData Level, PacketGameMapData[] Boards) Write(MapData level) =>
        (new(level), [.. level.listBoardData.Select((board, i) => new PacketGameMapData(level.gid, i + 1, level.target, board))]);

    public static string Json((PacketGameLevelData Level, PacketGameMapData[] Boards) records) =>
        JsonSerializer.Serialize(new { records.Level, records.Boards });

    private static (PacketGameLevelData[], PacketGameMapData[]) ParseAll(IEnumerable<(int Gid, string Source)> levels)
    {
        var parsed = levels.Select(level => Parse(level.Source, level.Gid)).ToList();
        return ([.. parsed.Select(level => level.Level)], [.. parsed.SelectMany(level => level.Boards)]);
    }
}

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

    /// <summary>Stores these as levels 1, 2 and so on in the data folder, for the next launch to find.</summary>
    public static void Store(params string[] sources)
    {
        var levels = sources.Select((source, i) => Parse(source, gid: i + 1)).ToList();
        if (!LocalDataManager.SaveLevelsAndBoards([.. levels.Select(l => l.Level)], [.. levels.SelectMany(l => l.Boards)]))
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
}

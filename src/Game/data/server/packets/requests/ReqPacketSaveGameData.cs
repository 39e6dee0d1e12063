/*
 * Lays a level record out flat, so that its members become JSON keys beside the shared ones.
 * PacketGameLevelData does the conversion from MapData, and the constructor only copies its
 * results.
 */
namespace FudgeLine.Game;

/// <summary>Saves a level record; see <see cref="PacketGameLevelData"/> for its members.</summary>
public sealed class ReqPacketSaveGameData : ReqPacketBase
{
    public const string Insert = "IN";
    public const string Update = "UP";

    public string ab_test = "a";
    public string collect_data = "";
    public int game_mode;
    public int gid;
    public int map_count;
    public string map_mode = "";
    public int move_count;
    public int res_level;
    public int res_star;
    public int star_point_1;
    public int star_point_2;
    public int star_point_3;

    /// <summary><see cref="Insert"/> or <see cref="Update"/>.</summary>
    public string type = "";

    /// <summary>
    /// A second constructor keeps the JSON code made at build time from following the MapData
    /// parameter into the whole level.
    /// </summary>
    public ReqPacketSaveGameData()
    {
    }

    /// <summary>
    /// Leaves type empty, so the caller has to set Insert or Update before sending.
    /// </summary>
    public ReqPacketSaveGameData(MapData level)
    {
        var record = new PacketGameLevelData(level);
        (gid, game_mode, move_count, map_count) = (record.gid, record.game_mode, record.move_count, record.map_count);
        (res_level, res_star, collect_data, map_mode) = (record.res_level, record.res_star, record.collect_data, record.map_mode);
        (star_point_1, star_point_2, star_point_3) = (record.star_point_1, record.star_point_2, record.star_point_3);
    }
}

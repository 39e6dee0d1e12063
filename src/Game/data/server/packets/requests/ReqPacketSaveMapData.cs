namespace FudgeLine.Game;

/// <summary>Saves a board record; see <see cref="PacketGameMapData"/> for its members.</summary>
public sealed class ReqPacketSaveMapData : ReqPacketBase
{
    public string ab_test = "a";
    public string board_data = "";
    public string drop = "";
    public string drop_block_prob = "";
    public int gid;
    public string map_param = "";

    /// <summary>0 for a board that was never saved.</summary>
    public int mid;

    public string moving = "";
    public string road = "";
    public string rotation = "";

    // The JSON code made at build time follows the parameters of a type's only constructor, and would take in all of the board.
    public ReqPacketSaveMapData()
    {
    }

    public ReqPacketSaveMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        var record = new PacketGameMapData(gid, mid, goalTarget, boardData);
        (this.gid, this.mid, board_data, drop, drop_block_prob) = (gid, mid, record.board_data, record.drop, record.drop_block_prob);
        (map_param, moving, road, rotation) = (record.map_param, record.moving, record.road, record.rotation);
    }
}

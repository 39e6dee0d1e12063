namespace FudgeLine.Game;

/// <summary>A board as the board table and the editor's requests carry it. Property names are the JSON keys.</summary>
public sealed class PacketGameMapData
{
    public PacketGameMapData()
    {
    }

    public PacketGameMapData(int gid, int mid, GoalTarget goalTarget, MapBoardData boardData)
    {
        this.mid = mid;
        this.gid = gid;
        road = boardData.GetRoadJsonFormat();
        drop_block_prob = boardData.GetDropBlockProbJsonFormat();
        moving = boardData.GetMovingJsonFormat();
        rotation = boardData.GetRotaitonJsonFormat();
        board_data = boardData.GetBoardJsonFormat(goalTarget);
        map_param = boardData.GetMapParamJsonFormat();

        var fixedLists = boardData.GetGeneratorDropJsonFormat();
        var specialLists = boardData.GetGeneratorSpecialDropJsonFormat();
        drop = fixedLists == "" ? specialLists : $"{fixedLists},{specialLists}";
    }

    /// <summary>The 81 cells, bottom row first.</summary>
    public string board_data { get; set; } = "";

    /// <summary>The generators' lists, such as "48=N1:0:0:0:0:0:0,GS|58=N1H-30:N0W-10".</summary>
    public string drop { get; set; } = "";

    /// <summary>The six colour weights.</summary>
    public string drop_block_prob { get; set; } = "";

    /// <summary>The level number.</summary>
    public int gid { get; set; }

    /// <summary>The tutorial's corner cells, such as "Tutorial:2,3,5,3".</summary>
    public string map_param { get; set; } = "";

    /// <summary>The board's number within its level, from 1.</summary>
    public int mid { get; set; }

    /// <summary>Moving regions as start, target and size, such as "1747:23".</summary>
    public string moving { get; set; } = "";

    /// <summary>The enter and exit gates, such as "08:80".</summary>
    public string road { get; set; } = "";

    /// <summary>Rotating regions as centre, size and sense, such as "44:3C".</summary>
    public string rotation { get; set; } = "";

    public PacketGameMapData Clone() => (PacketGameMapData)MemberwiseClone();
}

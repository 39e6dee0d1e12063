namespace FudgeLine.Game;

/// <summary>A level as the level table and the editor's requests carry it. Property names are the JSON keys.</summary>
public sealed class PacketGameLevelData
{
    public PacketGameLevelData()
    {
    }

    public PacketGameLevelData(MapData level)
    {
        gid = level.gid;
        game_mode = (int)level.target;
        move_count = level.moveCount;
        map_count = level.SubMapCount;
        res_level = level.bonusOpenConditionLevel;
        res_star = level.bonusOpenConditionStarCount;
        (star_point_1, star_point_2, star_point_3) = (level.scorePoint[0], level.scorePoint[1], level.scorePoint[2]);
        collect_data = level.GetCollectJsonFormat();
        map_mode = level.GetParamJsonFormat();
    }

    public string ab_test { get; set; } = "a";
    public int arrival_time { get; set; }

    /// <summary>The goals, such as "N1:20,O1:5".</summary>
    public string collect_data { get; set; } = "";

    /// <summary>A <see cref="GoalTarget"/>.</summary>
    public int game_mode { get; set; }

    /// <summary>The level number.</summary>
    public int gid { get; set; }

    public int map_count { get; set; }

    /// <summary>The mode's parameters, such as "KeepShow:3,Prob:33/33/34".</summary>
    public string map_mode { get; set; } = "";

    public int move_count { get; set; }

    /// <summary>1 and 3 mark a hard level.</summary>
    public int res_level { get; set; }

    public int res_star { get; set; }
    public int star_point_1 { get; set; }
    public int star_point_2 { get; set; }
    public int star_point_3 { get; set; }
}

/*
 * Tests the text form of levels: parsing source lines into stored records, loading a source as a
 * board, and reporting mistakes. Most tests feed a short source to Levels or LevelParser and
 * compare record fields, generator places or error text. The last one instead decrypts the built
 * tables and hands them to the static tables of MapData, then checks the levels against their
 * boards.
 */
using System.Text.Json;
using FudgeLine.ContentBuild;
using FudgeLine.ContentBuild.Tables;

namespace FudgeLine.Tests;

public sealed class LevelSourceTests
{
    [Fact]
    public void The_game_writes_back_exactly_what_each_line_means()
    {
        var records = Levels.Parse("""
            mode BringDown // and a comment
            moves 12
            goals N0D:2 O2:3
            stars 1 2 3
            hard
            keep-show 1
            colors 5 0 7

            board
            N1 R  .
            R  N2 O2.1
            drop 0,1 R N2H
            special 1,1 N1:9 N0W:1
            generators drawn
            add 0-1,0 BDE
            rail 0,0 1,0 1,1
            moving 0,1 1,1 1x2
            rotating 1,1 2 anticlockwise
            enter 0,1
            tutorial 0,0 1,0
            """);

        // Rows are stored from the bottom up and padded to nine cells, so the lower source row, R
        // N2 O2.1, opens board_data. Weights become rounded percentages: 5 of 12 gives 42 and 7 of
        // 12 gives 58. The digits after RAIL begin with the next cell, and the last code,
        // RAIL0004, leads back to 0,0.
        var (level, board) = (records.Level, Assert.Single(records.Boards));
        Assert.Equal(Levels.Json(records), Levels.Json(Levels.Write(Levels.Read(records))));
        Assert.Equal((1, 12, 1), (level.game_mode, level.move_count, level.res_level));
        Assert.Equal("KeepShow:1,Prob:33/33/34", level.map_mode);
        Assert.StartsWith("R:BDE:RAIL1001,N2:BDE:RAIL1111,O2.1,0,0,0,0,0,0,N1:G,R:GS:RAIL0004,0,", board.board_data);
        Assert.Equal(
            ["01=0:N2H:0:0:0:0:0,GS|11=N1-9:N0W-1", "42,0,58,0,0,0", "0111:12", "11:2R", "01:-1-1", "Tutorial:0,0,1,0"],
            [board.drop, board.drop_block_prob, board.moving, board.rotation, board.road, board.map_param]);
    }

    [Fact]
    public void Generators_stand_where_nothing_falls_in()
    {
        // O12 at 1,1 cuts off 1,0, which gets its own generator, while O2.1 at 2,1 and the hole at
        // 0,1 let the cells below them be fed from above.
        var board = Levels.Load("""
            board
            R  R    R     R    .    R:DL
            .  O12  O2.1  R:DR R:DR .
            R  R    R     .    .    R:DU
            """).CurrentMapBoardData;

        // The column on the right feeds the top row from below, which in turn feeds its fourth cell.
        Assert.Equal([(1, 0), (5, 0), (0, 2), (1, 2), (2, 2)], board.dicGeneratorDropBlock.Keys.Select(cell => (cell.x, cell.y)));
    }

    /// <summary>
    /// Lines count from 1. The last case has no line to blame, so its message starts without a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("board \n R N7", "line 2: 'N7'")]
    [InlineData("board \n R R \n R", "line 3: this row")]
    [InlineData("board \n R R R R R R R R R R", "line 2: a board has at most")]
    [InlineData("board \n R . \n exit 1,0", "line 3: 1,0 is a hole")]
    [InlineData("board \n R \n moves 3", "line 3: a board has no 'moves'")]
    [InlineData("scroll 2 \n board \n R", "line 1: a level of mode Score has no")]
    [InlineData("goals N1 \n board \n R", "line 1: 'N1'")]
    [InlineData("R R", "a level needs")]
    public void A_mistake_is_reported_with_its_line(string source, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => LevelParser.Parse(source)).Message);

    [Fact]
    public void Every_code_that_the_game_knows_for_a_blocker_can_be_drawn()
    {
        foreach (var kind in Enum.GetValues<IBlockType>().Where(kind => MapData.GetBlockJsonFormat(kind) != ""))
        {
            // A number chocolate needs its number as a further layer, as in O13.3:1.
            var cell = MapData.GetBlockJsonFormat(kind) + (MapData.IsNumberChocolate(kind) ? ":1" : "");
            Assert.Equal(kind, Levels.Load($"board \n {cell}").CurrentMapBoardData.blocks[0, 0]);
        }
    }

    [Fact]
    public void The_built_tables_hold_every_level_with_its_boards()
    {
        MapData.ReceiveServerGameData(BuiltTable<PacketGameLevelData>("LevelData"));
        MapData.ReceiveServerMapData(BuiltTable<PacketGameMapData>("MapData"));

        // Without this check an empty table would pass, because Assert.All accepts an empty range.
        Assert.NotEqual(0, MapData.LevelCount);
        Assert.All(Enumerable.Range(1, MapData.LevelCount), gid =>
            Assert.Equal(MapData.dicServerGameData[gid].map_count, new MapData(gid).SubMapCount));
    }

    private static T[] BuiltTable<T>(string name)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "table", name + ".txt"));
        return JsonSerializer.Deserialize<T[]>(DataEncryption.DecryptString(text)!)!;
    }
}

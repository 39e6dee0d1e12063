/*
 * Pins the exact text of stored records, because a reader and writer that were wrong in the same
 * way would still agree with each other. The tests cover single cells, blocker codes, drop lists
 * and the level's goals and parameters. Several of them give damaged input and state which pieces
 * survive and which defaults fill the gaps.
 */
namespace FudgeLine.Tests;

/// <summary>Pins the stored formats, which a round trip alone would not.</summary>
public sealed class RecordTests
{
    /// <summary>
    /// A row with one argument must come back unchanged; a second argument gives the form expected
    /// instead. Layers are put in a fixed order, BDS wins over BDE, and a first code that cannot be
    /// read becomes R while the layers after it stay.
    /// </summary>
    [Theory]
    [InlineData("N1:GS:DLL:O1:RB24:B2:J:MK:BDS:RAIL3407:SAFE:TN2:RBN04.1:YARN.3:WH:WV")]
    [InlineData("E:G:DDL:BDE")]
    [InlineData("O13.3:2:DU")]
    [InlineData("O6:O6.2.0")]
    [InlineData("N0DLE")]
    [InlineData("N9")]
    [InlineData("R:WV:J:G", "R:G:J:WV")]
    [InlineData("R:BDE:BDS", "R:BDS")]
    [InlineData("0:WH", "0")]
    [InlineData("O1", "R:O1")]
    [InlineData("O8.H2.T1", "O8.B2.T1")]
    [InlineData("O8.H2.X1", "O8.H2")]
    [InlineData("N-1:RB20", "R")]
    [InlineData("N7B:J", "R:J")]
    [InlineData("O2.x:J", "R:J")]
    [InlineData(":J", "R:J")]
    public void A_cell_is_written_back_in_its_standard_form(string cell, string? standard = null)
    {
        // Eleven cells come first, so the tested one has index 11 = 1 * 9 + 2, which is x 2, y 1.
        var board = new MapBoardData(new() { board_data = $"{string.Concat(Enumerable.Repeat("R,", 11))}{cell}" });
        Assert.Equal(standard ?? cell, board.GetSlotInfoJsonFormat(2, 1, GoalTarget.BringDown));
    }

    [Theory]
    [InlineData("O3.6", IBlockType.CandyFactory_6)]
    [InlineData("O8.H3.B2", IBlockType.Digging_HP3_Bomb2)]
    [InlineData("O8.G2.T1", IBlockType.Digging_HP2_Treasure_G1)]
    [InlineData("O8.S1.T1", IBlockType.Digging_HP1_Treasure_G2)]
    [InlineData("O11.3.H2", IBlockType.SpriteDrink_3_HP2)]
    [InlineData("O13.3", IBlockType.NumberChocolate_3)]
    public void Blocker_codes_name_their_kinds(string code, IBlockType kind) =>
        Assert.Equal((kind, code), (MapData.GetBlockTypeFromString(code), MapData.GetBlockJsonFormat(kind)));

    [Fact]
    public void Drop_lists_are_written_in_the_order_they_were_added()
    {
        var board = new MapBoardData();
        board.SetGeneratorSpecialDropBlock(new(4, 8), 24, "N0W", 10);
        board.SetGeneratorSpecialDropBlock(new(4, 8), 6, "N1H", 30);
        board.AddGeneratorSpecialDropList(new(5, 8));
        board.SetGeneratorDropBlock(new(0, 8), 0, "N1");
        board.SetGeneratorDropBlock(new(2, 8), 1, "N2B");
        // A plain Dictionary can give the slot of a removed key to the next one added, which would
        // list 1,8 before 2,8. The expected text, with 28 before 18, rules that out.
        board.RemoveGeneratorDropList(new(0, 8));
        board.SetGeneratorDropBlock(new(1, 8), 0, "N3");

        var record = new PacketGameMapData(1, 1, GoalTarget.Score, board);

        // Special drops are written by place, so N1H at 6 precedes N0W at 24, and the empty list
        // at 5,8 is not written.
        Assert.Equal("28=0:N2B:0:0:0:0:0,18=N3:0:0:0:0:0:0,GS|48=N1H-30:N0W-10,", record.drop);
        Assert.Equal("-1-1:-1-1", record.road);
        Assert.Equal(30, new MapBoardData(record).dicGeneratorSpecialDropBlock[new(4, 8)].dropBlocks[6].prob);
    }

    [Fact]
    public void A_level_that_lost_its_boards_keeps_the_rest_of_its_record()
    {
        var records = Levels.Parse("mode Digging \n scroll 3 \n board \n R");
        records.Level.map_count = 0;

        var written = Levels.Write(Levels.Read(records));

        Assert.Equal("Direction:3", written.Level.map_mode);
        Assert.Equal(Levels.Json(written), Levels.Json(Levels.Write(Levels.Read(written))));
    }

    [Fact]
    public void Bad_items_of_a_level_are_skipped_and_the_rest_keep_their_places()
    {
        var records = Levels.Parse("mode BringDown \n board \n R");
        records.Level.collect_data = "N1:20,bad,O1:5,J:x,N2:9";
        records.Level.map_mode = "ReducingMoveCount:3,KeepShow,Prob:50/-4,";

        var level = Levels.Read(records);

        // The unreadable second goal leaves an empty place, so O1 stays third. J keeps its kind
        // but is not written, as its count is no number. N2 is a fifth goal and is dropped.
        Assert.Equal(["N1", "", "O1", "J"], level.collectBlocks.Select(goal => goal.blockType));
        Assert.Equal("N1:20,O1:5", level.GetCollectJsonFormat());
        // Missing or negative values are filled in: KeepShow becomes 3, -4 becomes 0, and the
        // absent third share becomes 34.
        Assert.Equal("ReducingMoveCount:3,KeepShow:3,Prob:50/0/34", level.GetParamJsonFormat());
    }
}

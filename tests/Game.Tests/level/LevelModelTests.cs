/*
 * Checks the model of a level apart from any screen: the first fill and its random draws, joined
 * digging boards, moving and rotating regions, and the tables that hold levels. Most tests write a
 * small level as text, have Levels.Load parse it, and call InitForGamePlay before anything is
 * drawn, since that fills the bag of colors.
 */
namespace FudgeLine.Tests;

public sealed class LevelModelTests
{
    [Fact]
    public void The_first_fill_turns_cell_codes_into_color_ids()
    {
        // Only the fifth color has a weight, so R must draw id 4. N3 becomes 2, as ids count from
        // zero, while N9 keeps its 9.
        var board = Levels.Load("colors 0 0 0 0 1 \n board \n E . R N3 N1:O1 O2.1 O13.2:1 O13.2:2 N9").CurrentMapBoardData;

        board.InitForGamePlay();
        board.FirstChipGeneration();

        Assert.Equal([-1, -1, 4, 2, 4, -1, 1, -1, 9], Enumerable.Range(0, 9).Select(x => board.chips[x, 0]));
    }

    [Fact]
    public void Draws_end_even_when_the_bag_offers_no_choice()
    {
        var board = Levels.Load("colors 0 0 10 \n board \n N3 N3 R").CurrentMapBoardData;
        board.InitForGamePlay();

        // The bag holds only id 2, which would match the two N3 beside this cell, so a color from
        // outside the bag is taken. The draw that excludes 2 gives 2 all the same instead of
        // searching forever.
        board.NewRandomChipFirstGeneration(2, 0, unmatching: true);
        Assert.Equal((3, 2), (board.chips[2, 0], board.GetRandomChipExceptOneColor(2)));

        // Without any weight the bag falls back to the first four colors.
        Array.Clear(board.dropBlockProb);
        board.InitForGamePlay();
        Assert.Equal([0, 1, 2, 3], board.dropRandomChipColor.Distinct());
    }

    [Fact]
    public void The_bonus_adds_a_color_that_was_missing()
    {
        var board = Levels.Load("colors 1 1 0 1 1 1 \n board \n R \n special 0,0 N1:1 N2H:1 N3:1 N4:1 N5:1").CurrentMapBoardData;
        var list = board.dicGeneratorSpecialDropBlock[new(0, 0)];
        board.InitForGamePlay();

        board.AddChipTypeInRandomList();
        MapBoardData.AddMissingColor([list]);

        // The bag's first 100 entries are the normal draw; the bonus appends 20 of id 2, the color
        // whose weight was 0.
        Assert.Equal(Enumerable.Repeat(2, 20), board.dropRandomChipColor.Skip(100));
        // N2H counts as the second color, so only N6 is missing and gets added.
        Assert.Equal(("GS|00=N1-1:N3-1:N4-1:N5-1:N6-30:N2H-1", 30), (list.GetJsonFormat(), list.totalProb));
    }

    [Theory]
    [InlineData(1, 0, 9, 0, 0)]
    [InlineData(2, 0, 0, 0, 9)]
    [InlineData(3, 9, 0, 0, 0)]
    [InlineData(4, 0, 0, 9, 0)]
    public void Digging_joins_the_later_boards_along_the_scroll(int direction, int x1, int y1, int x2, int y2)
    {
        var level = Levels.Load($"mode Digging \n scroll {direction} \n board \n N6 \n board \n N1 \n board \n N2");

        level.CurrentMapBoardData.InitForGamePlay();

        // The later two boards make 2 * 81 cells, and the first is not among them. Directions 1
        // and 3 put the third board before the second, 2 and 4 after it.
        Assert.Equal((162, 1, 2), (level.chipsDig.Length, level.chipsDig[x1, y1], level.chipsDig[x2, y2]));
        Assert.Equal(IBlockType.DiggingBlank, level.blocksDig[x1 + 1, y1]);
    }

    [Fact]
    public void Regions_are_triggered_where_they_stand()
    {
        var moving = new MapDataMovingSlot(2, 6, 5, 6, w: 3, h: 2);
        // Neither cell counts before the move: (5, 6) belongs to the destination, and (2, 4) lies
        // just above the region, which covers rows 5 and 6.
        moving.CheckTriggerCrushSlot(5, 6);
        moving.CheckTriggerCrushSlot(2, 4);
        Assert.False(moving.IsTriggerOnGamePlay());

        moving.MoveEndGamePlay();
        // After the move the region covers columns 5 to 7, so its far corner is hit.
        moving.CheckTriggerCrushSlot(7, 5);
        Assert.True(moving.IsTriggerOnGamePlay());

        Assert.Equal((3, 5, 3, 3), new MapDataRotationSlot(isGrid: false, 4, 4, size: 3).Bounds);
        Assert.Equal((3, 4, 2, 2), new MapDataRotationSlot(isGrid: true, 4, 4, size: 2).Bounds);
    }

    [Fact]
    public void The_tables_keep_the_first_level_and_only_the_boards_it_asks_for()
    {
        MapData.ReceiveServerGameData([new() { gid = 120, map_count = 2 }, new() { gid = 120 }, new() { gid = 10001 }]);
        MapData.ReceiveServerMapData([.. new[] { 0, 2, 3 }.Select(mid => new PacketGameMapData { gid = 120, mid = mid }), new()]);

        Assert.Equal(3, MapData.MaxEpisode);
        // A map_count of 2 asks for boards 1 and 2: 0 and 3 are dropped, the absent 1 leaves a
        // null, and the packet without a level adds no entry.
        Assert.Equal([null, 2], Assert.Single(MapData.dicArrayServerMapData).Value.Select(board => board?.mid));
    }

    [Fact]
    public void Pasting_onto_an_unused_number_gives_a_new_level_and_stores_nothing()
    {
        Levels.Load("moves 12 \n board \n N1 \n board \n N2");
        MapData.main = MapData.OpenForEditing(7);

        MapData.CopyAndPasteGameData(toGid: 7, fromGid: 1);

        Assert.Equal((7, 12, true), (MapData.main.gid, MapData.main.moveCount, MapData.main.isNewLevel));
        Assert.Equal([true, true], MapData.main.listBoardData.Select(board => board.isNewMap));
        // Both tables still hold level 1 alone, so the pasted level lives only in MapData.main.
        Assert.Equal([1, 1], MapData.dicServerGameData.Keys.Concat(MapData.dicArrayServerMapData.Keys));
    }
}

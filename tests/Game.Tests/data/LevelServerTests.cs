/*
 * Tests run the level editor's save, clear and reload requests against the stored level and map
 * tables. Save sends the chain that the editor sends, each request started from the completion of
 * the one before, and gives the reloaded level as a short text such as "11: a b c". LevelInPlay
 * gives the same text from the static MapData, so what a reload returned and what a restarted run
 * loaded can be compared directly. Failing writes and kills are made through Files.BeforeChange,
 * which has to be cleared before a later save can succeed.
 */
namespace FudgeLine.Tests;

public sealed class LevelServerTests : DataRun
{
    /// <summary>
    /// The number must lie outside the built-in levels, as the first test expects the level count
    /// to grow by exactly one.
    /// </summary>
    private const int NewLevel = 500;

    [Fact]
    public void Saves_deletes_and_reloads_survive_a_restart()
    {
        var builtIn = MapData.LevelCount;
        // A board sent with mid 0 is added as a new one: three boards with mid 0 come back as a, b
        // and c.
        Assert.Equal("11: a b c", Save("IN", moves: 11, [(0, "a"), (0, "b"), (0, "c")]));
        // A board sent with its own mid replaces that board in place, so only the second of the
        // three changes, from b to x.
        Assert.Equal("12: a x c", Save("UP", moves: 12, [(1, "a"), (2, "x"), (3, "c")]));
        Assert.Equal("13: y", Save("UP", moves: 13, [(0, "y")], clearBoards: true));

        Restart();
        Assert.Equal(("13: y", builtIn + 1), (LevelInPlay(), MapData.LevelCount));
        // Storing the new level must not push out the built-in ones, so level 1 must still have
        // its first board.
        Assert.NotNull(MapData.dicArrayServerMapData[1][0]);
    }

    [Fact]
    public void An_update_keeps_the_arrival_time_and_a_full_load_gives_everything_on_a_later_frame()
    {
        // The rows are stored out of order, 500 before 2, while the load is expected to give them
        // sorted by gid. The update sends no arrival time, so the 42 has to come from the stored
        // row.
        StoreTable(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, """[{"gid":500,"arrival_time":42},{"gid":2}]""");
        Save("UP", moves: 9, [(1, "a")]);

        PacketGameLevelData[]? levels = null;
        NetRequestLoadGameData.Request(res => levels = res!.game);
        // The completion must not run inside Request; callers can rely on it coming in a later
        // frame.
        Assert.Null(levels);
        Host.Step();
        Assert.Equal([(2, 0, 0), (500, 42, 9)], levels!.Select(level => (level.gid, level.arrival_time, level.move_count)));
    }

    [Theory]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA)]
    [InlineData(LocalDataManager.FILE_NAME_TABLE_MAP_DATA)]
    public void After_a_failed_write_the_reload_is_empty_and_the_level_stays_old(string fileName)
    {
        Save("IN", moves: 11, [(0, "a")]);
        FailChangesOf(fileName);
        Assert.Null(Save("UP", moves: 12, [(1, "b")]));
        // The write is still made to fail during this restart, so loading the old level must not
        // depend on changing the file named.
        Restart();
        Assert.Equal("11: a", LevelInPlay());

        Files.BeforeChange = null;
        Assert.Equal("12: b", Save("UP", moves: 12, [(1, "b")]));
    }

    [Fact]
    public void A_kill_at_any_point_leaves_the_level_whole()
    {
        Save("IN", moves: 11, [(0, "a"), (0, "b")]);
        // Each round lets one more file change through than the last, and the loop ends with the
        // first save that runs to its end. Every killed round must leave "11: a b" behind, which
        // is also the state that the next round starts from.
        for (var survived = 0; ; survived++)
        {
            var changes = 0;
            Files.BeforeChange = _ =>
            {
                // With survived at 2, changes 0 and 1 pass and the third throws. The exception is
                // not an IOException, so it is told apart from a disk fault and stands for the
                // process ending there.
                if (changes++ >= survived)
                    throw new OperationCanceledException("Killed.");
            };
            var kill = Record.Exception(() => Save("UP", moves: 12, [(0, "x")], clearBoards: true));
            Files.BeforeChange = null;
            Restart();
            Assert.Equal(kill == null ? "12: x" : "11: a b", LevelInPlay());
            if (kill == null)
                return;
            Assert.IsType<OperationCanceledException>(kill);
        }
    }

    [Fact]
    public void A_reload_passes_over_a_missing_board_and_one_that_its_level_has_no_room_for()
    {
        MapData.ReceiveServerGameData([new PacketGameLevelData { gid = NewLevel, map_count = 2 }]);
        PacketGameMapData[] reply = [null!, new() { gid = NewLevel, mid = 3 }, new() { gid = NewLevel, mid = 1 }];

        MapData.UpdateServerMapData(NewLevel, new ResPacketLoadMapData { map = reply });

        // The level has two slots, so board 3 does not fit. Both slots stay null, and the only
        // warning names board 3, so the null entry and board 1 raise none.
        Assert.Equal([null, null], MapData.dicArrayServerMapData[NewLevel]);
        Assert.Contains("Board 3", Assert.Single(Host.Recorder.Warnings));
    }

    /// <summary>
    /// A missing board adds an empty text between the spaces, so a gap changes the description and
    /// is not passed over.
    /// </summary>
    private static string Describe(PacketGameLevelData level, PacketGameMapData?[] boards) =>
        $"{level.move_count}: {string.Join(' ', boards.Select(board => board?.map_param))}";

    private static string LevelInPlay() => Describe(MapData.dicServerGameData[NewLevel], MapData.dicArrayServerMapData[NewLevel]);

    /// <summary>Sends the editor's chain of requests, and describes what its reload gives; null when that is empty.</summary>
    private string? Save(string type, int moves, (int Mid, string Mark)[] boards, bool clearBoards = false)
    {
        string? reloaded = null;
        var level = new ReqPacketSaveGameData { gid = NewLevel, type = type, move_count = moves, map_count = boards.Length };
        // Each step is started in the completion of the one before, so a step that never completes
        // ends the chain and leaves the result null.
        NetRequestSaveGameData.Request(level, _ =>
        {
            if (clearBoards)
                NetRequestSaveMapData.RequestClearAllMap(new(NewLevel), _ => SaveBoard(0));
            else
                SaveBoard(0);
        });
        // One frame must be enough for the whole chain, as the result is read straight after it.
        Host.Step();
        return reloaded;

        void SaveBoard(int index)
        {
            // Boards go out one at a time, in array order, and the reload is asked for only after
            // the last has been answered.
            if (index == boards.Length)
            {
                NetRequestLoadGameData.Request(NewLevel, Reload);
                return;
            }

            var board = new ReqPacketSaveMapData(NewLevel, boards[index].Mid, GoalTarget.Score, new MapData().listBoardData[0]);
            board.map_param = boards[index].Mark;
            NetRequestSaveMapData.Request(board, _ => SaveBoard(index + 1));
        }

        void Reload(ResPacketLoadGameData? levels)
        {
            // The pattern needs exactly one record. A null reply or an empty list skips the map
            // request, and Save then gives null.
            if (levels?.game is [var record])
                NetRequestLoadMapData.Request(NewLevel, res => reloaded = Describe(record, res!.map!));
        }
    }
}

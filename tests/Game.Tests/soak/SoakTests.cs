namespace FudgeLine.Tests;

/// <summary>A slice of each of the workbench's long checks. They throw what they find.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_boards_can_be_played_and_left()
    {
        for (var seed = 1; seed <= 20; seed++)
            RandomBoards.Run(seed);
    }

    // Plays that once froze: a booster left out after a press on a busy board, and a candy that a combination left in no cell.
    [Theory]
    [InlineData(65, 5453)]
    [InlineData(65, 5793)]
    [InlineData(65, 5833)]
    [InlineData(65, 5989)]
    [InlineData(5, 8325)]
    [InlineData(87, 8612)]
    public void Random_play_of_a_shipped_level_comes_to_its_result(int level, int seed)
    {
        using var game = new HeadlessGame(seed).InLobby();
        game.Open(level);

        var report = game.PlayOut(new RandomPlayer(seed));

        Assert.True(report.Result is PlayResult.Won or PlayResult.Lost, $"{report}");
    }

    [Fact]
    public void A_board_that_never_rests_can_be_left_with_the_back_key()
    {
        const string Whirlpool = "goals N6:9\ngenerators drawn\nboard\nN1:DR E:DD\nE:DU E:DL";
        Assert.Equal(PlayResult.Stuck, RandomBoards.PlayAndLeave(Whirlpool).Result);
    }

    // Rows top first. A cell that falls up beneath one that falls down, the same across a hole, a lead into such a pair, a
    // square that turns its candy round; last a pair that falls against itself but is full, so nothing runs round it.
    [Theory]
    [InlineData("E:DD / N1:DU", "drop loop at 0,0 0,1")]
    [InlineData("E:DD / . / N1:DU", "drop loop at 0,0 0,2")]
    [InlineData("N1:DR E:DD / . E:DU", "drop loop at 1,0 1,1")]
    [InlineData("N1:DR E:DD / E:DU E:DL", "drop loop at 0,0 0,1 1,1 1,0")]
    [InlineData("N1:DD N3 / N2:DU N4", "Lost")]
    public void A_board_is_named_a_drop_loop_only_where_a_candy_runs_round_one(string rows, string result) =>
        Assert.Equal(result, RandomBoards.Run($"goals N6:9\ngenerators drawn\nboard\n{rows.Replace(" / ", "\n")}"));

    [Fact]
    public void A_count_of_falling_pieces_that_no_looping_candy_accounts_for_is_no_drop_loop()
    {
        using var game = Play.Open("goals N6:9\ngenerators drawn\nboard\nE:DD\nN1:DU");
        game.Run(2);
        Assert.Equal("0,0 0,1", DropLoop.OnBoard());

        game.Level.gravity++;

        Assert.Null(DropLoop.OnBoard());
    }

    [Theory]
    [InlineData(StartMode.Game, 300)]
    [InlineData(StartMode.Editor, 120)]
    [InlineData(StartMode.LevelTest, 60)]
    public void A_monkey_breaks_nothing(StartMode mode, int seconds) => new Monkey(seed: 1).Run(seconds, mode);

    // Runs that once ended on a fault, each replayed just past it: a click on a cell while an exit path changed boards, in
    // mixed runs and runs of the game alone, and the level tester's next level while the milk still flowed (964, 1586, 1615).
    [Theory]
    [InlineData(null, 514, 3400)]
    [InlineData(null, 575, 3500)]
    [InlineData(null, 623, 1600)]
    [InlineData(null, 666, 1850)]
    [InlineData(null, 713, 1300)]
    [InlineData(null, 806, 650)]
    [InlineData(null, 888, 200)]
    [InlineData(null, 924, 1600)]
    [InlineData(null, 952, 1250)]
    [InlineData(null, 978, 2500)]
    [InlineData(null, 964, 3350)]
    [InlineData(StartMode.Game, 1012, 2150)]
    [InlineData(StartMode.Game, 1054, 3350)]
    [InlineData(StartMode.Game, 1086, 550)]
    [InlineData(StartMode.Game, 1109, 350)]
    [InlineData(StartMode.Game, 1154, 3250)]
    [InlineData(StartMode.LevelTest, 1586, 3600)]
    [InlineData(StartMode.LevelTest, 1615, 2100)]
    public void A_monkey_run_that_once_found_a_fault_finds_none(StartMode? only, int seed, int seconds) =>
        new Monkey(seed).Run(seconds, only);

    [Fact]
    public void A_kill_at_any_step_of_saving_a_win_never_opens_the_next_level_without_the_stars()
    {
        using var game = new HeadlessGame().InLobby();
        var (files, left) = ((MemoryFileSystem)game.Data, new List<MemoryFileSystem>());
        Levels.Load("moves 1\nstars 1 2 3\ngoals N1:2\ngenerators drawn\nboard\nN1 N1");
        game.Enter(1);
        files.BeforeChange = _ => left.Add(files.Copy());
        game.PlayOut();

        var outcomes = left.ConvertAll(folder =>
        {
            using var restarted = new HeadlessGame(data: folder).InLobby();
            return (Level: restarted.Player.CurrentLevelNo, Stars: GameDataController.Snapshot.GetStar(1));
        });
        Assert.Equal(1, outcomes[0].Level);
        Assert.Equal([(2, 3)], outcomes.Where(outcome => outcome.Level > 1).Distinct());
    }

    [Fact]
    public void A_damaged_file_costs_no_more_than_it_held() => DamagedFiles.Run(seed: 1);
}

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

    [Fact]
    public void A_board_that_never_rests_can_be_left_with_the_back_key()
    {
        const string Whirlpool = "goals N6:9\ngenerators drawn\nboard\nN1:DR E:DD\nE:DU E:DL";
        Assert.Equal(PlayResult.Stuck, RandomBoards.PlayAndLeave(Whirlpool));
    }

    [Theory]
    [InlineData(StartMode.Game, 300)]
    [InlineData(StartMode.Editor, 120)]
    [InlineData(StartMode.LevelTest, 60)]
    public void A_monkey_breaks_nothing(StartMode mode, int seconds) => new Monkey(seed: 1).Run(seconds, mode);

    [Fact]
    public void A_damaged_file_costs_no_more_than_it_held() => DamagedFiles.Run(seed: 1);
}

namespace FudgeLine.Tests;

/// <summary>A slice of each of the workbench's long checks. They throw what they find.</summary>
public sealed class SoakTests
{
    [Fact]
    public void Random_boards_can_be_played_and_left()
    {
        var results = Enumerable.Range(1, 20).Select(RandomBoards.Run).ToList();

        Assert.Contains(nameof(PlayResult.Stuck), results);
        Assert.Contains(nameof(PlayResult.Lost), results);
    }

    [Theory]
    [InlineData(StartMode.Game, 300)]
    [InlineData(StartMode.Editor, 120)]
    [InlineData(StartMode.LevelTest, 60)]
    public void A_monkey_breaks_nothing(StartMode mode, int seconds) => new Monkey(seed: 1).Run(seconds, mode);

    [Fact]
    public void A_damaged_file_costs_no_more_than_it_held() => DamagedFiles.Run(seed: 1);
}

/*
 * Tests the packed levels in two ways, and then the rules themselves. Each level is first held
 * against LevelRules, then really played from a seed known to win. The last test loads small
 * faulty levels and expects the matching sentence, which shows that the rules can fail at all.
 */
namespace FudgeLine.Tests;

/// <summary>Checks the levels that the content build packed.</summary>
public sealed class ShippedLevelTests
{
    [Fact]
    public void Every_level_keeps_the_rules()
    {
        using var game = new HeadlessGame().InLobby();

        var broken = MapData.dicServerGameData.Keys.Order()
            .SelectMany(level => LevelRules.BrokenBy(new MapData(level)).Select(rule => $"Level {level} breaks: {rule}")).ToList();

        // Without this check, an empty table would leave no broken rules and the test would pass
        // on nothing.
        Assert.NotEmpty(MapData.dicServerGameData);
        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    // A change to the rules or to a level can spoil a seed. docs/levels.md says how to record them anew.
    [Fact]
    public void Every_level_is_won_from_its_recorded_seed()
    {
        // Each line holds a level and its seed, separated by one space. A level listed twice
        // throws here.
        var recorded = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "winning-seeds.txt"))
            .Select(line => Array.ConvertAll(line.Split(' '), int.Parse)).ToDictionary(pair => pair[0], pair => pair[1]);
        using (new HeadlessGame().InLobby())
            Assert.Equal(Enumerable.Range(1, ServerDataTable.MAX_LEVEL), recorded.Keys);

        Assert.All(recorded, record =>
        {
            // A new game for each record keeps one level's play from changing the random numbers
            // of the next.
            using var game = new HeadlessGame(seed: record.Value).InLobby();
            game.Open(level: record.Key);
            Assert.Equal(PlayResult.Won, game.PlayOut().Result);
        });
    }

    /// <summary>
    /// Other rules may break as well, since just the named one is looked for. The fourth case draws
    /// one O2 for a goal of two, and the sixth has turns 1 and 3 without a 2.
    /// </summary>
    [Theory]
    [InlineData("board \n R R", "there is a goal")]
    [InlineData("goals N6:5 \n board \n R R", "N6: the colour drops")]
    [InlineData("goals N0R:1 \n board \n R R", "N0R: play counts this goal")]
    [InlineData("goals O2:2 \n board \n R O2.3", "O2: the boards hold enough")]
    [InlineData("goals RB:1 \n board \n R:B1:RB21 R", "the figure at 1,0 starts covered")]
    [InlineData("goals O13:2 \n board \n O13.1:1 O13.1:3", "O13: the turns have no gaps")]
    [InlineData("mode BringDown \n goals N0D:1 \n board \n N0D R \n R R:BDE", "N0D: every bear falls to an exit")]
    [InlineData("goals N1:5 \n generators drawn \n board \n R:G \n O6 \n R", "0,0 is a generator or is fed by another cell")]
    [InlineData("goals N1:5 \n board \n R:DR R:DL", "0,0 does not fall against its neighbour")]
    public void A_level_that_cannot_be_won_is_found_out(string source, string rule)
    {
        using var game = new HeadlessGame().InLobby();

        Assert.Contains(rule, LevelRules.BrokenBy(Levels.Load(source)));
    }
}

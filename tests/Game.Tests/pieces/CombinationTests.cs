/*
 * Plays out single and paired special candies on small boards written as text, and checks what is
 * left, how goals count down and when the board is locked. Apart from the pair table, a test
 * builds a headless game, sets an effect off by a tap, a click or a direct call, lets the game run
 * and then reads rows, goals or flags. Rows are listed top first, while cell coordinates count
 * from the bottom left, so 0,0 is the first code of the last row.
 */
namespace FudgeLine.Tests;

public sealed class CombinationTests
{
    [Fact]
    public void Table_ignores_the_order_of_a_pair()
    {
        // Initialising twice must neither throw nor change what the table answers.
        BombMixEffect.Initialize();
        BombMixEffect.Initialize();
        Assert.True(BombMixEffect.ContainsPair(ChipType.VBomb, ChipType.HBomb));
        Assert.True(BombMixEffect.ContainsPair(ChipType.SimpleChip, ChipType.RainbowBomb));
        Assert.False(BombMixEffect.ContainsPair(ChipType.SimpleChip, ChipType.SimpleBomb));
    }

    [Fact]
    public void Nothing_falls_until_a_rainbow_effect_ends_though_it_fires_column_bombs()
    {
        using var game = Play.Board("N3 N3 N2 N2 N2 N2", "N4 N4 N2 N2 N2 N2", "N1W N1V N2 N2 N2 N1V");
        game.ClickCell(0, 0);
        // The lock has to be seen on before it is waited off, since a lone wait for the open state
        // could pass before the effect begins.
        game.RunUntil(() => game.Level.isLockDrop);
        game.RunUntil(() => !game.Level.isLockDrop);
        // The effect must be gone by the time the lock opens, so a column bomb that it fired
        // cannot have opened the lock early.
        Assert.Null(SceneObject.FindFirst<RainbowBombMixEffect>());
        game.Settle();
        Assert.Empty(game.Leftovers());
        Assert.DoesNotContain(game.Rows(), row => row.Contains('H') || row.Contains('V') || row.Contains("N2"));
    }

    // The right column's top three cells, top first. Being furthest from the rainbow bomb, they draw its longest bolts.
    public static TheoryData<string, int> FarTargets => new()
    {
        { "N1 N1 N2", 1 }, { "N1 N1 N2", 2 }, { "N1 N1 N2", 3 }, { "N1 N1 N2", 4 },
        { "N2 N1 N1", 5 }, { "N2 N1 N1", 6 }, { "N2 N1 N1", 7 }, { "N2 N1 N1", 8 },
    };

    [Theory]
    [MemberData(nameof(FarTargets))]
    public void Each_bolt_of_a_rainbow_bomb_hits_the_candy_it_aims_at_and_no_other(string farColumn, int seed)
    {
        var far = farColumn.Split(' ');
        string[] rows =
        [
            $"N3 N4 N5 N2 N3 N4 N5 N3 {far[0]}",
            $"N4 N5 N2 N3 N4 N5 N2 N4 {far[1]}",
            $"N5 N2 N3 N4 N5 N2 N3 N5 {far[2]}",
            "N2 N3 N4 N5 N2 N3 N4 N2 N5",
            "N3 N4 N5 N2 N3 N4 N5 N3 N4",
            "N4 N5 N2 N3 N4 N5 N2 N4 N3",
            "N5 N2 N3 N4 N5 N2 N3 N5 N2",
            "N2 N3 N4 N5 N2 N3 N4 N2 N5",
            "N1W N4 N5 N2 N3 N4 N5 N3 N4",
        ];
        using var game = Play.Level($"moves 1\ngoals N1:2\ngenerators drawn\nboard\n{string.Join('\n', rows)}", seed);
        game.Tap(0, 0);
        var left = game.Rows().SelectMany(row => row.Split(' ')).Count(code => code != "E");
        // Of 81 cells the bomb and its two N1 are gone, which leaves 78. Nothing refills the gaps,
        // so a bolt that strayed would show as a lower number.
        Assert.Equal((0, 78), (game.Goal(CollectBlockType.NormalRed), left));
    }

    // The line takes the reds in the top row soon after the rainbow bomb has aimed at them, and only orange comes down after them.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bolts_spare_the_candies_that_refill_the_cells_of_their_targets(int seed)
    {
        const string Bottom = "N4 N5 N4 N5 N4 N5 N4 N5 N4";
        using var game = Play.Level($"goals N2:99\ncolors 0 1\nboard\nN1H N2 N1W N3 N1 N1 N1 N1 N1\n{Bottom}", seed);
        game.Tap(0, 1);
        // The one N2 of the top row goes with the line and takes the goal from 99 to 98. A late
        // bolt that hit a refill would break another N2 and bring the goal to 97 or less.
        Assert.Equal((98, $"N2 N2 N2 N2 N2 N2 N2 N2 N2 / {Bottom}"), (game.Goal(CollectBlockType.NormalOrange), string.Join(" / ", game.Rows())));
    }

    [Fact]
    public void A_rainbow_and_bomb_sets_off_only_its_own_bombs()
    {
        using var game = Play.Board("N1W N1B N4 N4 N3 N5 N3 N5 N3");
        game.ClickCell(0, 0);
        game.RunUntil(() => new[] { 4, 6, 8 }.All(x => game.Cell(x, 0).GetChip() is SimpleBomb));

        // As a generator would refill the cell of a bomb that something else had set off.
        game.Cell(8, 0).GetChip()!.HideChip();
        BoardManager.main.GetNewSimpleChip(8, 0, game.Cell(8, 0).Position, 1);
        game.Settle();
        // The bombs at 4 and 6 reach one cell to either side and empty 3 to 7. The N2 at 8 stays,
        // because it is not the bomb that the effect put there.
        Assert.Equal(["E E N4 E E E E E N2"], game.Rows());
    }

    [Theory]
    [InlineData("N1V", true)]
    [InlineData("N1H", false)]
    public void Only_a_column_bomb_stops_the_falling(string bomb, bool locks)
    {
        using var game = Play.Board("N2 N2 N2", "N2 N2 N2", $"{bomb} N2 N2");
        game.ClickCell(0, 0);
        // TryRunUntil gives false when the second runs out, which is the expected answer for the
        // line bomb.
        Assert.Equal(locks, game.TryRunUntil(() => game.Level.isLockDrop, seconds: 1));
    }

    [Fact]
    public void Overlapping_mixes_each_resume_their_own_cells()
    {
        using var game = Play.Board("N2 N2 N2 N2 N2 N2 N2 N2 N2");
        // The second mix starts 0.3 seconds after the first, so their pauses overlap in time but
        // concern different cells.
        foreach (var x in (int[])[0, 7])
        {
            game.Cell(x, 0).GetChip()!.HideChip();
            game.Cell(x + 1, 0).GetChip()!.HideChip();
            BombMixEffect.Mix(ChipType.SimpleBomb, ChipType.SimpleBomb, game.Cell(x, 0).slotForChip, game.Cell(x + 1, 0).slotForChip, -1);
            game.Run(0.3f);
            Assert.True(game.Cell(x, 0).isPausingGravity);
            Assert.False(game.Cell(x + 1, 0).isPausingGravity);
        }

        game.Run(1.5f);
        Assert.Empty(game.Leftovers());
    }

    [Fact]
    public void Leaving_in_mid_effect_silences_the_rainbow()
    {
        using var game = Play.Board("N1 N1 N1W N1 N1");
        // Loops that already play are the baseline, so the check holds whatever else is sounding.
        var loops = game.Recorder.Loops.Count;
        game.ClickCell(2, 0);
        game.RunUntil(() => game.Recorder.Loops.Count > loops);
        BoardManager.main.RemoveBoard();
        Assert.Equal(loops, game.Recorder.Loops.Count);
        Assert.False(game.Level.isLockDrop);
    }

    [Theory]
    [InlineData(SpawnStringBlockType.RainbowChipMixEffect, "E E N2 N3 N3 E")]
    [InlineData(SpawnStringBlockType.RainbowRainbowMixEffect, "E E E E E E")]
    public void Quiet_forms_of_the_rainbow_effects_run_to_their_end(SpawnStringBlockType kind, string after)
    {
        using var game = Play.Board("E N1 N2 N3 N3 N1");
        var effect = SpawnStringBlock.GetSpawnBlockObject(kind).Require<BombMixEffect>();
        // The effect takes the empty cell as its chip. One of the two casts below gives null, so
        // just the start method of the kind under test runs.
        game.Cell(0, 0).SetChip(effect);
        (effect as RainbowChipMixEffect)?.StartMixEffectWithoutRainbowEffect();
        (effect as RainbowRainbowMixEffect)?.StartMixEffectRoundCrush();
        game.Run(2);
        Assert.Equal([after], game.Rows());
        Assert.Empty(game.Leftovers());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_board_that_rains_specials_always_comes_to_rest(int seed)
    {
        var rows = string.Join('\n', Enumerable.Repeat("R R N1H N2W N1B N1V N2C R:O1 R", 9));
        var drops = "special 0-8,8 N1:20 N2:20 N3:20 N1H:4 N1V:4 N1B:4 N0W:3";
        using var game = Play.Level($"moves 99\ngoals N6:99\nboard\n{rows}\n{drops}", seed);
        var taps = new Rng(seed);
        for (var turn = 0; turn < 40; turn++)
        {
            game.Tap(taps.Range(0, 9), taps.Range(0, 9));
            // Checking after each tap, and not once at the end, ties a failure to the turn that
            // caused it.
            Assert.Empty(game.Leftovers());
        }
    }
}

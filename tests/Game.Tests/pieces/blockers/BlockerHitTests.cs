/*
 * Checks how blockers react to hits, what they count towards goals and what they set free. Many
 * tests put one blocker at 0,0 beside a red pair: tapping the pair gives a near hit, and BlastCell
 * gives direct ones. Several hits made by one BlastCell call belong to one board event, which
 * matters because most blockers here accept a single hit per event. Goals are kept in two counts,
 * the one shown and a pre-value, and tests that set or compare goals by hand have to treat both.
 */
namespace FudgeLine.Tests;

public sealed class BlockerHitTests
{
    /// <summary>The blocker stands at 0,0 beside a red pair. The blue pair keeps the board from being shuffled.</summary>
    private static HeadlessGame Beside(string blocker, string goals = "N6:99") =>
        Play.Level($"moves 9\ngoals {goals}\ngenerators drawn\ncolors 0 1\nboard\n{blocker} N1 N1 . N5 N5");

    /// <summary>A thrown drop stops where its last frame leaves it, a frame's fall short of its target.</summary>
    private const float LastFrameOfFall = 30;

    /// <summary>What is left of a blocker; 0 once it has gone.</summary>
    private static int Strength(HeadlessGame game) => game.Cell(0, 0).GetBlock() switch
    {
        null => 0,
        Crunky cracker => cracker.level,
        SpriteDrink drink => drink.Level,
        Dig earth => earth.level,
        _ => 1,
    };

    /// <summary>
    /// The numbers are the strength after the near hit and after two direct hits of one event. O2.3
    /// goes from 3 to 2 and then to 1, as the two direct hits cost one level together. O11.2.H3
    /// stays at 3 because the hits have colour 0, which is not its own.
    /// </summary>
    [Theory]
    [InlineData("R:O1", 1, 0)]
    [InlineData("O2.3", 2, 1)]
    [InlineData("O11.1.H3", 2, 1)]
    [InlineData("O11.2.H3", 3, 3)]
    [InlineData("O8.H3", 2, 1)]
    [InlineData("O13.1:2", 1, 1)]
    [InlineData("O12", 1, 1)]
    [InlineData("O5", 1, 1)]
    [InlineData("O14", 1, 1)]
    public void A_blocker_takes_a_near_hit_and_two_direct_ones_by_its_rules(string blocker, int afterNearHit, int afterDirectHits)
    {
        using var game = Beside(blocker);

        game.Tap(1, 0);
        Assert.Equal(afterNearHit, Strength(game));

        game.BlastCell(0, 0, times: 2, color: 0);
        Assert.Equal(afterDirectHits, Strength(game));
    }

    [Theory]
    [InlineData("R:O1", "O1", CollectBlockType.ChocolateJail, "E")]
    [InlineData("O2.1", "O2", CollectBlockType.Crunky, "E")]
    [InlineData("O11.1.H1", "O11", CollectBlockType.CarbonatedDrink, "E")]
    [InlineData("O8.H1.C1", "O8", CollectBlockType.DiggingCandy, "E")]
    [InlineData("O14", "KEY", CollectBlockType.Key, "O14")]
    [InlineData("N2:B1", "B", CollectBlockType.RockCandy, "E")]
    public void A_blocker_counts_once_for_its_goal(string blocker, string goal, CollectBlockType kind, string left)
    {
        using var game = Beside(blocker, $"{goal}:5");

        game.BlastCell(0, 0, times: 2, color: 0);

        // Two hits in one event take the goal from 5 to 4 once, and the pre-value must agree with
        // the shown count when all has settled.
        Assert.Equal((4, 4), (game.Goal(kind), game.Level.countOfEachTargetCountPreValue[(int)kind]));
        Assert.Equal(left, game.CodeAt(0, 0));
    }

    [Theory]
    [InlineData("O14", "KEY")]
    [InlineData("O8.H1.C1", "O8")]
    public void A_last_move_that_earns_the_last_item_wins(string blocker, string goal)
    {
        using var game = Play.Level($"moves 1\ngoals {goal}:1\nboard\n{blocker} N1 N1");

        game.ClickCell(1, 0);
        game.RunUntil(() => game.Level.moveCount == 0);
        // With no moves left, the pre-value already has to tell that the goal is met, or the level
        // would be judged lost while the item is still on its way.
        Assert.True(game.Level.IsGameSuccess(isPreValueCheck: true));
        Assert.Equal(PlayResult.Won, game.PlayOut().Result);
    }

    [Fact]
    public void A_key_bag_throws_a_key_for_each_board_event_that_reaches_it()
    {
        using var game = Beside("O14", "KEY:9");

        game.Tap(1, 0);
        game.BlastCell(0, 0, times: 2);
        game.BlastCell(0, 0);

        // Three events reach the bag, the tap and the two blasts, so 9 becomes 6; the double hit
        // throws one key.
        Assert.Equal((6, "O14"), (game.Goal(CollectBlockType.Key), game.CodeAt(0, 0)));
    }

    [Fact]
    public void A_key_bag_leaves_the_levels_locks_alone()
    {
        using var game = Beside("O14");
        game.Level.EventCounter();
        (game.Level.isPlaying, game.Level.isLockDrop) = (false, true);

        game.Cell(0, 0).GetBlock()!.BlockCrush();
        game.Run(2);

        // Both flags were set by hand to values opposite to normal play, so a throw that switched
        // them and back would show here.
        Assert.Equal((false, true), (game.Level.isPlaying, game.Level.isLockDrop));
    }

    [Fact]
    public void A_key_bags_chocolate_drop_arcs_from_its_spout_to_the_target_and_goes_back_to_its_pool()
    {
        using var game = Beside("O14");
        var bag = (KeyBag)game.Cell(0, 0).GetBlock()!;
        var target = game.Cell(4, 0).Position;
        var drop = SpawnStringEffect.Get(SpawnStringEffectType.ThrowingChocolateDrop);
        var flight = bag.Start(bag.ThrowChocolateDrop(target));
        // The drop has to exist as soon as the flight starts, so its first position can be read
        // before a single step.
        List<Vector2> path = [SceneObject.FindNamed(drop)!.Position];
        // After each step the drop's place is added; once it is back in its pool the lookup finds
        // nothing and the path stops growing.
        game.Stepped += () => path.AddRange(SceneObject.FindNamed(drop) is { } flying ? [flying.Position] : []);

        game.RunUntil(() => !flight.IsRunning);
        game.Run(0.6f);

        // A curve only bends towards its control point: the arc's lift of 300 raises its top by half that.
        var (spout, highest) = (bag.Position + new Vector2(0, 30), Math.Max(bag.Position.Y, target.Y));
        Assert.Equal(spout, path[0]);
        // Half of 300 is 150. The band of 5 to either side allows for positions being sampled once
        // per step.
        Assert.InRange(path.Max(point => point.Y), highest + 145, highest + 155);
        Assert.InRange(Vector2.Distance(target, path[^1]), 0, LastFrameOfFall);
        Assert.False(Shows(drop));
    }

    [Fact]
    public void A_jail_bursts_and_leaves_its_candy_even_without_a_crush_picture()
    {
        using var game = Beside("R:O1");
        game.Cell(0, 0).GetBlock()!.PrefabCrushPoolObject = null;

        game.BlastCell(0, 0);

        // The colour setting 0 1 draws N2 for the candy in the jail, so N2 here means that the
        // candy survived.
        Assert.Equal("N2", game.CodeAt(0, 0));
    }

    [Fact]
    public void Chocolates_unwrap_in_turn_and_only_once()
    {
        using var game = Play.Board("O13.1:1 O13.2:1 O13.3:2 O13.4:3 N5 N5");
        // The number after the colon is the turn. Both chocolates of turn 1 begin unwrapped, and
        // turn 2 has to wait until both are gone.
        Assert.Equal([true, true, false, false], Unwrapped());

        game.Strike(0, 0);
        game.BlastCell(1, 0);

        // With turn 1 cleared, the chocolate of turn 2 unwraps, while the one of turn 3 stays a
        // blocker.
        Assert.Equal([false, false, true, false], Unwrapped());
        Assert.Empty(game.Leftovers());

        IEnumerable<bool> Unwrapped() => Enumerable.Range(0, 4).Select(x => game.Cell(x, 0).GetChip() is NumberChocolateChip);
    }

    [Fact]
    public void Cartons_take_every_direct_hit_and_all_go_when_the_milk_is_up()
    {
        using var game = Play.Level("""
            mode CollectCracker
            goals N0O:1
            generators drawn
            board
            N2:BDE . .  . .  .
            N3     . .  . .  .
            N2     . .  . N5 N5
            O10:MK N1 N1 O10 N2 N3
            """);
        game.Tap(1, 0);
        // The pair bursts right beside the carton, yet a near hit gives no milk.
        Assert.Equal(0, game.Level.curOreoMilkHeight);

        game.BlastCell(0, 0, times: 2);
        // Two hits of one event both count, unlike for other blockers, and raise the milk to row 2
        // but not yet to row 3.
        Assert.Equal((true, false), (game.Cell(0, 2).MilkLayer!.Enabled, game.Cell(0, 3).MilkLayer!.Enabled));

        game.BlastCell(0, 0);
        Assert.True(game.Level.canMakeOreoCracker);
        // The second carton was never struck, so it can only have gone because the milk reached
        // the top.
        Assert.Empty(SceneObject.FindAll<MilkCarton>());
    }

    [Theory]
    [InlineData("B1", "..#..", ".###.", "#####", ".###.", "..#..")]
    [InlineData("B3", "..#..", "..#..", "..#..", "..#..", "..#..")]
    public void A_dug_up_bomb_hits_its_shape(string bomb, params string[] shape)
    {
        // Crackers of one layer vanish at a single hit, so an emptied cell marks a cell that the
        // bomb reached.
        const string row = "O2.1 O2.1 O2.1 O2.1 O2.1 . N5";
        using var game = Play.Board(row, row, $"O2.1 O2.1 O8.H1.{bomb} O2.1 O2.1 . N5", row, row);

        game.BlastCell(2, 2);

        Assert.Equal(shape, game.Rows().Select(line => string.Concat(line.Split(' ').Take(5).Select(code => code == "E" ? '#' : '.'))));
    }

    [Fact]
    public void Dug_up_moves_save_a_last_move()
    {
        using var game = Play.Level("moves 1\ngoals N6:9\ngenerators drawn\nboard\nO8.H1.B2 N1 N1 . N5 N5");

        game.Tap(1, 0);

        // The tap takes the last move and the dug up B2 gives five, so 1 - 1 + 5 = 5, and the
        // level must not have ended in between.
        Assert.Equal((5, false), (game.Level.moveCount, game.Level.isGameResult));
    }

    [Fact]
    public void A_pocket_counts_the_ball_that_rolls_in()
    {
        using var game = Beside("O12");
        const int goal = (int)CollectBlockType.PocketCandy;
        // The level has no pocket goal of its own, so both counts are set to the same value by
        // hand.
        game.Level.countOfEachTargetCount[goal] = game.Level.countOfEachTargetCountPreValue[goal] = 2;

        ((Pocket)game.Cell(0, 0).GetBlock()!).GoalIn(Side.Left);
        game.Settle();

        Assert.Equal(1, game.Goal(CollectBlockType.PocketCandy));
    }

    [Fact]
    public void A_wall_splits_a_group_and_goes_where_it_has_only_one_cell()
    {
        using var game = Play.Board("N1 N1:WV N1 N1:WV . N5");

        game.Tap(0, 0);

        // The wall stands to the right of cell 1, so the tap takes cells 0 and 1 and leaves the N1
        // pair behind it.
        Assert.Equal(["E E N1 N1 . N5"], game.Rows());
        // The other wall would stand between cell 3 and the gap, with a cell on one side only, so
        // it is not kept.
        Assert.Single(SceneObject.FindAll<Wall>());
    }

    [Theory]
    [InlineData(1, true, 0.3f, Ease.Linear)]
    [InlineData(2, true, 1f, Ease.OutBounce)]
    [InlineData(3, false, 1f, Ease.OutBounce)]
    public void The_depth_of_the_earth_decides_whether_and_how_a_line_may_scroll_in(int topRow, bool scrolls, float seconds, Ease ease)
    {
        // Row indices start at 0, so earth whose top row is 2 needs three rows below the candies.
        var earth = string.Concat(Enumerable.Repeat("\nO8.H1 O8.H1", topRow + 1));
        using var game = Play.Level($"mode Digging\ngoals O8:1\nboard\nN5 N5{earth}");

        Assert.Equal((scrolls, seconds, ease), (game.Level.CheckDiggingCondition(), game.Level.movingSlotTime, game.Level.movingSlotEase));
    }

    [Fact]
    public void A_fruit_box_knows_its_cell_and_frees_it_when_told()
    {
        using var game = Play.Board("N1 N2");
        var cell = game.Cell(0, 0);
        // The box is built by hand, so it is given its cell first, then set as that cell's block
        // and initialised.
        var box = new SceneObject("FruitsBox").Add(new FruitsBox { slot = cell });
        var boxGrip = box.Owner.Add<FruitsBoxDragEnable>();
        var candyGrip = game.Cell(1, 0).GetChip()!.Owner.Add<FruitsBoxDragEnable>();
        cell.SetBlock(box);
        box.Initialize();
        game.Step(1);

        boxGrip.SetParentSlot();
        candyGrip.SetParentSlot();
        // A grip tells from the object it sits on whether it holds a box or a candy, and takes the
        // cell from there.
        Assert.Equal((FruitsBoxDragEnable.PutType.FruitsBox, cell), (boxGrip.putType, boxGrip.parentSlot));
        Assert.Equal((FruitsBoxDragEnable.PutType.Chip, game.Cell(1, 0)), (candyGrip.putType, candyGrip.parentSlot));
        Assert.False(cell.gravity);

        // Removal has to hand gravity back to the cell, or candies above would stay hanging, and
        // it leaves its crush effect where the box stood.
        box.RemoveBlock();
        Assert.True(cell.gravity);
        Assert.True(SceneObject.FindNamed("BlockCrush")?.IsAt(box.Position));
    }
}

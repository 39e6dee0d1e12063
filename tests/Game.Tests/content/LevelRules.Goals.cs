/*
 * Turns each goal of a level into the rules that make it reachable. OfGoal passes the goal's kind
 * and count to Needs, which picks the rules for that kind, and then puts the goal's own code in
 * front of each sentence. Most checks count drawn cells over all boards through Enough, while
 * others look at the mode, the drop lists or the fall lines. Nothing is filtered here: rules that
 * hold are returned too, and BrokenBy drops them.
 */
using static FudgeLine.Game.CollectBlockType;

namespace FudgeLine.Tests;

// Each goal needs its mode, and enough on the boards to count.
internal sealed partial class LevelRules
{
    private const int MostChocolates = 9;

    private IEnumerable<Rule> OfGoal(MapDataCollectBlock goal) =>
        Needs(goal.GetCollectBlockType(), goal.count).Select(rule => rule with { Text = $"{goal.blockType}: {rule.Text}" });

    /// <summary>
    /// A colour goal's enum value doubles as the zero-based colour index that DropsColor expects,
    /// so those members must keep their numbers. Goals for making bombs add no rule. A kind without
    /// a case gets a rule that never holds, so a level with such a goal is reported.
    /// </summary>
    private IEnumerable<Rule> Needs(CollectBlockType kind, int count) => kind switch
    {
        >= NormalRed and <= NormalPurple => [new(level.listBoardData.Any(board => DropsColor(board, (int)kind)), "the colour drops")],
        MakeSimpleBomb or MakeHBomb or MakeVBomb or MakeRainbowChip => [],
        CollectBlockType.ChocolateJail => [Enough(count, cell => cell.Block == IBlockType.ChocolateJail)],
        CollectBlockType.Crunky => Drops(ChipType.CrunkyChip) ? [] : [Enough(count, IsCracker)],
        CollectBlockType.RockCandy => [NoJelly, Enough(count, cell => cell.HasRockCandy)],
        CollectBlockType.RescueGingerMan => [NoJelly, Enough(count, cell => cell.Figure != RescueGingerManSize.Null)],
        BringDown => BearsNeed(count),
        BringDownLarge => LargeBearsNeed(count),
        Jelly => JellyNeeds(count),
        CollectBlockType.Crow => [Enough(count, cell => cell.Block == IBlockType.Crow)],
        CollectBlockType.MagicalCrow => [Enough(count, cell => cell.Block == IBlockType.MagicalCrow)],
        CollectBlockType.RescueFriend => FriendsNeed(count),
        DiggingCandy => [Mode(GoalTarget.Digging), Enough(count, cell => cell.BlockCode.EndsWith(".C1", StringComparison.Ordinal))],
        DiggingTreasure_G1 => TreasureNeeds(count, IBlockType.Digging_HP1_Treasure_G1),
        DiggingTreasure_G2 => TreasureNeeds(count, IBlockType.Digging_HP1_Treasure_G2),
        DiggingTreasure_G3 => TreasureNeeds(count, IBlockType.Digging_HP1_Treasure_G3),
        CarbonatedDrink => DrinksNeed(count),
        NumberChocolate => ChocolatesNeed(count),
        CollectBlockType.Key => [Enough(1, cell => cell.Block == IBlockType.KeyBag)],
        CollectBlockType.OreoCracker => FloatingCrackersNeed(),
        _ => [new(false, "play counts this goal")],
    };

    private Rule NoJelly => new(level.target != GoalTarget.Jelly, "the mode is not Jelly");

    private Rule Mode(GoalTarget mode) => new(level.target == mode, $"the mode is {mode}");

    /// <summary>
    /// Counts over all boards of the level together, so a goal of 5 is met by 2 cells on one board
    /// and 3 on the next.
    /// </summary>
    private Rule Enough(int count, Func<DrawnCell, bool> counts) => new(Cells.Count(counts) >= count, "the boards hold enough");

    private static bool IsCracker(DrawnCell cell) =>
        cell.Block is >= IBlockType.Crunky_HP1 and <= IBlockType.Crunky_HP3 || cell.Piece == Powerup.CrunkyChip;

    /// <summary>
    /// Placed bears must cover the count unless more can arrive, through an entrance or a drop
    /// list. Both the placed bears and the entrances are then followed to an exit, since one stuck
    /// bear could leave the goal short.
    /// </summary>
    private Rule[] BearsNeed(int count)
    {
        var placed = Cells.Where(cell => cell.Piece == Powerup.BringDownObject).ToList();
        var entrances = Cells.Where(cell => cell.IsEntrance).ToList();
        return
        [
            Mode(GoalTarget.BringDown),
            new(placed.Count >= count || entrances.Count > 0 || Drops(ChipType.BringDown), "enough bears come"),
            new(placed.Concat(entrances).All(cell => cell.LeadsToExit), "every bear falls to an exit"),
        ];
    }

    private Rule[] LargeBearsNeed(int count)
    {
        var bears = Cells.Where(cell => cell.Piece == Powerup.BringDownLargeObject).ToList();
        // The marked cell is the top left of a two by two square. For a bear at 2,5 the others are
        // 3,5 and 2,4 and 3,4. A hole among them gives null, which makes areWhole false.
        var rest = bears.SelectMany(bear => new[] { bear.Offset(1, 0), bear.Offset(0, -1), bear.Offset(1, -1) }).ToList();
        var areWhole = rest.All(cell => cell?.Piece == Powerup.BringDownLargeEmptyObject);
        // The last rule passes when the bear is not whole. That keeps the null cells from being
        // dereferenced, and reports the broken shape once instead of twice.
        return
        [
            Mode(GoalTarget.BringDown),
            Enough(count, bears.Contains),
            new(!Wants(BringDown), "small bears are no goal"),
            new(areWhole, "each has its three other cells"),
            new(!areWhole || rest.All(cell => cell!.LeadsToExit), "each stands over two exits"),
        ];
    }

    /// <summary>
    /// Counts the cells that can still be painted: those already painted, under a rail or holding a
    /// lasting blocker are left out. One painted cell has to exist at the start as well.
    /// </summary>
    private Rule[] JellyNeeds(int count) =>
    [
        Mode(GoalTarget.Jelly),
        new(Cells.Any(cell => cell.HasJelly), "a cell starts painted"),
        Enough(count, cell => !cell.HasJelly && !cell.Board.rail[cell.X, cell.Y] && !cell.IsLasting),
    ];

    /// <summary>
    /// The count must match exactly here, where other goals accept a surplus.
    /// </summary>
    private Rule[] FriendsNeed(int count)
    {
        var friends = Cells.Where(cell => cell.Block == IBlockType.RescueFriend).ToList();
        return
        [
            Mode(GoalTarget.Fudgeline),
            new(friends.Count == count, "the count is that of all boards"),
            new(friends.Exists(friend => friend.Board == level.listBoardData[^1]), "one waits on the last board"),
        ];
    }

    /// <summary>
    /// Accepts the given block and the two enum values after it, so the members of one treasure
    /// grade must stay consecutive.
    /// </summary>
    private Rule[] TreasureNeeds(int count, IBlockType weakest) =>
        [Mode(GoalTarget.Digging), Enough(count, cell => cell.Block >= weakest && cell.Block <= weakest + 2)];

    private Rule[] DrinksNeed(int count) =>
    [
        Enough(count, cell => cell.DrinkColor != null),
        new(Cells.All(cell => cell.DrinkColor is not { } color || DropsColor(cell.Board, color)), "the colour of each drink drops"),
    ];

    /// <summary>
    /// Several chocolates may share a turn, so the count includes repeats but the gap check does
    /// not. Turns 1, 1, 2 become 1, 2 and pass. Turns 1, 3 fail, as the second should be 2.
    /// </summary>
    private Rule[] ChocolatesNeed(int count)
    {
        var turns = DrawnCell.All(level.listBoardData[0]).Where(cell => MapData.IsNumberChocolate(cell.Block))
            .Select(cell => cell.Board.inOrder[cell.X, cell.Y]).Order().ToList();
        return
        [
            new(turns.Count >= count, "the first board holds enough"),
            new(turns.Distinct().Index().All(turn => turn.Item == turn.Index + 1 && turn.Item <= MostChocolates), "the turns have no gaps"),
        ];
    }

    private Rule[] FloatingCrackersNeed()
    {
        // An empty list counts as row 0. Without an exit the comparison below therefore fails, and
        // without milk the exit still has to be above row 0.
        var highestExit = Cells.Where(cell => cell.IsExit).Select(cell => cell.Y).DefaultIfEmpty().Max();
        var highestMilk = Cells.Where(cell => cell.Board.milkTile[cell.X, cell.Y]).Select(cell => cell.Y).DefaultIfEmpty().Max();
        return
        [
            Mode(GoalTarget.CollectCracker),
            Enough(1, cell => cell.Block == IBlockType.MilkCarton),
            new(highestExit > highestMilk, "the highest exit is above the bottom row and the milk"),
        ];
    }
}

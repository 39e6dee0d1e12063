/*
 * Collects the reasons why a level could not be won, without playing it. BrokenBy is the way in:
 * it gathers the rules of the level, of each goal and of each board with its cells, then keeps the
 * sentences of those that do not hold. A rule is evaluated when it is built, so its condition must
 * cope with odd levels by itself. The helpers on drops are shared with the goal rules in the other
 * half of the class.
 */
namespace FudgeLine.Tests;

/// <summary>What a level needs in order to be winnable by taps alone, as far as its file shows it.</summary>
internal sealed partial class LevelRules(MapData level)
{
    private const int MostMoves = 50;

    /// <summary>
    /// Goals with a count of zero are ignored throughout, so a level that has just those breaks the
    /// rule that there is a goal.
    /// </summary>
    private IEnumerable<MapDataCollectBlock> Goals => level.collectBlocks.Where(goal => goal.count > 0);

    private IEnumerable<DrawnCell> Cells => level.listBoardData.SelectMany(DrawnCell.All);

    /// <summary>The rules that the level breaks, each as a sentence.</summary>
    public static string[] BrokenBy(MapData level)
    {
        var rules = new LevelRules(level);
        var all = rules.OfLevel().Concat(rules.Goals.SelectMany(rules.OfGoal)).Concat(level.listBoardData.SelectMany(rules.OfBoard));
        return [.. all.Where(rule => !rule.Holds).Select(rule => rule.Text)];
    }

    /// <summary>
    /// The score pattern wants exactly three values, the first above zero and each higher than the
    /// last: 100, 200, 300 passes, but 100, 100, 300 does not.
    /// </summary>
    private IEnumerable<Rule> OfLevel() =>
    [
        new(Goals.Any(), "there is a goal"),
        new(Goals.CountBy(goal => goal.GetCollectBlockType()).All(kind => kind.Value == 1), "no two goals are of one kind"),
        new(level.moveCount <= MostMoves, $"there are at most {MostMoves} moves"),
        new(level.scorePoint is [> 0 and var one, var two, var three] && one < two && two < three, "the star scores rise"),
        new(level.SubMapCount == 1 || level.target == GoalTarget.Fudgeline, "only milk leads to a further board"),
        new(!Cells.Any(cell => cell.Piece == Powerup.CandyChip) && !Drops(ChipType.CandyChip), "there is no candy ball"),
        new(!Drops(ChipType.BringDownLarge), "no large bear is in a drop list"),
    ];

    /// <summary>
    /// The last board needs no exit gate, as no board follows it. The entrance is asked for in
    /// Fudgeline mode alone.
    /// </summary>
    private IEnumerable<Rule> OfBoard(MapBoardData board) => DrawnCell.All(board).SelectMany(OfCell).Concat(
    [
        new(level.target != GoalTarget.Fudgeline || board.GetSlot(board.gateEnterX, board.gateEnterY), "the milk has an entrance"),
        new(board == level.listBoardData[^1] || board.GetSlot(board.gateExitX, board.gateExitY), "an exit leads to the next board"),
    ]);

    private IEnumerable<Rule> OfCell(DrawnCell cell)
    {
        var (board, x, y) = cell;
        // A neighbour feeds this cell when its fall ends here, even across holes. One with a
        // lasting blocker does not count, since no candy leaves it.
        var isFed = cell.IsGenerator || DrawnCell.All(board).Any(other => other.Next == cell && !other.IsLasting);
        var isFitted = board.wallsH[x, y] || board.wallsV[x, y] || board.rail[x, y] || cell.IsUnderFigure;
        // A cell at the end of its fall line passes the second rule, because null differs from any
        // cell. If 0,0 falls right and 1,0 falls left, both are reported.
        return
        [
            new(isFed || cell.IsLasting, $"{cell} is a generator or is fed by another cell"),
            new(cell.Next?.Next != cell, $"{cell} does not fall against its neighbour"),
            new(!cell.IsEntrance || cell.IsGenerator, $"the entrance {cell} is a generator"),
            new(!cell.IsExit || cell.Next == null, $"the exit {cell} ends its fall line"),
            new(!cell.IsUnderFigure || cell.HidesFigure, $"the figure at {cell} starts covered"),
            new(!isFitted || !board.Regions.Any(region => region.Contains(x, y)), $"no wall, rail or figure is on the region at {cell}"),
            new(cell.Piece != Powerup.CrunkyChip || board.chips[x, y] is >= 1 and <= 3, $"the cracker at {cell} has one to three layers"),
        ];
    }

    private bool Wants(CollectBlockType kind) => Goals.Any(goal => goal.GetCollectBlockType() == kind);

    private bool Drops(ChipType kind) => level.listBoardData.SelectMany(ListedDrops).Any(drop => drop.chipType == kind);

    private static IEnumerable<MapDataDropBlock> ListedDrops(MapBoardData board) => board.dicGeneratorDropBlock.Values
        .SelectMany(list => list.dropBlocks).Concat(board.dicGeneratorSpecialDropBlock.Values.SelectMany(list => list.Weighted));

    /// <summary>
    /// The two sources number colours differently: the probabilities start at 0 and the chips in
    /// the special lists at 1. Colour 5 is therefore looked up at index 5 or as chip colour 6.
    /// </summary>
    private static bool DropsColor(MapBoardData board, int color) => board.dropBlockProb[color] > 0
        || board.dicGeneratorSpecialDropBlock.Values.Any(list => list.Weighted.Any(drop => drop.chipColor == color + 1));

    private readonly record struct Rule(bool Holds, string Text);
}

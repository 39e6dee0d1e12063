/*
 * Checks the ribbon links of a closed loop without loading a level. Loop builds the pieces and
 * joins them directly, Board gives a bare BoardManager, and the tests call its ribbon methods on
 * piece 0. The host has to exist before the pieces are made.
 */
namespace FudgeLine.Tests;

public sealed class RibbonChainTests
{
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void Only_a_knot_on_another_piece_holds_a_loop(int knotted, bool canRemove)
    {
        using var host = new HeadlessHost();
        var loop = Loop(4);
        // An index of -1 finds no piece, and the assignment is then skipped, which gives a loop
        // without a knot. Index 0 ties the piece that is to be removed, and that does not hold the
        // loop.
        loop.ElementAtOrDefault(knotted)?.knotLevel = 1;

        Assert.Equal(canRemove, Board().CheckCanRemoveRibbonBlock(0, 0, loop[0]));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_cut_loop_leads_away_from_the_cut_on_both_sides_and_reaches_each_piece(int length)
    {
        using var host = new HeadlessHost();
        var loop = Loop(length);

        Board().ReplaceRibbonLink(0, 0, loop[0]);

        var reached = Walk(piece => piece.prevRibbon).Concat(Walk(piece => piece.nextRibbon)).ToList();
        Assert.Equal(Enumerable.Range(1, length - 1), reached.Distinct().Select(piece => loop.IndexOf(piece)).Order());
        // The two walks may meet at one far piece, which is then counted twice. More than that
        // would mean that they overlap or go round.
        Assert.InRange(reached.Count, length - 1, length);

        IEnumerable<Ribbon> Walk(Func<Ribbon, Ribbon?> next)
        {
            // The step limit ends a walk that is caught in a ring. Such a walk yields length + 1
            // pieces, so the count above fails instead of the test hanging.
            for (var (piece, steps) = (next(loop[0]), 0); piece != null && steps <= length; (piece, steps) = (next(piece), steps + 1))
                yield return piece;
        }
    }

    private static BoardManager Board() => new() { PrefabBoardOutlines = [] };

    /// <summary>Every second piece has its links the other way round.</summary>
    private static List<Ribbon> Loop(int length)
    {
        var loop = Enumerable.Range(0, length).Select(_ => new Ribbon()).ToList();
        foreach (var (i, piece) in loop.Index())
        {
            // In a loop of 4, piece 1 gets piece 2 as prev and piece 0 as next, so following next
            // alone leads back and forth between 0 and 1. With an odd length, the last piece and
            // the first have their links the same way round.
            var (before, after) = (loop[(i + length - 1) % length], loop[(i + 1) % length]);
            (piece.prevRibbon, piece.nextRibbon) = i % 2 == 0 ? (before, after) : (after, before);
        }
        return loop;
    }
}

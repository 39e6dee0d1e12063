namespace FudgeLine.Game;

// The walks along a ribbon that is being cut. Its links may point either way, so each step takes the link that it did not come by.
public sealed partial class BoardManager
{
    /// <summary>A new board gets no ribbons, whatever ribbon and knot numbers its record carries.</summary>
    public void SetRibbonBlocks() { }

    /// <summary>Whether no other piece of the ribbon has a knot left.</summary>
    public bool CheckCanRemoveRibbonBlock(int sx, int sy, Ribbon? startRibbonData) =>
        startRibbonData is { } start && IsUnknotted(start, start.prevRibbon) && IsUnknotted(start, start.nextRibbon);

    /// <summary>Points the links away from the start on both sides, as far as the first knot, and opens a loop at its far end.</summary>
    public void ReplaceRibbonLink(int sx, int sy, Ribbon? startRibbonData)
    {
        if (startRibbonData is not { } start)
            return;
        var (back, behindBack) = (start.prevRibbon, start);
        var (front, behindFront) = (start.nextRibbon, start);
        while ((back ?? front) != null && back is not { knotLevel: > 0 } && front is not { knotLevel: > 0 })
        {
            if (back == front)
            {
                back!.prevRibbon = back.nextRibbon = null;
                return;
            }

            // In a loop with an even number of other pieces the walkers never share one: they come face to face.
            var meeting = back != null && front != null && back.GetOtherRibbon(behindBack) == front;
            if (back != null)
            {
                (back.prevRibbon, back.nextRibbon) = (meeting ? null : back.GetOtherRibbon(behindBack), behindBack);
                (back, behindBack) = (back.prevRibbon, back);
            }
            if (front != null)
            {
                (front.nextRibbon, front.prevRibbon) = (meeting ? null : front.GetOtherRibbon(behindFront), behindFront);
                (front, behindFront) = (front.nextRibbon, front);
            }
        }
    }

    private static bool IsUnknotted(Ribbon start, Ribbon? piece)
    {
        for (var behind = start; piece != null && piece != start; (piece, behind) = (piece.GetOtherRibbon(behind), piece))
        {
            if (piece.knotLevel > 0)
                return false;
        }
        return true;
    }
}

/*
 * Supplies the cells that the block enters and leaves as it rolls. SetOrderRollingMoveBlock picks,
 * by size, one edge table for the side of travel and one for the mirrored side, and RollingProcess
 * turns their pairs into cells around the current centre. WholeBlock serves the crushes at the
 * start and at the end, and covers 3 x 3 cells whatever the size is.
 */
namespace FudgeLine.Game;

// The front of the block on each side, for blocks of three, four and five cells, as offsets from its centre: dx, dy, dx, dy...
public sealed partial class LargeCandyMixEffect
{
    private static readonly int[] rollingMoveBlockOrderSideRight = [1, 1, 1, 0, 1, -1];
    private static readonly int[] rollingMoveBlockOrderSideLeft = [-1, 1, -1, 0, -1, -1];
    private static readonly int[] rollingMoveBlockOrderSideTop = [-1, 1, 0, 1, 1, 1];
    private static readonly int[] rollingMoveBlockOrderSideBottom = [-1, -1, 0, -1, 1, -1];
    /// <summary>
    /// Four cells have no middle one, so this block spans dx -2 to 1 and dy -1 to 2: its right
    /// front lies at 1, but its left front at -2.
    /// </summary>
    private static readonly int[] rollingMoveBlockOrderSideRight_4 = [1, 2, 1, 1, 1, 0, 1, -1];
    private static readonly int[] rollingMoveBlockOrderSideLeft_4 = [-2, 2, -2, 1, -2, 0, -2, -1];
    private static readonly int[] rollingMoveBlockOrderSideTop_4 = [-2, 2, -1, 2, 0, 2, 1, 2];
    private static readonly int[] rollingMoveBlockOrderSideBottom_4 = [-2, -1, -1, -1, 0, -1, 1, -1];
    private static readonly int[] rollingMoveBlockOrderSideRight_5 = [2, 2, 2, 1, 2, 0, 2, -1, 2, -2];
    private static readonly int[] rollingMoveBlockOrderSideLeft_5 = [-2, 2, -2, 1, -2, 0, -2, -1, -2, -2];
    private static readonly int[] rollingMoveBlockOrderSideTop_5 = [-2, 2, -1, 2, 0, 2, 1, 2, 2, 2];
    private static readonly int[] rollingMoveBlockOrderSideBottom_5 = [-2, -2, -1, -2, 0, -2, 1, -2, 2, -2];

    /// <summary>
    /// Left, middle and right column, nine pairs. Static fields are set in textual order, so this
    /// must stay below the two tables that it spreads.
    /// </summary>
    private static readonly int[] WholeBlock = [.. rollingMoveBlockOrderSideLeft, 0, 1, 0, 0, 0, -1, .. rollingMoveBlockOrderSideRight];

    /// <summary>The front and the back of the block when it rolls to that side.</summary>
    public void SetOrderRollingMoveBlock(Side sideDirection, out int[] order, out int[] orderMirror) =>
        (order, orderMirror) = (FrontOf(sideDirection), FrontOf(Utils.MirrorSide(sideDirection)));

    /// <summary>
    /// Any other side gives the pair 0, 0, which is the centre itself, as many times as size says.
    /// </summary>
    private int[] FrontOf(Side side) => side switch
    {
        Side.Top => BySize(rollingMoveBlockOrderSideTop, rollingMoveBlockOrderSideTop_4, rollingMoveBlockOrderSideTop_5),
        Side.Bottom => BySize(rollingMoveBlockOrderSideBottom, rollingMoveBlockOrderSideBottom_4, rollingMoveBlockOrderSideBottom_5),
        Side.Right => BySize(rollingMoveBlockOrderSideRight, rollingMoveBlockOrderSideRight_4, rollingMoveBlockOrderSideRight_5),
        Side.Left => BySize(rollingMoveBlockOrderSideLeft, rollingMoveBlockOrderSideLeft_4, rollingMoveBlockOrderSideLeft_5),
        _ => new int[2 * size],
    };

    /// <summary>
    /// Sizes other than 3 and 4 get the table for five. The arrays are shared between all blocks,
    /// so callers may only read them.
    /// </summary>
    private int[] BySize(int[] three, int[] four, int[] five) => size switch { 3 => three, 4 => four, _ => five };
}

namespace FudgeLine.Game;

/// <summary>The two ways in which a blast spreads along a row or a column, in the order in which it hits them.</summary>
/// <param name="First">The side that is hit first at each distance.</param>
/// <param name="Second">The opposite side.</param>
/// <param name="Across">The side towards which the coordinate across the axis grows.</param>
public sealed record BlastAxis(Side First, Side Second, Side Across)
{
    public static BlastAxis Horizontal { get; } = new(Side.Left, Side.Right, Across: Side.Top);
    public static BlastAxis Vertical { get; } = new(Side.Top, Side.Bottom, Across: Side.Right);

    /// <summary>The board's size in cells along the axis.</summary>
    public int Length => First == Side.Left ? BoardManager.main.boardData.width : BoardManager.main.boardData.height;
}

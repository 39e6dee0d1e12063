namespace FudgeLine.Game;

/// <summary>A cell of a board: column from the left, row from the bottom.</summary>
public readonly record struct BoardPosition(int x, int y)
{
    /// <summary>The positions of a rectangle that is given by its top-left cell, column by column from the top.</summary>
    public static IEnumerable<BoardPosition> Area(int left, int top, int width, int height) =>
        from x in Enumerable.Range(left, width) from down in Enumerable.Range(0, height) select new BoardPosition(x, top - down);
}

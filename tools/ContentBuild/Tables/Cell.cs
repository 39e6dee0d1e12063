namespace FudgeLine.ContentBuild.Tables;

/// <summary>A position on a board, from the bottom left.</summary>
internal readonly record struct Cell(int X, int Y)
{
    public const int BoardSize = 9;

    /// <summary>In the order of a board record: row by row from the bottom.</summary>
    public static IEnumerable<Cell> All =>
        Enumerable.Range(0, BoardSize * BoardSize).Select(i => new Cell(i % BoardSize, i / BoardSize));

    public bool IsOnBoard => X is >= 0 and < BoardSize && Y is >= 0 and < BoardSize;

    /// <summary>The two digits by which a record names the cell.</summary>
    public string Code => $"{X}{Y}";

    public override string ToString() => $"{X},{Y}";
}

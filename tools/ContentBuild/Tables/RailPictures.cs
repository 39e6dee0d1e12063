namespace FudgeLine.ContentBuild.Tables;

/// <summary>Chooses the straight or bent picture of a rail cell from its neighbours on the rail.</summary>
internal static class RailPictures
{
    /// <summary>The heading into and out of the cell for each picture, from picture 1 on.</summary>
    private static readonly string[] Headings = ["RR", "LL", "DD", "UU", "UR", "RD", "DL", "LU", "LD", "DR", "RU", "UL"];

    /// <summary>The picture's number, or 0, the plain bed, when the rail jumps both in and out.</summary>
    public static int Choose(Cell previous, Cell cell, Cell next)
    {
        var (into, outOf) = (Heading(previous, cell), Heading(cell, next));
        var straight = outOf ?? into;
        return Number($"{into}{outOf}") is > 0 and var picture ? picture : Number($"{straight}{straight}");
    }

    private static int Number(string headings) => Array.IndexOf(Headings, headings) + 1;

    private static char? Heading(Cell from, Cell to) => (to.X - from.X, to.Y - from.Y) switch
    {
        (1, 0) => 'R',
        (-1, 0) => 'L',
        (0, 1) => 'U',
        (0, -1) => 'D',
        _ => null,
    };
}

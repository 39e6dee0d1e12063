namespace FudgeLine.ContentBuild.Tables;

/// <summary>The cells of one board, each as its list of tokens. A position without a list is a hole.</summary>
internal sealed class CellGrid
{
    private const string Hole = "0";

    private readonly Dictionary<Cell, List<string>> cells = [];

    /// <param name="rows">Top row first. The last row's first cell is 0,0, and all that is not drawn is holes.</param>
    public CellGrid(IReadOnlyList<LevelLine> rows)
    {
        foreach (var (y, row) in rows.Reverse().Index())
        {
            if (row.Words.Length != rows[0].Words.Length)
                throw row.Fault($"this row has {row.Words.Length} cells, the top row {rows[0].Words.Length}");
            if (!new Cell(row.Words.Length - 1, y).IsOnBoard)
                throw row.Fault($"a board has at most {Cell.BoardSize} rows of {Cell.BoardSize} cells");

            foreach (var (x, code) in row.Words.Index().Where(word => word.Item is not ("." or Hole)))
                cells[new(x, y)] = [.. Codes.Cell.Check(code, row, "a cell").Split(':')];
        }
    }

    public Cell Existing(Cell cell, LevelLine line) => cells.ContainsKey(cell) ? cell : throw line.Fault($"{cell} is a hole");

    /// <summary>The cells of an area, which may span holes but must not be all holes.</summary>
    public Cell[] Existing(Cell[] area, LevelLine line) =>
        area.Where(cells.ContainsKey).ToArray() is [_, ..] found ? found : throw line.Fault("there are only holes there");

    public void Add(Cell cell, string token)
    {
        if (!cells[cell].Contains(token))
            cells[cell].Add(token);
    }

    /// <summary>Puts a generator on every cell that no other cell falls into.</summary>
    public void AddGeneratorsAtHeads()
    {
        var open = cells.Keys.Where(cell => !Codes.LastingBlocker.IsMatch(cells[cell][0])).ToArray();
        foreach (var head in open.Except(open.Select(FallsInto)).Where(head => !cells[head].Contains("GS")))
            Add(head, "G");
    }

    public string ToRecord() =>
        string.Join(',', Cell.All.Select(cell => cells.TryGetValue(cell, out var tokens) ? string.Join(':', tokens) : Hole));

    /// <summary>Candies fall across holes, so this is the next cell in the line, or a position off the board.</summary>
    private Cell FallsInto(Cell cell)
    {
        var (dx, dy) = cells[cell].FindLast(token => token[0] == 'D')?[1] switch
        {
            'L' => (-1, 0),
            'R' => (1, 0),
            'U' => (0, 1),
            _ => (0, -1),
        };
        do
            cell = new Cell(cell.X + dx, cell.Y + dy);
        while (cell.IsOnBoard && !cells.ContainsKey(cell));
        return cell;
    }
}

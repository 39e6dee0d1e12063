/*
 * Builds the JSON record of one board from its heading and lines. Parse draws the grid from the
 * cell rows, then passes the other lines to Read in their given order. They add tokens to the grid
 * or fill the fields that ToRecord joins into strings. Generators at the heads come last, because
 * they depend on the tokens added before.
 */
using System.Text.Json.Nodes;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>Turns the lines of one board into its record.</summary>
internal sealed class BoardParser
{
    private const int ColorCount = 6;
    private const int DropListLength = 7;
    /// <summary>
    /// Takes the place of a cell's two digits, so a board with neither gate has the road -1-1:-1-1.
    /// </summary>
    private const string NoGate = "-1-1";

    private readonly CellGrid grid;
    /// <summary>
    /// Insertion order is kept, so the record lists cells in the order the lines name them. A cell
    /// may be in this dictionary or in specialLists, not in both.
    /// </summary>
    private readonly OrderedDictionary<Cell, string> dropLists = [];
    private readonly OrderedDictionary<Cell, string> specialLists = [];
    private readonly List<string> movingRegions = [];
    private readonly List<string> rotatingRegions = [];
    private int[] colorWeights = [25, 25, 25, 25, 0, 0];
    private bool generatorsAtHeads = true;
    private string enter = NoGate;
    private string exit = NoGate;
    private string tutorial = "";

    private BoardParser(CellGrid grid) => this.grid = grid;

    /// <summary>Whether the line may also stand above the first board, to hold for them all.</summary>
    public static bool CanBeShared(LevelLine line) => line.Keyword is "colors" or "generators";

    public static JsonObject Parse(LevelLine heading, LevelLine[] lines, int gid, int mid)
    {
        heading.Expect(0);
        // Rows are gathered from wherever they stand, so an 'add' line above the drawing still
        // finds its cells.
        var rows = Array.FindAll(lines, line => line.IsRow);
        var board = new BoardParser(rows.Length > 0 ? new CellGrid(rows) : throw heading.Fault("this board has no rows"));
        foreach (var line in lines.Except(rows))
            board.Read(line);
        // This looks at direction and GS tokens, so the 'add' and 'special' lines must have been
        // read.
        if (board.generatorsAtHeads)
            board.grid.AddGeneratorsAtHeads();
        return board.ToRecord(gid, mid);
    }

    // The editor expects a total of 100, and so does the end bonus, which adds a fixed weight for a colour of its own.
    private static int[] AsPercentages(int[] weights)
    {
        // Rounding the running totals instead of each weight makes the shares add up to exactly
        // 100: weights of 1, 1, 1 have totals of 33, 67, 100 and so shares of 33, 34, 33. The
        // weights must not all be 0.
        int UpTo(int count) => (int)Math.Round(100.0 * weights[..count].Sum() / weights.Sum());
        return [.. weights.Index().Select(color => UpTo(color.Index + 1) - UpTo(color.Index))];
    }

    /// <summary>
    /// Fills up with zeros, so 'colors 1 1' gives 1, 1, 0, 0, 0, 0. Asking for one weight above 0
    /// also turns away a line without weights, and keeps AsPercentages from dividing by 0.
    /// </summary>
    private static int[] ReadColors(LevelLine line)
    {
        int[] given = [.. line.Arguments.Select(word => line.Number(word))];
        return given.Length <= ColorCount && given.Any(weight => weight > 0)
            ? [.. given, .. new int[ColorCount - given.Length]]
            : throw line.Fault($"'colors' takes up to {ColorCount} weights, not all 0");
    }

    /// <summary>
    /// Turns '1,7 4,7 2x3' into 1747:23. The digits need no separator because coordinates end at 8
    /// and sizes at 9. Start and target must be on the board but may be holes, as the grid is not
    /// asked.
    /// </summary>
    private static string ReadMovingRegion(LevelLine line)
    {
        if (line.Arguments is not [var start, var target, var size] || size.Split('x') is not [var width, var height])
            throw line.Fault("'moving' takes a start, a target and a size, as in 1,7 4,7 2x3");
        return $"{line.Cell(start).Code}{line.Cell(target).Code}:{ReadSize(line, width)}{ReadSize(line, height)}";
    }

    /// <summary>
    /// Turns '4,4 3 clockwise' into 44:3C; anticlockwise ends in R.
    /// </summary>
    private static string ReadRotatingRegion(LevelLine line) =>
        line.Arguments is [var center, var size, ("clockwise" or "anticlockwise") and var sense]
            ? $"{line.Cell(center).Code}:{ReadSize(line, size)}{(sense == "clockwise" ? 'C' : 'R')}"
            : throw line.Fault("'rotating' takes a centre, a size and 'clockwise' or 'anticlockwise'");

    private static int ReadSize(LevelLine line, string word) => line.Number(word, min: 1, max: Cell.BoardSize);

    /// <summary>
    /// Layers, lists, rails and regions add up over several lines. For 'colors', 'generators',
    /// 'enter', 'exit' and 'tutorial' the last line wins, which lets a board override the shared
    /// lines that LevelParser puts first.
    /// </summary>
    private void Read(LevelLine line)
    {
        switch (line.Keyword)
        {
            case "colors":
                colorWeights = AsPercentages(ReadColors(line));
                break;
            case "generators":
                generatorsAtHeads = line.Arguments is [("heads" or "drawn") and var choice]
                    ? choice == "heads"
                    : throw line.Fault("'generators' takes 'heads' or 'drawn'");
                break;
            case "add":
                ReadLayers(line);
                break;
            case "drop":
                ReadDropList(line);
                break;
            case "special":
                ReadSpecialList(line);
                break;
            case "rail":
                ReadRail(line);
                break;
            case "moving":
                movingRegions.Add(ReadMovingRegion(line));
                break;
            case "rotating":
                rotatingRegions.Add(ReadRotatingRegion(line));
                break;
            case "enter":
                enter = ReadCells(line, count: 1)[0].Code;
                break;
            case "exit":
                exit = ReadCells(line, count: 1)[0].Code;
                break;
            case "tutorial":
                // Joining uses Cell.ToString, not Code, so the cells 1,2 and 3,4 give
                // Tutorial:1,2,3,4.
                tutorial = $"Tutorial:{string.Join(',', ReadCells(line, count: 2))}";
                break;
            default:
                throw line.Fault($"a board has no '{line.Keyword}'");
        }
    }

    /// <summary>
    /// Each word must name one cell, and that cell must be drawn: a hole is a fault here, not
    /// skipped as it is in an area.
    /// </summary>
    private Cell[] ReadCells(LevelLine line, int count) =>
        [.. line.Expect(count).Select(word => grid.Existing(line.Cell(word), line))];

    private void ReadLayers(LevelLine line)
    {
        var (cells, tokens) = line.CellsAndValues();
        foreach (var cell in grid.Existing(cells, line))
            Array.ForEach(tokens, token => grid.Add(cell, Codes.LayerToken.Check(token, line, "a layer")));
    }

    private void ReadDropList(LevelLine line)
    {
        var (cells, codes) = line.CellsAndValues();
        if (codes.Length > DropListLength)
            throw line.Fault($"a drop list has at most {DropListLength} entries");

        // A short list is filled up with R, and each R is written as 0, so N1 alone becomes
        // N1:0:0:0:0:0:0. The query is lazy: codes are checked when AddGenerators joins the
        // entries.
        var entries = codes.Concat(Enumerable.Repeat("R", DropListLength - codes.Length))
            .Select(code => Codes.Drop.Check(code, line, "a piece that can drop") == "R" ? "0" : code);
        AddGenerators(line, cells, "G", dropLists, entries);
    }

    private void ReadSpecialList(LevelLine line)
    {
        var (cells, codes) = line.CellsAndValues();
        // A colon separates the entries of the joined list, so the one inside an entry becomes a
        // dash: N1H:5 is stored as N1H-5.
        var entries = codes.Select(code => Codes.WeightedDrop.Check(code, line, "a drop such as N1H:5").Replace(':', '-'));
        AddGenerators(line, cells, "GS", specialLists, entries);
    }

    private void AddGenerators(
        LevelLine line, Cell[] cells, string token, IDictionary<Cell, string> lists, IEnumerable<string> entries)
    {
        foreach (var cell in grid.Existing(cells, line))
        {
            // Areas on the same line count too: a cell named twice fails the second time, since
            // its list was stored the first time.
            if (dropLists.ContainsKey(cell) || specialLists.ContainsKey(cell))
                throw line.Fault($"{cell} has a list already");
            grid.Add(cell, token);
            lists[cell] = $"{cell.Code}={string.Join(':', entries)}";
        }
    }

    private void ReadRail(LevelLine line)
    {
        var stops = ReadCells(line, line.Arguments.Length);
        if (stops.Length < 2 || stops.Distinct().Count() < stops.Length)
            throw line.Fault("a rail has two or more cells, each once");

        foreach (var (index, cell) in stops.Index())
        {
            // The rail is a ring: the last cell leads to the first, and the first is entered from
            // the last. A cell between 0,0 and 2,0 heads right both ways, which is picture 1, and
            // gets RAIL2001.
            var next = stops[(index + 1) % stops.Length];
            var picture = RailPictures.Choose(index > 0 ? stops[index - 1] : stops[^1], cell, next);
            grid.Add(cell, picture > 0 ? $"RAIL{next.Code}{picture:00}" : $"RAIL{next.Code}");
        }
    }

    /// <summary>
    /// In 'drop' the plain lists come first, then the special ones, each marked with GS|. Kinds of
    /// line that the board lacks leave empty strings.
    /// </summary>
    private JsonObject ToRecord(int gid, int mid) => new()
    {
        ["board_data"] = grid.ToRecord(),
        ["drop"] = string.Join(',', dropLists.Values.Concat(specialLists.Values.Select(list => $"GS|{list}"))),
        ["drop_block_prob"] = string.Join(',', colorWeights),
        ["gid"] = gid,
        ["map_param"] = tutorial,
        ["mid"] = mid,
        ["moving"] = string.Join(',', movingRegions),
        ["road"] = $"{enter}:{exit}",
        ["rotation"] = string.Join(',', rotatingRegions),
    };
}

using System.Globalization;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>One line of a level file: a keyword with its arguments, or a row of cells.</summary>
internal sealed class LevelLine(string path, int number, string[] words)
{
    public string[] Words => words;

    public string Keyword => words[0];

    public string[] Arguments => words[1..];

    /// <summary>Keywords are in lower case, and no cell code is.</summary>
    public bool IsRow => !char.IsLower(Keyword[0]);

    public static IEnumerable<LevelLine> Split(string text, string path) =>
        from line in text.Split('\n').Index()
        let words = line.Item.Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0
        select new LevelLine(path, line.Index + 1, words);

    public int Number(string word, int min = 0, int max = int.MaxValue)
    {
        if (!int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value))
            throw Fault($"'{word}' is not a whole number");
        return value >= min && value <= max ? value : throw Fault($"{value} is out of range");
    }

    public int OnlyNumber(int min = 0, int max = int.MaxValue) => Number(Expect(1)[0], min, max);

    public int[] Numbers(int count) => [.. Expect(count).Select(word => Number(word))];

    public string[] Expect(int count) =>
        Arguments.Length == count ? Arguments : throw Fault($"'{Keyword}' takes {count} value(s)");

    /// <summary>Reads "x,y".</summary>
    public Cell Cell(string word) => Area(word).ToArray() is [var cell] ? cell : throw Fault($"'{word}' is not one cell");

    /// <summary>Reads "x,y", where either may be a range, as in "0-8,4".</summary>
    public IEnumerable<Cell> Area(string word) => word.Split(',') is [var xs, var ys]
        ? from y in Range(ys) from x in Range(xs) select new Cell(x, y)
        : throw Fault($"'{word}' is not a cell, such as 4,8");

    /// <summary>Splits the arguments into the leading cells and the words after them.</summary>
    public (Cell[] Cells, string[] Values) CellsAndValues()
    {
        var areas = Arguments.TakeWhile(word => word.Contains(',')).ToArray();
        return areas.Length > 0 && areas.Length < Arguments.Length
            ? ([.. areas.SelectMany(Area)], Arguments[areas.Length..])
            : throw Fault($"'{Keyword}' takes cells, then codes");
    }

    public ContentException Fault(string message) => new(path, $"line {number}: {message}");

    private IEnumerable<int> Range(string text)
    {
        var ends = text.Split('-', 2);
        var first = Number(ends[0], max: Tables.Cell.BoardSize - 1);
        var last = Number(ends[^1], min: first, max: Tables.Cell.BoardSize - 1);
        return Enumerable.Range(first, last - first + 1);
    }
}

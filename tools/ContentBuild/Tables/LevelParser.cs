/*
 * Turns the text of one level into a record for the level and one for each of its boards. Parse
 * cuts the lines at each 'board' line; what stands above the first is the header. Header lines
 * that hold for all boards go to BoardParser, the others into the unread dictionary, from which
 * ToRecord takes them by keyword. A line still there at the end is a fault, so a keyword that only
 * some modes read is rejected in the rest.
 */
using System.Text.Json.Nodes;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>Turns the text of a level file, described in <c>docs/levels.md</c>, into its records.</summary>
public sealed class LevelParser
{
    private const int MaxGoals = 4;

    /// <summary>Indexed by the record's <c>game_mode</c>.</summary>
    private static readonly string[] Modes =
    [
        "Score", "BringDown", "Fudgeline", "RescueVS", "RescueMouse", "RescueGingerMan", "BonusRoulette", "BonusScore", "Jelly",
        "Digging", "CollectCracker",
    ];

    /// <summary>Lines are taken out as they are read, so any left over are unknown or belong to another mode.</summary>
    private readonly Dictionary<string, LevelLine> unread = [];

    private LevelParser(IEnumerable<LevelLine> header)
    {
        foreach (var line in header)
        {
            // Without this test the row's first cell would be taken for a keyword.
            if (line.IsRow)
                throw line.Fault("rows belong under a 'board' line");
            if (!unread.TryAdd(line.Keyword, line))
                throw line.Fault($"'{line.Keyword}' is given twice");
        }
    }

    /// <param name="path">Names the text in error messages.</param>
    /// <exception cref="ContentException">The text is malformed.</exception>
    public static LevelRecords Parse(string text, int gid = 1, string path = "level")
    {
        LevelLine[] lines = [.. LevelLine.Split(text, path)];
        // The line count closes the list, so every board has an end. With 'board' at indexes 2 and
        // 6 of 10 lines, starts is 2, 6, 10 and the boards span 2 to 6 and 6 to 10. A single entry
        // means that there is no board.
        int[] starts = [.. lines.Index().Where(line => line.Item.Keyword == "board").Select(line => line.Index), lines.Length];
        if (starts.Length == 1)
            throw new ContentException(path, "a level needs a 'board' line");

        var header = lines[..starts[0]];
        // These stay out of the LevelParser, which never reads their keywords and would report
        // them as unknown.
        var shared = Array.FindAll(header, BoardParser.CanBeShared);
        var level = new LevelParser(header.Except(shared)).ToRecord(gid, boardCount: starts.Length - 1);
        // Shared lines go first so that the board's own can replace them. The query is lazy and
        // runs in the return below, so faults in the header are reported before those in a board.
        var boards = starts.Zip(starts.Skip(1)).Select((span, index) =>
            BoardParser.Parse(lines[span.First], [.. shared, .. lines[(span.First + 1)..span.Second]], gid, mid: index + 1));
        return new LevelRecords(level, [.. boards]);
    }

    private static string ReadMode(LevelLine line) => line.Arguments is [var name] && Modes.Contains(name)
        ? name
        : throw line.Fault($"'mode' takes one of {string.Join(", ", Modes)}");

    /// <summary>
    /// A 'goals' line without goals passes and gives the same empty string as no line.
    /// </summary>
    private static string ReadGoals(LevelLine line) => line.Arguments.Length <= MaxGoals
        ? string.Join(',', line.Arguments.Select(goal => Codes.Goal.Check(goal, line, "a goal, such as N1:20")))
        : throw line.Fault($"a level has at most {MaxGoals} goals");

    private JsonObject ToRecord(int gid, int boardCount)
    {
        // The mode comes first because it decides which parameter lines are read below.
        var mode = Read("mode", ReadMode, usual: "Score");
        var stars = Read("stars", line => line.Numbers(3), usual: [1000, 3000, 5000]);
        var record = new JsonObject
        {
            ["ab_test"] = "a",
            ["arrival_time"] = 0,
            ["collect_data"] = Read("goals", ReadGoals, usual: ""),
            ["game_mode"] = Array.IndexOf(Modes, mode),
            ["gid"] = gid,
            ["map_count"] = boardCount,
            ["map_mode"] = ReadModeParameters(mode),
            ["move_count"] = Read("moves", line => line.OnlyNumber(min: 1), usual: 30),
            ["res_level"] = Read("hard", line => line.Arguments is [] ? 1 : line.OnlyNumber(), usual: 0),
            ["res_star"] = Read("bonus-stars", line => line.OnlyNumber(), usual: 0),
            ["star_point_1"] = stars[0],
            ["star_point_2"] = stars[1],
            ["star_point_3"] = stars[2],
        };
        // This must come after every Read call. A 'scroll' line in a Score level, for example, is
        // still unread here and raises the fault.
        return unread.Values.FirstOrDefault() is { } unknown
            ? throw unknown.Fault($"a level of mode {mode} has no '{unknown.Keyword}'")
            : record;
    }

    private string ReadModeParameters(string mode)
    {
        // Read whatever the mode. The text ends in a comma so that the mode's part can follow, as
        // in ReducingMoveCount:5,Direction:1.
        var reducing = Read("reducing-moves", line => $"ReducingMoveCount:{line.OnlyNumber(min: 1)},", usual: "");
        return reducing + mode switch
        {
            "BringDown" or "CollectCracker" =>
                $"KeepShow:{Read("keep-show", line => line.OnlyNumber(), usual: 3)},Prob:{ReadWeights("kinds", [33, 33, 34])}",
            "RescueVS" => $"ThrowProb:{ReadWeights("throws", [0, 0, 0, 0, 0, 0])}",
            "Digging" => $"Direction:{Read("scroll", line => line.OnlyNumber(min: 1, max: 4), usual: 1)}",
            _ => "",
        };
    }

    /// <summary>
    /// The usual weights also set how many numbers the line must have: three for 'kinds', six for
    /// 'throws'.
    /// </summary>
    private string ReadWeights(string keyword, int[] usual) =>
        string.Join('/', Read(keyword, line => line.Numbers(usual.Length), usual));

    /// <summary>
    /// The usual value skips the read function, so it must already have the form that function
    /// returns.
    /// </summary>
    private T Read<T>(string keyword, Func<LevelLine, T> read, T usual) =>
        unread.Remove(keyword, out var line) ? read(line) : usual;
}

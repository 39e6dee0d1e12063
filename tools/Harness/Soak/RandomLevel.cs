/*
 * Builds the text of a random level from small patterns. Write puts down the moves, mode and
 * goals, then one or two boards; Board chooses a size, has Rows fill it, and gives Fittings the
 * shuffled coordinates of the cells in use. Draw turns a pattern into one concrete code, and the
 * other helpers decide how many and how often. A seed gives the same level on the first call of
 * Write; a second call goes on with the same rng and writes another.
 */
namespace FudgeLine.Harness;

/// <summary>Writes a level file from every code there is, with no regard for sense.</summary>
public sealed class RandomLevel(int seed)
{
    // A pattern is one of the alternatives between its bars; in that, [abc] is one of the letters and # a digit of the board.
    private static readonly string[] Pieces =
    [
        ".", "E", "N[01234569]", "N[0123456][BWHV]", "N[123]C", "N0D", "N0DL|N0DLE", "N0L", "N0R", "N0O", "O1", "O2.[123]", "O3.[123456]",
        "O4", "O5", "O6|O6:O6.[0123].[0123]", "O7", "O8.H[123]|O8.H[123].C1|O8.H[123].B[123]|O8.[GSB][123].T1", "O9", "O10",
        "O11.[123456].H[123]", "O12", "O13.[0123456]:[1239]", "O14",
    ];

    private static readonly string[] Layers =
    [
        "G|GS", "D[DLRU]|D[DLRU]L", "O1", "O6.[0123].[0123]", "RB12|RB21|RB24|RB42|RB36|RB63|RB48|RB84", "B[12]", "J", "MK", "BD[SE]",
        "RAIL##|RAIL##[01][1234]", "SAFE", "TN[123]", "RBN0[12]|RBN0[12].[012]", "YARN|YARN.[012]", "W[HV]",
    ];

    private const string Goal = "N[123456]|N0[DBHVLWROP]|N0DL|RB|B|J|KEY|O[124567]|O8.[123]|O11|O13";
    private const string Drop = "R|N[123456]|N[123456][BHVW]|N[123]C|N0[DLORW]|N0DL";
    private const string WeightedDrop = "N[123456]:[19]|N[123456][BHV]:1|N0[WLR]:1";

    /// <summary>
    /// Score stands twice among the twelve and so comes up one time in six. Modes with a line break
    /// bring the further lines that belong to them.
    /// </summary>
    private static readonly string[] Modes =
    [
        "Score", "Score", "Fudgeline", "RescueMouse", "RescueGingerMan", "BonusRoulette", "BonusScore", "Jelly", "Digging\nscroll [1234]",
        "BringDown\nkeep-show [0139]\nkinds [01] [01] [01]", "CollectCracker\nkeep-show [0139]\nkinds [01] [01] [01]",
        "RescueVS\nthrows [01] [01] [01] [01] [01] [01]",
    ];

    private readonly Rng rng = new(seed);

    /// <summary>
    /// There are 1 to 12 moves and up to four goals, whose amounts can be 1, 2, 5, 19 or 99.
    /// </summary>
    public string Write() => string.Join('\n',
    [
        $"moves {rng.Range(1, 13)}",
        $"mode {Draw(rng.Pick(Modes))}",
        $"goals {Several(0, 4, () => Draw(Goal) + Draw(":[125]|:[19]9"))}",
        .. Enumerable.Range(0, OneIn(6) ? 2 : 1).SelectMany(_ => Board()),
    ]);

    private IEnumerable<string> Board()
    {
        var (width, height) = OneIn(2) ? (MapData.MaxWidth, MapData.MaxHeight) : (rng.Range(1, 10), rng.Range(1, 10));
        var rows = Rows(width, height);
        // Rows are written from the top but y counts from the bottom: with a height of 9, y 0 is
        // rows[8]. The list is made at once, since a lazy query would shuffle anew at each
        // reading.
        var cells = (from y in Enumerable.Range(0, height)
                     from x in Enumerable.Range(0, width)
                     where rows[height - 1 - y][x] != "."
                     select $"{x},{y}").OrderBy(_ => rng.Range(0f, 1)).ToList();
        // Each alternative for the colors holds at least one fixed 1, so they are never all off.
        // Fittings needs two cells; its seven entries are all drawn first, and each is then kept
        // one time in six.
        return
        [
            "board",
            .. rows.Select(row => string.Join(' ', row)),
            Draw("colors 1 1 [01] [01] [01] [01]|colors 1 1 1 [01]|colors [01] 0 0 0 0 1"),
            OneIn(5) ? "generators drawn" : "generators heads",
            .. cells.Count < 2 ? [] : Fittings(cells).Where(_ => OneIn(6)),
        ];
    }

    // With everything on every board nothing would move, so each takes a few kinds, thinly or thickly spread.
    private string[][] Rows(int width, int height)
    {
        // At a sparseness of 2, half the cells get a special piece and each further layer has one
        // chance in three; at 11 these are one in 11 and one in 12.
        var (pieces, layers, sparseness) = (Few(Pieces), Few(Layers), rng.Range(2, 12));
        // ToArray fixes the cells now, because Board reads the rows twice and a lazy row would be
        // drawn afresh.
        return [.. Enumerable.Range(0, height).Select(_ => Enumerable.Range(0, width).Select(_ => Cell()).ToArray())];

        string Cell()
        {
            var cell = OneIn(sparseness) ? Draw(rng.Pick(pieces)) : "R";
            // An absent cell takes no layers.
            while (cell != "." && OneIn(sparseness + 1))
                cell += $":{Draw(rng.Pick(layers))}";
            return cell;
        }
    }

    /// <summary>
    /// The cells come shuffled, so the first two are random and differ; on a small board the rail's
    /// cells can include them.
    /// </summary>
    private string[] Fittings(List<string> cells) =>
    [
        $"drop {cells[0]} {Several(1, 7, () => Draw(Drop))}",
        $"special {cells[1]} {Several(1, 4, () => Draw(WeightedDrop))}",
        $"rail {string.Join(' ', cells.TakeLast(rng.Range(2, 8)))}",
        $"enter {rng.Pick(cells)}\nexit {rng.Pick(cells)}",
        $"tutorial {rng.Pick(cells)} {rng.Pick(cells)}",
        Draw($"moving {rng.Pick(cells)} {rng.Pick(cells)} [1239]x[1239]"),
        Draw($"rotating {rng.Pick(cells)} [123459] ") + Draw("clockwise|anticlockwise"),
    ];

    /// <summary>
    /// Picks may repeat, so even the one time in eight with as many picks as kinds need not cover
    /// them all.
    /// </summary>
    private string[] Few(string[] kinds) =>
        [.. Enumerable.Range(0, OneIn(8) ? kinds.Length : rng.Range(1, 6)).Select(_ => rng.Pick(kinds))];

    /// <summary>
    /// Both ends are included: 1 and 4 give one to four codes.
    /// </summary>
    private string Several(int least, int most, Func<string> draw) =>
        string.Join(' ', Enumerable.Range(0, rng.Range(least, most + 1)).Select(_ => draw()));

    /// <summary>
    /// After the split, odd parts are the insides of brackets: RAIL##[01][1234] gives RAIL, then
    /// one character from each of four sets, such as RAIL4702. Bars are split first, so none may
    /// stand inside brackets.
    /// </summary>
    private string Draw(string pattern) => string.Concat(rng.Pick(pattern.Split('|')).Replace("#", "[012345678]").Split('[', ']')
        .Select((part, i) => i % 2 == 0 ? part : $"{part[rng.Range(0, part.Length)]}"));

    private bool OneIn(int times) => rng.Range(0, times) == 0;
}

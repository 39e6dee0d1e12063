/*
 * Builds the editor's tools as palettes, some entries written out and others made from patterns
 * over hits, colours, shapes and sizes. The palettes are static properties filled once, in the
 * order in which they are written, so Hits, Finds and the shared Eraser, Rotation, Moving and
 * Random must stay above the palettes that use them. All chains the palettes together, and Find
 * searches that chain for a key. Goals and Drops are lists of keys that go through Find again at
 * each access.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Every tool of the editor, palette by palette.</summary>
public static class Tools
{
    /// <summary>
    /// A palette that selects over these gets three tools, with the number in both key and picture:
    /// KNOT.1 with board/knot-1, up to KNOT.3 with board/knot-3.
    /// </summary>
    private static readonly int[] Hits = [1, 2, 3];

    /// <summary>
    /// Patterns for Earth. The "#" in the code becomes the number of hits, and the picture is only
    /// a suffix: with 2 hits, "H#.C1" and "-candy" give the key O8.H2.C1 and the picture
    /// blockers/dig-2-candy. An empty suffix leaves the plain blockers/dig-2.
    /// </summary>
    private static readonly (string Code, string Picture, string Caption)[] Finds =
    [
        ("H#", "", "Earth"), ("H#.C1", "-candy", "Buried candy"), ("H#.B1", "-bomb", "Buried bomb"), ("H#.B2", "-moves", "Buried moves"),
        ("H#.B3", "-column", "Buried rocket"), ("G#.T1", "-treasure-1", "Ring"), ("S#.T1", "-treasure-2", "Goblet"),
        ("B#.T1", "-treasure-3", "Crown"),
    ];

    /// <summary>
    /// The same object stands in Flow, Candies and Blockers, so All yields it three times. That
    /// does no harm to Find, which stops at the first.
    /// </summary>
    public static Tool Eraser { get; } = new("Eraser", "editor/eraser", "Eraser");
    public static Tool Rotation { get; } = new("Rotation", "editor/rotating-region", "Rotating");
    public static Tool Moving { get; } = new("Moving", "editor/moving-region", "Moving");
    public static Tool Random { get; } = new("RA", "editor/random-candy", "Random");

    public static Tool[] Cells { get; } =
    [
        new("SLOT", "editor/cell", "On / off"), new("B1", "board/rock-candy-1", "Tile 1"), new("B2", "board/rock-candy-2", "Tile 2"),
        new("J", "board/jelly", "Jelly"), new("MK", "board/milk-filled", "Milk"), Moving, Rotation,
    ];

    public static Tool[] Arrows { get; } =
    [
        new("DD", "editor/arrow-down", "Down"), new("DR", "editor/arrow-right", "Right"),
        new("DL", "editor/arrow-left", "Left"), new("DU", "editor/arrow-up", "Up"),
    ];

    /// <summary>
    /// The four Img tools have dots in their captions because their hint promises a list. Tool.Name
    /// cuts the dots off, so "Rails..." reads "Rails".
    /// </summary>
    public static Tool[] Flow { get; } =
    [
        new("G", "editor/generator", "Generator"), new("GS", "editor/special-generator", "Special"),
        new("BDS", "board/bring-down-start", "Drop in"), new("BDE", "board/bring-down-end", "Drop out"),
        new("GateEnter", "board/gate-enter", "Entrance"), new("GateExit", "board/gate-exit", "Exit"),
        new("Tutorial", "editor/tutorial", "Tutorial"), new("Rail", "editor/rail-link", "Rail link"),
        new("ImgRail", "board/rail-1", "Rails..."), new("ImgTunnel", "board/tunnel-1", "Tunnels..."),
        new("ImgRibbon", "board/ribbon-h", "Ribbons..."), new("ImgYarn", "board/yarn-ball", "Yarn..."),
        new("Safe", "editor/safe", "Safe"), Eraser,
    ];

    /// <summary>
    /// The second argument of Range is a count, so the keys run from RI1 to RI16, each with the
    /// picture of the same number.
    /// </summary>
    public static Tool[] Rails { get; } = [.. Enumerable.Range(1, 16).Select(n => new Tool($"RI{n}", $"board/rail-{n}", $"Rail {n}"))];
    public static Tool[] Tunnels { get; } = [.. Enumerable.Range(1, 6).Select(n => new Tool($"TN{n}", $"board/tunnel-{n}", $"Tunnel {n}"))];

    /// <summary>
    /// A ribbon's code is its place in RibbonLooks.Shapes, counted from 1 and padded to two digits:
    /// the first shape is RBN01. Reordering the shapes would therefore give the same codes other
    /// pictures.
    /// </summary>
    public static Tool[] Ribbons { get; } =
    [
        .. RibbonLooks.Shapes.Select((shape, i) => new Tool($"RBN{i + 1:00}", RibbonLooks.Band(shape), "Ribbon")),
        .. Hits.Select(n => new Tool($"KNOT.{n}", $"board/knot-{n}", $"Knot {n}")),
    ];

    public static Tool[] Yarn { get; } =
        [new("YARN", "board/yarn-ball", "Yarn"), .. Hits.Select(n => new Tool($"CBTN.{n}", $"board/cloth-button-{n}", $"Button {n}"))];

    /// <summary>
    /// The digit after N is a colour in the "#" patterns, but a number of hits in N1C to N3C.
    /// </summary>
    public static Tool[] Candies { get; } =
    [
        .. ByColor("N#", "pieces/candy-*", "Candy"), .. ByColor("N#H", "editor/rocket-row-*", "Row"),
        .. ByColor("N#V", "editor/rocket-column-*", "Column"), .. ByColor("N#B", "pieces/candy-*-bomb", "Bomb"),
        .. ByColor("N#W", "pieces/lollipop-*", "Lollipop"),
        .. Hits.Select(n => new Tool($"N{n}C", $"blockers/cracker-{n}", $"Falling {n}")),
        new("N0D", "pieces/jelly-bear", "Bear"), new("N0DL", "pieces/jelly-bear-large", "Big bear"),
        new("N0O", "pieces/sandwich-cracker", "Sandwich"), new("N0L", "pieces/candy-ball", "Ball"),
        new("N0R", "pieces/chameleon", "Chameleon"), new("E", "editor/no-candy", "Empty"), Eraser,
    ];

    public static Tool[] Blockers { get; } =
    [
        new("O1", "blockers/bubble", "Bubble"), .. Hits.Select(n => new Tool($"O2.{n}", $"blockers/cracker-{n}", $"Cracker {n}")),
        new("O4", "blockers/crow", "Crow"), new("O7", "blockers/magical-crow", "Magic crow"), new("O5", "blockers/friend", "Friend"),
        .. ByColor("O3.#", "blockers/factory-*-2", "Factory"), new("O9", "blockers/slime", "Slime"),
        new("O10", "blockers/milk-carton", "Carton"), new("O12", "blockers/pocket", "Pocket"), new("O14", "blockers/key-bag", "Key bag"),
        new("O6", "blockers/pastry-bag", "Pastry..."), new("O8", "blockers/dig-candy", "Digging..."),
        new("O11", "blockers/drink-icon", "Drinks..."), new("O13", "blockers/chocolate-icon", "Numbers..."),
        new("WH", "board/wall-horizontal", "Top wall"), new("WV", "board/wall-vertical", "Side wall"), Eraser,
    ];

    /// <summary>
    /// The outer loop runs over the hits, so all eight finds come with 1 hit, then with 2, then
    /// with 3: 24 tools.
    /// </summary>
    public static Tool[] Earth { get; } =
    [
        .. from hits in Hits
           from find in Finds
           select new Tool($"O8.{find.Code.Replace("#", $"{hits}")}", $"blockers/dig-{hits}{find.Picture}", $"{find.Caption} {hits}"),
    ];

    /// <summary>
    /// The hits are filled in first and the colours by ByColor, so "O11.#.H2" becomes O11.1.H2 for
    /// the first colour. The tools are grouped by hits.
    /// </summary>
    public static Tool[] Drinks { get; } = [.. Hits.SelectMany(n => ByColor($"O11.#.H{n}", $"blockers/drink-*-{n}", $"Drinks {n}"))];

    /// <summary>
    /// ByColor counts from 1, which leaves 0 free for the tool of any colour.
    /// </summary>
    public static Tool[] Chocolates { get; } =
        [new("O13.0", "blockers/chocolate-icon", "Any color"), .. ByColor("O13.#", "blockers/chocolate-waiting-*", "Number")];

    /// <summary>
    /// Enum.GetValues sorts by value, so Skip(1) leaves out the size with the lowest value. A new
    /// size must not take that place, or it would get no tool. The picture is named by the
    /// footprint, as in board/gingerbread-2x4 for width 2 and height 4.
    /// </summary>
    public static Tool[] Figures { get; } =
    [
        .. from size in Enum.GetValues<RescueGingerManSize>().Skip(1)
           let width = size.Footprint.Width
           let height = size.Footprint.Height
           select new Tool(size.Code, $"board/gingerbread-{width}x{height}", $"{width} x {height}"),
    ];

    /// <summary>The codes that are goals, or that levels hold, without being tools of a palette.</summary>
    public static Tool[] Others { get; } =
    [
        Goal("RB", "Figure"), Goal("B", "Tiles"), Goal("O2", "Crackers"), new("X", "editor/eraser", "No goal"),
        Goal("N0H", "Row"), Goal("N0V", "Column"), Goal("N0B", "Bomb"), Goal("N0W", "Lollipop"), Goal("N0P", "Pocket"),
        Goal("O8.1", "Ring"), Goal("O8.2", "Goblet"), Goal("O8.3", "Crown"), Goal("KEY", "Key"),
        .. ByColor("O11.#", "blockers/drink-*-3", "Drinks"), new("N9", "editor/no-candy", "Empty"), Random,
    ];

    /// <summary>
    /// The chain is put together anew at each access. Others comes last, so if a key were also in a
    /// palette, Find would return the palette's tool.
    /// </summary>
    public static IEnumerable<Tool> All =>
        new[] { Cells, Arrows, Flow, Rails, Tunnels, Ribbons, Yarn, Candies, Blockers, Earth, Drinks, Chocolates, Figures, Others }
            .SelectMany(palette => palette);

    /// <summary>
    /// The tools come in the order of this text. Each key must exist in All, or the access throws;
    /// N1 to N6 thus need at least six colours in the palette.
    /// </summary>
    public static Tool[] Goals => Find(
        "N1 N2 N3 N4 N5 N6 N0H N0V N0B N0W N0L N0R N0D N0DL N0O B J RB O1 O2 O4 O7 O5 O6 O11 O13 N0P KEY O8 O8.1 O8.2 O8.3 X".Split(' '));

    /// <summary>What a generator's fixed list can name.</summary>
    public static Tool[] Drops => Find([.. SpecialDropCodes.All, "N0D", "N0O", "N1C", "N2C", "N3C", Random.Key]);

    /// <summary>
    /// Walks through All up to the first match, and throws if no tool has the key.
    /// </summary>
    public static Tool Find(string key) => All.First(tool => tool.Key == key);

    /// <summary>
    /// Keeps the order of the keys and their repeats. One unknown key makes the whole call throw.
    /// </summary>
    public static Tool[] Find(IEnumerable<string> keys) => [.. keys.Select(Find)];

    /// <summary>
    /// The code must have an entry in GoalCodes.Kinds, since the picture is looked up by the goal's
    /// kind. This runs while Others is being filled, so a missing entry would make the whole class
    /// fail to initialize.
    /// </summary>
    private static Tool Goal(string code, string caption) => new(code, Icons.OfGoal(GoalCodes.Kinds[code]), caption);

    /// <summary>One tool for each colour: its digit takes the place of "#", and its name that of "*".</summary>
    private static IEnumerable<Tool> ByColor(string key, string picture, string caption) =>
        Palette.CandyNames.Select((color, id) => new Tool(key.Replace("#", $"{id + 1}"), picture.Replace("*", color), caption));
}

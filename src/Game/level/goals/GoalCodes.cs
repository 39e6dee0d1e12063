/*
 * Translates the goal codes found in level records into the kinds of thing to collect. The table
 * is built once from rows of a kind and its codes, and MapDataCollectBlock looks codes up in it,
 * falling back to CollectBlockType.Null. The goal itself keeps its original code text, so saving
 * does not need the reverse lookup.
 */
namespace FudgeLine.Game;

/// <summary>The codes by which a level names its goals.</summary>
public static class GoalCodes
{
    /// <summary>
    /// Codes match exactly, with no trimming of variants: "O2" and "O2.3" both give Crunky, while
    /// "O2.4" is not found. The numbered "O8" codes differ from this pattern, as each names its own
    /// treasure kind.
    /// </summary>
    public static IReadOnlyDictionary<string, CollectBlockType> Kinds { get; } = Table(
        (CollectBlockType.NormalRed, ["N1"]),
        (CollectBlockType.NormalOrange, ["N2"]),
        (CollectBlockType.NormalYellow, ["N3"]),
        (CollectBlockType.NormalGreen, ["N4"]),
        (CollectBlockType.NormalBlue, ["N5"]),
        (CollectBlockType.NormalPurple, ["N6"]),
        (CollectBlockType.RescueGingerMan, ["RB"]),
        (CollectBlockType.BringDown, ["N0D"]),
        (CollectBlockType.RockCandy, ["B", "B1", "B2"]),
        (CollectBlockType.Crow, ["O4"]),
        (CollectBlockType.RescueFriend, ["O5"]),
        (CollectBlockType.Crunky, ["O2", "O2.1", "O2.2", "O2.3"]),
        (CollectBlockType.ChocolateJail, ["O1"]),
        (CollectBlockType.Jelly, ["J"]),
        (CollectBlockType.Chameleon, ["N0R"]),
        (CollectBlockType.PastryBag, ["O6"]),
        (CollectBlockType.MagicalCrow, ["O7"]),
        (CollectBlockType.MakeSimpleBomb, ["N0B"]),
        (CollectBlockType.MakeHBomb, ["N0H"]),
        (CollectBlockType.MakeVBomb, ["N0V"]),
        (CollectBlockType.MakeCandyChip, ["N0L"]),
        (CollectBlockType.MakeRainbowChip, ["N0W"]),
        (CollectBlockType.DiggingCandy, ["O8"]),
        (CollectBlockType.DiggingTreasure_G1, ["O8.1"]),
        (CollectBlockType.DiggingTreasure_G2, ["O8.2"]),
        (CollectBlockType.DiggingTreasure_G3, ["O8.3"]),
        (CollectBlockType.OreoCracker, ["N0O"]),
        (CollectBlockType.CarbonatedDrink, ["O11", "O11.1", "O11.2", "O11.3", "O11.4", "O11.5", "O11.6"]),
        (CollectBlockType.PocketCandy, ["N0P"]),
        (CollectBlockType.NumberChocolate, ["O13", "O13.0", "O13.1", "O13.2", "O13.3", "O13.4", "O13.5", "O13.6"]),
        (CollectBlockType.BringDownLarge, ["N0DL"]),
        (CollectBlockType.Key, ["KEY"]));

    /// <summary>
    /// Flattens each row into one pair per code. A code listed twice makes ToDictionary throw while
    /// the class initialises, so codes must be unique across rows.
    /// </summary>
    private static Dictionary<string, CollectBlockType> Table(params (CollectBlockType Kind, string[] Codes)[] rows) =>
        rows.SelectMany(row => row.Codes, (row, code) => (code, row.Kind)).ToDictionary();
}

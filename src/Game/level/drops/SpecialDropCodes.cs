namespace FudgeLine.Game;

/// <summary>The pieces that a special generator can drop, in the order of its list's entries.</summary>
public static class SpecialDropCodes
{
    public static readonly string[] All =
    [
        "N1", "N2", "N3", "N4", "N5", "N6",
        "N1H", "N2H", "N3H", "N4H", "N5H", "N6H",
        "N1V", "N2V", "N3V", "N4V", "N5V", "N6V",
        "N1B", "N2B", "N3B", "N4B", "N5B", "N6B",
        "N0W", "N0L", "N0R",
    ];

    /// <summary>The entry that belongs to the code, or -1.</summary>
    public static int IndexOf(string code) => Array.IndexOf(All, code);
}

using System.Text.RegularExpressions;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>The codes that a level file may use. The game skips what it cannot read, so a typo has to be caught here.</summary>
internal static partial class Codes
{
    private const string Candy = "R|E|N[0-69]|N[0-6][BWHV]|N[1-3]C|N0(D|DL|DLE|L|R|O)";

    private const string Blocker = @"O(1|4|5|6|7|9|10|12|14)|O2\.[1-3]|O3\.[1-6]|O11\.[1-6]\.H[1-3]|O13\.[0-6]:[1-9]"
        + @"|O8\.H[1-3](\.(C1|B[1-3]))?|O8\.[GSB][1-3]\.T1";

    private const string Layer = @"GS?|D[DLRU]L?|O1|O6\.\d+\.\d+|RB(12|21|24|42|36|63|48|84)|B[12]|J|MK|BD[SE]"
        + @"|RAIL[0-8]{2}(\d\d)?|SAFE|TN[1-9]|RBN\d\d(\.\d)?|YARN(\.\d)?|W[HV]";

    [GeneratedRegex($"^({Candy}|{Blocker})(:({Layer}))*$")]
    public static partial Regex Cell { get; }

    [GeneratedRegex($"^({Layer})$")]
    public static partial Regex LayerToken { get; }

    /// <summary>Factories, pastry bags, slimes, pockets and key bags never leave, so nothing falls past them.</summary>
    [GeneratedRegex(@"^O(3|6|9|12|14)(\.|$)")]
    public static partial Regex LastingBlocker { get; }

    [GeneratedRegex("^(R|N[1-6][BHV]?|N[0-6]W|N[1-3]C|N0(D|DL|L|O|R))$")]
    public static partial Regex Drop { get; }

    [GeneratedRegex(@"^(N[1-6][BHV]?|N0[WLR]):[1-9]\d{0,5}$")]
    public static partial Regex WeightedDrop { get; }

    [GeneratedRegex(@"^(N[1-6]|N0(D|DL|[BHVLWROP])|RB|B[12]?|J|KEY"
        + @"|O[14-7]|O[28](\.[1-3])?|O11(\.[1-6])?|O13(\.[0-6])?):[1-9]\d{0,5}$")]
    public static partial Regex Goal { get; }

    /// <summary>Returns the word if it is such a code.</summary>
    public static string Check(this Regex codes, string word, LevelLine line, string what) =>
        codes.IsMatch(word) ? word : throw line.Fault($"'{word}' is not {what}");
}

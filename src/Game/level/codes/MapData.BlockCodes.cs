/*
 * Maps blocker kinds to their record codes and back. ListBlockCodes builds the forward table once,
 * and the reverse table is derived from it, so a new code needs adding in one place only. Reading
 * first reduces a stored code to its standard spelling and then looks it up; writing uses the
 * forward table directly. Numbered kinds are filled in by arithmetic on enum values, so the order
 * of IBlockType members is part of the format.
 */
namespace FudgeLine.Game;

// How a record spells each blocker.
public sealed partial class MapData
{
    /// <summary>
    /// Also the distance between one drink colour and the next in the enum.
    /// </summary>
    private const int MaxBlockHitPoints = 3;

    private static readonly Dictionary<IBlockType, string> BlockCodes = ListBlockCodes();
    /// <summary>
    /// Must stay below BlockCodes, because static fields initialise in textual order. ToDictionary
    /// throws if two kinds share a code.
    /// </summary>
    private static readonly Dictionary<string, IBlockType> BlocksByCode = BlockCodes.ToDictionary(p => p.Value, p => p.Key);

    /// <summary>Whether the blocker shares its cell with a candy.</summary>
    public static bool IsBlockTypeIncludingChip(IBlockType type) =>
        type is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    public static int GetBlockLayerNo(IBlockType type) => IsBlockTypeIncludingChip(type) ? 2 : 1;

    /// <summary>
    /// Relies on the plain kind and its six numbered kinds being adjacent in the enum.
    /// </summary>
    public static bool IsNumberChocolate(IBlockType type) =>
        type is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;

    /// <summary>The blocker's code; empty for the kinds that a level cannot hold.</summary>
    public static string GetBlockJsonFormat(IBlockType type) => BlockCodes.GetValueOrDefault(type, "");

    /// <summary>
    /// "O8.X2.T1" becomes "O8.B2.T1", and "O4.5" becomes "O4". A code still missing from the table
    /// gives the enum's default value.
    /// </summary>
    public static IBlockType GetBlockTypeFromString(string code) => BlocksByCode.GetValueOrDefault(StandardSpelling(code));

    /// <summary>Stored codes may have other letters or further parts than those written today.</summary>
    private static string StandardSpelling(string code) => code.Split('.') switch
    {
        ["O8", [var grade, var hp, ..], ['T', '1', ..]] => $"O8.{(grade is 'G' or 'S' ? grade : 'B')}{hp}.T1",
        ["O8", [_, var hp, ..], ("C1" or "B1" or "B2" or "B3") and var content] => $"O8.H{hp}.{content}",
        ["O8", [_, var hp, ..], ..] => $"O8.H{hp}",
        ["O11", var drink, [_, var hp, ..], ..] => $"O11.{drink}.H{hp}",
        [("O2" or "O3" or "O13") and var kind, var variant, ..] => $"{kind}.{variant}",
        var parts => parts[0],
    };

    private static Dictionary<IBlockType, string> ListBlockCodes()
    {
        var codes = new Dictionary<IBlockType, string>
        {
            [IBlockType.ChocolateJail] = "O1",
            [IBlockType.Crow] = "O4",
            [IBlockType.RescueFriend] = "O5",
            [IBlockType.PastryBag] = "O6",
            [IBlockType.MagicalCrow] = "O7",
            [IBlockType.GreenSlime] = "O9",
            [IBlockType.MilkCarton] = "O10",
            [IBlockType.Pocket] = "O12",
            [IBlockType.NumberChocolate] = "O13.0",
            [IBlockType.KeyBag] = "O14",
        };
        AddRun(IBlockType.CandyFactory_1, MaxBlockColor, "O3.");
        AddRun(IBlockType.NumberChocolate_1, MaxBlockColor, "O13.");
        AddRun(IBlockType.Crunky_HP1, MaxBlockHitPoints, "O2.");
        AddRun(IBlockType.Digging_HP1, MaxBlockHitPoints, "O8.H");
        AddRun(IBlockType.Digging_HP1_Collect, MaxBlockHitPoints, "O8.H", ".C1");
        AddRun(IBlockType.Digging_HP1_Bomb1, MaxBlockHitPoints, "O8.H", ".B1");
        AddRun(IBlockType.Digging_HP1_Bomb2, MaxBlockHitPoints, "O8.H", ".B2");
        AddRun(IBlockType.Digging_HP1_Bomb3, MaxBlockHitPoints, "O8.H", ".B3");
        AddRun(IBlockType.Digging_HP1_Treasure_G1, MaxBlockHitPoints, "O8.G", ".T1");
        AddRun(IBlockType.Digging_HP1_Treasure_G2, MaxBlockHitPoints, "O8.S", ".T1");
        AddRun(IBlockType.Digging_HP1_Treasure_G3, MaxBlockHitPoints, "O8.B", ".T1");
        // Colours advance in steps of MaxBlockHitPoints: color 1 with i = 2 is five members after
        // the first drink and gets "O11.2.H3".
        for (var color = 0; color < MaxBlockColor; color++)
            AddRun(IBlockType.SpriteDrink_1_HP1 + color * MaxBlockHitPoints, MaxBlockHitPoints, $"O11.{color + 1}.H");
        return codes;

        // Gives count consecutive enum members the numbers 1 upward: the second member of the
        // "O8.G" run becomes "O8.G2.T1". Inserting a member inside a run would shift the codes
        // after it.
        void AddRun(IBlockType first, int count, string prefix, string suffix = "")
        {
            for (var i = 0; i < count; i++)
                codes[first + i] = $"{prefix}{i + 1}{suffix}";
        }
    }
}

namespace FudgeLine.Game;

// How a record spells each piece.
public sealed partial class MapData
{
    /// <summary>Each special piece as a kind, as a power-up, and as the letters after "N" and the colour digit.</summary>
    private static readonly (ChipType Kind, Powerup Powerup, string Letters, bool HasColor)[] Specials =
    [
        (ChipType.SimpleBomb, Powerup.SimpleBomb, "B", true),
        (ChipType.RainbowBomb, Powerup.RainbowBomb, "W", true),
        (ChipType.HBomb, Powerup.ColorHBomb, "H", true),
        (ChipType.VBomb, Powerup.ColorVBomb, "V", true),
        (ChipType.CrunkyChip, Powerup.CrunkyChip, "C", true),
        (ChipType.BringDown, Powerup.BringDownObject, "D", false),
        (ChipType.CandyChip, Powerup.CandyChip, "L", false),
        (ChipType.ChamelonChip, Powerup.Chameleon, "R", false),
        (ChipType.OreoCracker, Powerup.OreoCracker, "O", false),
        (ChipType.BringDownLarge, Powerup.BringDownLargeObject, "DL", false),
        (ChipType.BringDownLargeEmpty, Powerup.BringDownLargeEmptyObject, "DLE", false),
    ];

    public static Powerup ChipTypeToPowerup(ChipType chipType) =>
        Array.Find(Specials, special => special.Kind == chipType).Powerup;

    public static ChipType GetChipTypeFromPower(Powerup powerUp) =>
        powerUp == Powerup.None ? ChipType.SimpleChip : Array.Find(Specials, special => special.Powerup == powerUp).Kind;

    public static string GetChipJsonFormat(ChipType chipType, int chipID) => chipType switch
    {
        ChipType.Empty => "E",
        ChipType.None => "0",
        _ => $"N{RecordText.Text(IsColorless(chipType) ? 0 : chipID)}{Array.Find(Specials, s => s.Kind == chipType).Letters}",
    };

    /// <summary>The kind of a code that a generator may drop; <see cref="ChipType.None"/> for any other text.</summary>
    public static ChipType GetChipTypeFromString(string? code) => code switch
    {
        ['N', >= '1' and <= '6'] => ChipType.SimpleChip,
        ['N', >= '1' and <= '6', 'B'] => ChipType.SimpleBomb,
        ['N', >= '1' and <= '6', 'H'] => ChipType.HBomb,
        ['N', >= '1' and <= '6', 'V'] => ChipType.VBomb,
        ['N', >= '0' and <= '6', 'W'] => ChipType.RainbowBomb,
        ['N', >= '1' and <= '3', 'C'] => ChipType.CrunkyChip,
        "N0D" => ChipType.BringDown,
        "N0DL" => ChipType.BringDownLarge,
        "N0L" => ChipType.CandyChip,
        "N0O" => ChipType.OreoCracker,
        "N0R" => ChipType.ChamelonChip,
        "E" => ChipType.Empty,
        _ => ChipType.None,
    };

    /// <summary>0 for a random colour, else the colour id + 1.</summary>
    public static int GetChipColorFromString(string? code) => code is ['N', var digit, ..] ? RecordText.Digit(digit) : 0;

    /// <summary>The digits 7 and 8 name no colour. 9 is allowed: it marks a cell that starts without a candy.</summary>
    internal static bool HasUnknownColor(string code) => GetChipColorFromString(code) is 7 or 8;

    internal static bool IsColorless(ChipType chipType) => Array.Exists(Specials, s => s.Kind == chipType && !s.HasColor);

    /// <summary>The special named by what follows a cell's colour digit.</summary>
    internal static Powerup GetPowerupFromLetters(string letters)
    {
        var known = letters switch
        {
            "" or "DL" or "DLE" => letters,
            _ => letters[..1],
        };
        return Array.Find(Specials, special => special.Letters == known).Powerup;
    }
}

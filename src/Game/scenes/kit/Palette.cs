/*
 * Holds the shared colours as fixed values, set once when the class is first used. Candies and
 * CandyNames are both indexed by colour id, so their orders must agree; the names are lower-cased
 * from CandyColors to fit into picture names.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The colours of the sweetshop railway.</summary>
public static class Palette
{
    public static Color Outline { get; } = Color.Hex(0x4A1D12);
    public static Color Fudge { get; } = Color.Hex(0x7A3A1A);
    public static Color Caramel { get; } = Color.Hex(0xE9A046);
    public static Color Cream { get; } = Color.Hex(0xFFF6E3);
    public static Color Berry { get; } = Color.Hex(0xF5467A);
    public static Color Mint { get; } = Color.Hex(0x27C2AE);
    public static Color Go { get; } = Color.Hex(0x5FC92E);
    public static Color Gold { get; } = Color.Hex(0xFFC02E);
    public static Color Sky { get; } = Color.Hex(0x4FC4D6);
    public static Color Toffee { get; } = Color.Hex(0x9A5B33);
    /// <summary>
    /// At an alpha of 0.82, a little under a fifth of what lies behind still shows through.
    /// </summary>
    public static Color Dimming { get; } = Color.Hex(0x330A24).WithAlpha(0.82f);

    /// <summary>By colour id.</summary>
    public static IReadOnlyList<Color> Candies { get; } =
        [Color.Hex(0xEE2845), Color.Hex(0xFF8516), Color.Hex(0xFFD52B), Color.Hex(0x4FBF2C), Color.Hex(0x1E96F2), Color.Hex(0x8E3BDD)];

    /// <summary>The colours as picture names spell them, by colour id.</summary>
    public static IReadOnlyList<string> CandyNames { get; } = Array.ConvertAll(CandyColors.Names, name => name.ToLowerInvariant());
}

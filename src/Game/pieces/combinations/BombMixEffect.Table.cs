/*
 * Fills a lookup from an unordered pair of piece kinds to the block that plays their combination,
 * and answers whether a pair has one. Initialize copies Rows into data once; until then
 * ContainsPair is false for every pair and Mix returns without touching the board. ResetStatics
 * empties the lookup, so Initialize must run again before the next mix.
 */
using Block = FudgeLine.Game.SpawnStringBlockType;

namespace FudgeLine.Game;

// Which pairs of specials combine, and into what.
public partial class BombMixEffect
{
    /// <summary>
    /// BombPair ignores order, so one row serves both ways round: a VBomb paired with an HBomb
    /// finds the (HBomb, VBomb) row. Adding the mirrored row as well would make Add throw on a
    /// duplicate key.
    /// </summary>
    private static readonly (ChipType A, ChipType B, Block Effect)[] Rows =
    [
        (ChipType.SimpleBomb, ChipType.SimpleBomb, Block.SimpleSimpleMixEffect),
        (ChipType.VBomb, ChipType.VBomb, Block.HVBombMixEffect),
        (ChipType.HBomb, ChipType.HBomb, Block.HVBombMixEffect),
        (ChipType.HBomb, ChipType.VBomb, Block.HVBombMixEffect),
        (ChipType.VBomb, ChipType.SimpleBomb, Block.SimpleVBombMixEffect),
        (ChipType.HBomb, ChipType.SimpleBomb, Block.SimpleHBombMixEffect),
        (ChipType.RainbowBomb, ChipType.SimpleChip, Block.RainbowChipMixEffect),
        (ChipType.RainbowBomb, ChipType.RainbowBomb, Block.RainbowRainbowMixEffect),
        (ChipType.RainbowBomb, ChipType.SimpleBomb, Block.RainbowSimpleMixEffect),
        (ChipType.RainbowBomb, ChipType.HBomb, Block.RainbowHBombMixEffect),
        (ChipType.RainbowBomb, ChipType.VBomb, Block.RainbowVBombMixEffect),
        (ChipType.CandyChip, ChipType.CandyChip, Block.LargeCandyMixEffect),
        (ChipType.CandyChip, ChipType.HBomb, Block.SmallCandyHVBombMixEffect),
        (ChipType.CandyChip, ChipType.VBomb, Block.SmallCandyHVBombMixEffect),
        (ChipType.CandyChip, ChipType.SimpleBomb, Block.SmallCandySimpleBombMixEffect),
        (ChipType.CandyChip, ChipType.RainbowBomb, Block.SmallCandyRainbowBombMixEffect),
    ];

    private static readonly Dictionary<BombPair, Block> data = [];
    private static bool isInit;

    public static void Initialize()
    {
        // Without this guard a second call would throw at the first row, because Add refuses a key
        // that is already there.
        if (isInit)
            return;
        foreach (var (a, b, effect) in Rows)
            data.Add(new BombPair(a, b), effect);
        isInit = true;
    }

    public static bool ContainsPair(ChipType pa, ChipType pb) => ContainsPair(new BombPair(pa, pb));

    public static bool ContainsPair(BombPair pair) => data.ContainsKey(pair);

    /// <summary>How much a tapped special prefers this neighbour as its partner. One of priority 0 is never chosen.</summary>
    public static int GetSelectPriority(Chip? chip) => chip?.chipType switch
    {
        ChipType.RainbowBomb => 3,
        ChipType.SimpleBomb or ChipType.CrossBomb => 2,
        ChipType.HBomb or ChipType.VBomb => 1,
        _ => 0,
    };

    internal static void ResetStatics()
    {
        // The table and the flag go together: with the flag still set, Initialize would leave the
        // cleared table empty.
        data.Clear();
        isInit = false;
    }
}

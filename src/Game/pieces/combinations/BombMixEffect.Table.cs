using Effect = FudgeLine.Game.SpawnStringBlockType;

namespace FudgeLine.Game;

// Which pairs of specials combine, and into what.
public partial class BombMixEffect
{
    private static readonly (ChipType A, ChipType B, Effect Effect)[] Rows =
    [
        (ChipType.SimpleBomb, ChipType.SimpleBomb, Effect.SimpleSimpleMixEffect),
        (ChipType.VBomb, ChipType.VBomb, Effect.HVBombMixEffect),
        (ChipType.HBomb, ChipType.HBomb, Effect.HVBombMixEffect),
        (ChipType.HBomb, ChipType.VBomb, Effect.HVBombMixEffect),
        (ChipType.VBomb, ChipType.SimpleBomb, Effect.SimpleVBombMixEffect),
        (ChipType.HBomb, ChipType.SimpleBomb, Effect.SimpleHBombMixEffect),
        (ChipType.RainbowBomb, ChipType.SimpleChip, Effect.RainbowChipMixEffect),
        (ChipType.RainbowBomb, ChipType.RainbowBomb, Effect.RainbowRainbowMixEffect),
        (ChipType.RainbowBomb, ChipType.SimpleBomb, Effect.RainbowSimpleMixEffect),
        (ChipType.RainbowBomb, ChipType.HBomb, Effect.RainbowHBombMixEffect),
        (ChipType.RainbowBomb, ChipType.VBomb, Effect.RainbowVBombMixEffect),
        (ChipType.CandyChip, ChipType.CandyChip, Effect.LargeCandyMixEffect),
        (ChipType.CandyChip, ChipType.HBomb, Effect.SmallCandyHVBombMixEffect),
        (ChipType.CandyChip, ChipType.VBomb, Effect.SmallCandyHVBombMixEffect),
        (ChipType.CandyChip, ChipType.SimpleBomb, Effect.SmallCandySimpleBombMixEffect),
        (ChipType.CandyChip, ChipType.RainbowBomb, Effect.SmallCandyRainbowBombMixEffect),
    ];

    private static readonly Dictionary<BombPair, Effect> data = [];
    private static bool isInit;

    public static void Initialize()
    {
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
        data.Clear();
        isInit = false;
    }
}

/*
 * Maps booster types, collecting goals and server reward items to pictures, so that a thing looks
 * the same in every list that asks here. OfReward matches coins and the shuffle booster directly
 * and sends other items through the server table to the Boosters dictionary. The two lookups
 * differ on unknown input: OfGoal throws, while OfReward returns null.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The pictures that stand for goals, boosters and rewards, wherever they are listed.</summary>
public static class Icons
{
    /// <summary>
    /// Reading a type without an entry through the indexer throws, as the booster packs do;
    /// OfReward uses TryGetValue and falls back to null instead. The HBomb and VBomb pictures are
    /// also used for the goals of making those bombs, so change them in both places.
    /// </summary>
    public static IReadOnlyDictionary<Booster.BoosterType, Picture> Boosters { get; } = new Dictionary<Booster.BoosterType, Picture>
    {
        [Booster.BoosterType.Hammer] = "pieces/booster-hammer",
        [Booster.BoosterType.CandyPack] = "pieces/booster-candy-pack",
        [Booster.BoosterType.Shuffle] = "pieces/booster-shuffle",
        [Booster.BoosterType.HBomb] = "pieces/booster-row-rocket",
        [Booster.BoosterType.VBomb] = "pieces/booster-column-rocket",
    };

    /// <summary>
    /// The first case turns the distance from NormalRed into a candy colour id, so NormalRed gives
    /// 0 and the next value 1. The enum values from NormalRed to NormalPurple must therefore stay
    /// consecutive and in colour id order. A new goal kind needs its own case, or showing it
    /// throws.
    /// </summary>
    public static Picture OfGoal(CollectBlockType kind) => kind switch
    {
        >= CollectBlockType.NormalRed and <= CollectBlockType.NormalPurple => CandyLooks.PictureOf(kind - CollectBlockType.NormalRed),
        CollectBlockType.RescueGingerMan => "board/gingerbread-icon",
        CollectBlockType.RockCandy => "board/rock-candy-icon",
        CollectBlockType.Jelly => "board/jelly-icon",
        CollectBlockType.BringDown => "pieces/jelly-bear",
        CollectBlockType.BringDownLarge => "pieces/jelly-bear-large",
        CollectBlockType.Chameleon => "pieces/chameleon",
        CollectBlockType.MakeSimpleBomb => "pieces/bomb",
        CollectBlockType.MakeHBomb => "pieces/booster-row-rocket",
        CollectBlockType.MakeVBomb => "pieces/booster-column-rocket",
        CollectBlockType.MakeCandyChip => "pieces/candy-ball",
        CollectBlockType.MakeRainbowChip => "pieces/lollipop-rainbow",
        CollectBlockType.OreoCracker => "pieces/sandwich-cracker",
        CollectBlockType.PocketCandy => "blockers/pocket",
        CollectBlockType.ChocolateJail => "blockers/bubble-icon",
        CollectBlockType.Crunky => "blockers/cracker-2",
        CollectBlockType.Crow => "blockers/crow",
        CollectBlockType.RescueFriend => "blockers/friend-free",
        CollectBlockType.PastryBag => "blockers/pastry-bag",
        CollectBlockType.MagicalCrow => "blockers/magical-crow",
        CollectBlockType.DiggingCandy => "blockers/dig-candy",
        CollectBlockType.DiggingTreasure_G1 => "blockers/treasure-1",
        CollectBlockType.DiggingTreasure_G2 => "blockers/treasure-2",
        CollectBlockType.DiggingTreasure_G3 => "blockers/treasure-3",
        CollectBlockType.CarbonatedDrink => "blockers/drink-icon",
        CollectBlockType.NumberChocolate => "blockers/chocolate-icon",
        CollectBlockType.Key => "blockers/key",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No goal code names this kind."),
    };

    /// <summary>Null for an item that is never given.</summary>
    public static Picture? OfReward(ServerItemIndex item) => item switch
    {
        ServerItemIndex.Coin => "ui/coin",
        ServerItemIndex.BoosterShuffle => Boosters[Booster.BoosterType.Shuffle],
        _ when Boosters.TryGetValue(ServerDataTable.GetBoosterTypeFromServerItemIndex(item), out var icon) => icon,
        _ => default(Picture?),
    };
}

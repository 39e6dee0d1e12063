namespace FudgeLine.Game;

/// <summary>One goal of a level: what to collect, and how many.</summary>
public sealed class MapDataCollectBlock
{
    /// <summary>The goal's code. Empty means no goal.</summary>
    public string blockType = "";

    public int count;

    public static CollectBlockType GetCollectBlockTypeFromString(string? code) => code switch
    {
        "N1" => CollectBlockType.NormalRed,
        "N2" => CollectBlockType.NormalOrange,
        "N3" => CollectBlockType.NormalYellow,
        "N4" => CollectBlockType.NormalGreen,
        "N5" => CollectBlockType.NormalBlue,
        "N6" => CollectBlockType.NormalPurple,
        "RB" => CollectBlockType.RescueGingerMan,
        "N0D" => CollectBlockType.BringDown,
        "B" or "B1" or "B2" => CollectBlockType.RockCandy,
        "O4" => CollectBlockType.Crow,
        "O5" => CollectBlockType.RescueFriend,
        "O2" or "O2.1" or "O2.2" or "O2.3" => CollectBlockType.Crunky,
        "O1" => CollectBlockType.ChocolateJail,
        "J" => CollectBlockType.Jelly,
        "N0R" => CollectBlockType.Chameleon,
        "O6" => CollectBlockType.PastryBag,
        "O7" => CollectBlockType.MagicalCrow,
        "N0B" => CollectBlockType.MakeSimpleBomb,
        "N0H" => CollectBlockType.MakeHBomb,
        "N0V" => CollectBlockType.MakeVBomb,
        "N0L" => CollectBlockType.MakeCandyChip,
        "N0W" => CollectBlockType.MakeRainbowChip,
        "O8" => CollectBlockType.DiggingCandy,
        "O8.1" => CollectBlockType.DiggingTreasure_G1,
        "O8.2" => CollectBlockType.DiggingTreasure_G2,
        "O8.3" => CollectBlockType.DiggingTreasure_G3,
        "N0O" => CollectBlockType.OreoCracker,
        "O11" or "O11.1" or "O11.2" or "O11.3" or "O11.4" or "O11.5" or "O11.6" => CollectBlockType.CarbonatedDrink,
        "N0P" => CollectBlockType.PocketCandy,
        "O13" or "O13.0" or "O13.1" or "O13.2" or "O13.3" or "O13.4" or "O13.5" or "O13.6" => CollectBlockType.NumberChocolate,
        "N0DL" => CollectBlockType.BringDownLarge,
        "KEY" => CollectBlockType.Key,
        _ => CollectBlockType.Null,
    };

    public CollectBlockType GetCollectBlockType() => GetCollectBlockTypeFromString(blockType);

    /// <summary>The goal as its record holds it; empty when there is nothing to collect.</summary>
    public string GetJsonFormat() => string.IsNullOrEmpty(blockType) || count == 0 ? "" : $"{blockType}:{RecordText.Text(count)}";
}

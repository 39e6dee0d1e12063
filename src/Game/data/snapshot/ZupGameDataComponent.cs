using System.Text.Json.Serialization;

namespace FudgeLine.Game;

/// <summary>The player's snapshot: the best stars and score of each level, and copies of the level, boosters and coins.</summary>
public sealed class ZupGameDataComponent
{
    private const string StarsKey = "STAR_LEVELS";
    private const string ScoresKey = "SCORE_LEVELS";
    private const string BestScoreKey = "BEST_SCORE_GAME";

    public Dictionary<int, int> dicStarLevel = [];
    public Dictionary<int, int> dicScoreLevel = [];

    // JSON goes round the property, so that merely reading a snapshot stores nothing.
    [JsonInclude, JsonPropertyName(nameof(BestScore))]
    internal int bestScore;

    /// <summary>The sum of the best scores. Setting it stores it.</summary>
    [JsonIgnore]
    public int BestScore
    {
        get => bestScore;
        set => Store.SetInt(BestScoreKey, bestScore = value);
    }

    public int CurrentLevelNo { get; set; }
    public int[] InfoBoosters { get; set; } = new int[5];
    public int Coin { get; set; }

    private static KeyValueStore Store => Stores.Encrypted;

    public void Init()
    {
        dicStarLevel = GameJson.Read<Dictionary<int, int>>(Store.GetString(StarsKey)) ?? [];
        dicScoreLevel = GameJson.Read<Dictionary<int, int>>(Store.GetString(ScoresKey)) ?? [];
        bestScore = Store.GetInt(BestScoreKey);
    }

    /// <summary>-1 for a level that was never won.</summary>
    public int GetStar(int level) => dicStarLevel.GetValueOrDefault(level, -1);

    public void AddStarLevel(int level, int star)
    {
        dicStarLevel[level] = Math.Max(star, dicStarLevel.GetValueOrDefault(level, star));
        Store.SetString(StarsKey, GameJson.Write(dicStarLevel));
    }

    public int GetScore(int level)
    {
        var ownKey = $"BEST_SCORE_{level}";
        if (Store.HasKey(ownKey))
            dicScoreLevel.TryAdd(level, Store.GetInt(ownKey));
        return dicScoreLevel.GetValueOrDefault(level);
    }

    public void AddScoreLevel(int level, int score)
    {
        var old = GetScore(level);
        if (old < score)
        {
            dicScoreLevel[level] = score;
            BestScore += score - old;
        }

        Store.SetString(ScoresKey, GameJson.Write(dicScoreLevel));
    }

    /// <summary>Refreshes the copies of the player's values, and gives the snapshot as the cloud keeps it.</summary>
    public Dictionary<string, object> GetDataBeforeSave()
    {
        var player = PlayerDataManager.Instance;
        (CurrentLevelNo, InfoBoosters, Coin) = (player.CurrentLevelNo, [.. player.BoosterCount], player.Coin);
        return new()
        {
            [nameof(BestScore)] = BestScore,
            [nameof(CurrentLevelNo)] = CurrentLevelNo,
            [nameof(Coin)] = Coin,
            [nameof(InfoBoosters)] = GameJson.Write(InfoBoosters),
            [nameof(dicStarLevel)] = GameJson.Write(dicStarLevel),
            [nameof(dicScoreLevel)] = GameJson.Write(dicScoreLevel),
        };
    }

    /// <summary>Makes this snapshot the player's progress, in memory and on the disk, in one save.</summary>
    public void LoadDataFromServer()
    {
        using var together = Stores.SaveTogether();
        var player = PlayerDataManager.Instance;
        player.CurrentLevelNo = CurrentLevelNo;
        player.SaveCurrentLevel();
        Array.Copy(InfoBoosters, player.BoosterCount, Math.Min(InfoBoosters.Length, player.BoosterCount.Length));
        player.SaveBoosterData();
        player.SetCoin(Coin);

        Store.SetString(StarsKey, GameJson.Write(dicStarLevel));
        Store.SetString(ScoresKey, GameJson.Write(dicScoreLevel));
        Store.SetInt(BestScoreKey, bestScore);
        Store.Save();
    }
}

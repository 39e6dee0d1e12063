using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Owns the player's snapshot, and decides between it and one from the cloud.</summary>
public sealed class GameDataController : BaseDataController
{
    public readonly ZupRankUserComponent rankComponent = new();
    public ZupGameDataComponent dataComponent = new();

    /// <summary>The snapshot of the controller in the first scene.</summary>
    public static ZupGameDataComponent Snapshot => ((GameDataController)SaveLoadDataManager.Instance.DataController!).dataComponent;

    public override void Init() => dataComponent.Init();

    /// <summary>The best stars and scores are read again where an event that an exception left half done is put back.</summary>
    protected override void OnEnable() => Stores.Reverted += Init;

    protected override void OnDisable() => Stores.Reverted -= Init;

    public override string GetData()
    {
        dataComponent.GetDataBeforeSave();
        return GameJson.Write(dataComponent);
    }

    /// <summary>Takes over a snapshot that has come further than the player. Any other is overwritten with ours.</summary>
    public override void LoadData(string contentData)
    {
        var read = GameJson.Read<ZupGameDataComponent>(contentData);
        if (read is not { dicStarLevel: not null, dicScoreLevel: not null, InfoBoosters: not null })
            return;
        if (PlayerDataManager.Instance.CurrentLevelNo < read.CurrentLevelNo)
        {
            dataComponent = read;
            read.LoadDataFromServer();
        }
        else
        {
            SaveToCloud();
        }
    }

    /// <summary>
    /// Keeps the best stars and score of a won level. A win is worth at least one star. The caller saves them, with the next
    /// level that the win opens.
    /// </summary>
    public void RecordWin(int level, int stars, int score)
    {
        dataComponent.AddStarLevel(level, Math.Max(1, stars));
        dataComponent.AddScoreLevel(level, score);
        SaveToCloud();
    }

    public void SaveToCloud() => FirebaseManager.Instance.SaveDatabaseWithDictionary(
        "", new Dictionary<string, object> { [$"users/{Device.UniqueId}"] = dataComponent.GetDataBeforeSave() }, isAuth: false, null);
}

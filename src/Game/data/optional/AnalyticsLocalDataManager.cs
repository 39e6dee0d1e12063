namespace FudgeLine.Game;

/// <summary>Keeps a small analytics record in the plain store, writing it at most once a frame.</summary>
public sealed class AnalyticsLocalDataManager : MonoSingleton<AnalyticsLocalDataManager>
{
    private const string PrefsKey = "Analytics";

    private bool dirtyValue;

    public AnalyticsLocalData Data { get; private set; } = new();

    public void Save() => dirtyValue = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Data = GameJson.Read<AnalyticsLocalData>(Stores.Plain.GetString(PrefsKey)) ?? Data;
    }

    protected override void LateStep()
    {
        if (dirtyValue)
            Stores.Plain.SetString(PrefsKey, GameJson.Write(Data));
        dirtyValue = false;
    }
}

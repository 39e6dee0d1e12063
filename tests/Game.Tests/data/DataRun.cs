namespace FudgeLine.Tests;

/// <summary>A run with only the data managers in it, on a folder that outlasts restarts.</summary>
public abstract class DataRun : IDisposable
{
    protected DataRun() => Restart();

    protected MemoryFileSystem Files { get; } = new();
    protected HeadlessHost Host { get; private set; } = null!;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;
    protected static ServerDataTable Tables => ServerDataTable.Instance;

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Kills the run, so that whatever was not saved is lost, and starts the next.</summary>
    protected void Restart()
    {
        Host = new HeadlessHost(data: Files);
        GameStatics.Reset();
        new SceneObject().Add<PlayerDataManager>();
        Host.Step();
    }

    /// <summary>Restarts as the whole game, and runs until the lobby shows.</summary>
    protected void RestartInLobby() => Host = new HeadlessGame(data: Files).InLobby();

    protected void StoreTable(string fileName, string json) => Files.Replace(fileName, DataEncryption.EncryptString(json));

    protected void RestartWithSettings(params (string Name, string Value)[] settings)
    {
        Files.Replace(SettingsFile.FileName, GameJson.Write(settings.ToDictionary()));
        Restart();
    }

    protected void Finish(IEnumerator<Wait> steps)
    {
        var routine = Scheduler.Start(steps);
        Host.RunUntil(() => !routine.IsRunning);
    }

    protected void FailChangesOf(string fileName) => Files.BeforeChange = path =>
    {
        if (path.StartsWith(fileName, StringComparison.Ordinal))
            throw new IOException("The disk is full.");
    };

    protected static string MaxLevelOption(int level) => $$"""[{"option_id":"MAX_LEVEL","option_value":"{{level}}"}]""";
}

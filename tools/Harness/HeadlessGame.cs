namespace FudgeLine.Harness;

/// <summary>The whole application on the headless host, just launched.</summary>
public partial class HeadlessGame : HeadlessHost
{
    private const float LongestPlay = 3600;

    private readonly int seed;
    private readonly Component runner;

    public HeadlessGame(int seed = 1, IFileSystem? data = null, SteppedClock? clock = null, StartMode mode = StartMode.Game)
        : base(seed, data, clock)
    {
        this.seed = seed;
        GameApp.Launch(mode);
        runner = new SceneObject("Harness").Add<Runner>();
    }

    public SceneType Scene => SceneControlManager.Instance.CurrentSceneType;
    public PopupType Popup => PopupManager.Instance.CurrentPopupType;
    public PlayerDataManager Player => PlayerDataManager.Instance;

    public int Stock(Booster.BoosterType booster) => Player.BoosterCount[(int)booster];

    /// <summary>Launches on what a real data folder holds, without ever writing to it.</summary>
    public static HeadlessGame Over(string dataFolder) => new(data: new MemoryFileSystem(new DiskFileSystem(dataFolder)));

    /// <summary>Quits in good order and launches again on the same data folder and clock.</summary>
    public HeadlessGame Restart(StartMode mode = StartMode.Game)
    {
        World.Quit();
        return new HeadlessGame(seed, Data, Clock, mode);
    }

    /// <summary>Ends without saving, and launches again on the same data folder and clock.</summary>
    public HeadlessGame KillAndRestart()
    {
        Dispose();
        return new HeadlessGame(seed, Data, Clock);
    }

    public void WaitForScene(SceneType scene) => RunUntil(() => Scene == scene && !SceneControlManager.Instance.IsLoadingScene);

    /// <summary>Runs until that popup is on top and its buttons have popped in.</summary>
    public void WaitForPopup(PopupType popup)
    {
        RunUntil(() => Popup == popup, what: $"{popup} opens");
        Run(1.2f);
    }

    /// <summary>Runs until the lobby shows, and puts away whatever it offers.</summary>
    public HeadlessGame InLobby()
    {
        WaitForScene(SceneType.Lobby);
        PopupManager.Instance.CloseAllPopup(false);
        return this;
    }

    /// <summary>Begins the switch to a level. What the lobby drew from the random stream has no bearing on the board.</summary>
    public void Open(int level)
    {
        Rng.Seed(seed);
        LevelPlay.Open(level);
    }

    /// <summary>Opens a level and runs until it takes its first tap.</summary>
    public HeadlessGame Enter(int level)
    {
        Open(level);
        Settle();
        return this;
    }

    /// <summary>Runs a routine to its end.</summary>
    public void Finish(IEnumerator<Wait> steps, float seconds = LongestPlay)
    {
        var routine = runner.Start(steps);
        RunUntil(() => !routine.IsRunning, seconds);
    }

    /// <summary>Has the player, by default the greedy one, play the level up to its result popup.</summary>
    public PlayReport PlayOut(IPlayer? player = null)
    {
        var play = new LevelPlay(player ?? new GreedyPlayer(seed));
        Finish(play.Run(runner));
        return play.Report!;
    }

    private sealed class Runner : Component;
}

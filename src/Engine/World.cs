namespace FudgeLine.Engine;

/// <summary>
/// The running game: its objects and everything that moves them, stepped one frame at a time by a host.
/// A process has one world at a time; making a new one ends the old.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;
    private readonly SceneRenderer renderer = new();

    public World(Host host)
    {
        current?.Dispose();
        current = this;
        Host = host;
        Log.Reset(host.Logger);
        Time.Reset();
        Display.Reset();
        Rng.Seed(host.Seed);
        Settings = new SettingsFile(host.Data);
        Stores = new StoreSet(host.Data, Settings, host.SavesInBackground);

        // The stores write beneath the watch, so that the saves which it retries set off no more retries.
        Data = new WatchedFolder(host.Data, Stores.SaveWhatFailed);
        Sounds = new SoundPlayer(host.Audio);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, if any.</summary>
    internal static World? Running => current;

    public Host Host { get; }
    public InputFeed Input { get; } = new();

    /// <summary>The game has asked to end. The host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Asked when the player closes the game. True holds the close, so that the game can ask first, as about work that is not
    /// saved; it then ends itself with <see cref="RequestQuit"/> once it may.
    /// </summary>
    public Func<bool>? CloseGuard { get; set; }

    /// <summary>The data folder, as <see cref="DataFolder.Files"/> gives it to the game.</summary>
    internal IFileSystem Data { get; }

    internal List<SceneObject> Roots { get; } = [];
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineList SchedulerRoutines { get; } = new();
    internal RoutineList ObjectRoutines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal List<Pool> Pools { get; } = [];
    internal List<PickArea> PickAreas { get; } = [];
    internal UIDispatcher Dispatcher { get; } = new();
    internal AssetCatalog Assets { get; } = new();
    internal SettingsFile Settings { get; }
    internal StoreSet Stores { get; }
    internal SoundPlayer Sounds { get; }

    /// <summary>Runs one frame. The game's rules rely on this order.</summary>
    public void Step(float realSeconds)
    {
        // What became of the saves that the disk has taken since shows in this frame, as the notice of a failure.
        Stores.TakeOutcomes();
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Dispatcher.Dispatch();
        Lifecycle.StartPending();
        Lifecycle.Run(Phase.Step);
        SchedulerRoutines.Resume();
        ObjectRoutines.Resume();
        Tweens.Advance();
        Lifecycle.Run(Phase.Animate);
        Sounds.Advance();

        // What this frame made is about to be drawn, so it must not wait for the next one to set itself up.
        Lifecycle.StartPending();
        Lifecycle.Run(Phase.LateStep);
        SchedulerRoutines.ResumeAtFrameEnd();
        ObjectRoutines.ResumeAtFrameEnd();
        Lifecycle.DestroyDoomed();

        // All that the frame saved goes to the disk as one commit.
        Stores.Send();
    }

    public void Draw(IPainter painter) => renderer.Draw(this, painter);

    public void Pause()
    {
        Notify(Hook.Pause);
        Stores.SaveAll();
        Stores.Send();
    }

    public void Resume() => Notify(Hook.Resume);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>The player closes the game, as with the window's close button, which the <see cref="CloseGuard"/> may hold.</summary>
    public void RequestClose()
    {
        if (CloseGuard?.Invoke() != true)
            RequestQuit();
    }

    /// <summary>
    /// Tells every active component that the application ends, then saves the stores and waits until all is on the disk.
    /// </summary>
    public void Quit()
    {
        Notify(Hook.Quit);
        Stores.SaveAll();
        Stores.WaitUntilWritten();
    }

    /// <summary>
    /// Ends the game after an exception that its frame did not catch: what the game has saved reaches the disk, as at a quit,
    /// and nothing more. The game may be half way through a change that nothing will finish, so no hook runs, and values that
    /// it has set and not saved stay unsaved.
    /// </summary>
    public void QuitAfterFault() => Stores.WaitUntilWritten();

    /// <summary>Ends the world as a kill would: no hook runs and nothing more is saved.</summary>
    public void Dispose()
    {
        Stores.Dispose();
        foreach (var root in Roots)
            root.Abandon();
        Roots.Clear();
        if (current == this)
            current = null;
    }

    private static void Notify(Hook hook)
    {
        foreach (var component in SceneObject.FindAll<Component>())
            component.Call(hook);
    }
}

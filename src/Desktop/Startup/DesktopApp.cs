using FudgeLine.Game;
using Microsoft.Extensions.Logging;

namespace FudgeLine.Desktop;

/// <summary>The game, launched on the desktop host: a window, speakers, the real clock and a data folder.</summary>
public sealed class DesktopApp : IDisposable
{
    private readonly GameWindow window;
    private readonly Speakers speakers;
    private readonly HeldDataFolder? heldFolder;

    /// <exception cref="DesktopException">
    /// The install lacks its content, there is no display, the data folder cannot be written, or another copy runs on it.
    /// </exception>
    public DesktopApp(LaunchOptions options, bool vsync = true)
    {
        ContentFolder.Check();
        NativeHeap.KeepSmall();
        var warming = Task.Run(GameApp.WarmUp);
        var logger = new ErrorStreamLogger(options.Verbose ? LogLevel.Debug : LogLevel.Warning);

        // A warm-up that fails costs only speed, which nobody would notice without this line.
        warming.ContinueWith(
            failed => logger.LogWarning("The warm-up failed: {Fault}", failed.Exception?.InnerException?.Message),
            TaskContinuationOptions.OnlyOnFaulted);
        var data = DiskDataFolder.Open(options.DataFolder);

        // The level tester writes nothing there, so it may watch levels beside a copy that plays them.
        heldFolder = options.Mode == StartMode.LevelTest ? null : new HeldDataFolder(options.DataFolder, data);

        var mixer = new Mixer(name => Waveform.Load(Path.Combine(ContentFolder.Sounds, name + ".wav")));
        window = new GameWindow(GameApp.ScreenSizeFor(options.Mode), vsync);
        speakers = new Speakers(mixer, logger);
        World = new World(new Host
        {
            Clock = TimeProvider.System,
            Seed = options.Seed,

            // The level tester wins and loses like a player, none of which may reach the real player's progress.
            Data = heldFolder is null ? new MemoryFileSystem(data) : heldFolder,

            // A flush can take seconds on a busy disk, which the window would otherwise spend undrawn.
            SavesInBackground = true,
            Audio = mixer,
            Shell = new DesktopShell(window),
            Logger = logger,
        });
        // The level tester plays as a player does, so its frames, when the log is asked for, are those of play.
        Loop = new MainLoop(window, World, reportsFrames: options.Mode == StartMode.LevelTest && options.Verbose);
        Loop.PausedChanged += speakers.SetPaused;
        GameApp.Launch(options.Mode);
    }

    public World World { get; }
    public MainLoop Loop { get; }

    public void Dispose()
    {
        World.Dispose();
        speakers.Dispose();
        window.Dispose();

        // Last, so that no other copy starts before the world's final saves are written.
        heldFolder?.Dispose();
    }
}

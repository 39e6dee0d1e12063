using FudgeLine.Desktop;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Workbench;

/// <summary>The real application in a real window, on a throwaway data folder, run a frame at a time.</summary>
internal sealed class WindowedGame : IDisposable
{
    public const int Seed = 1;

    private const float FrameSeconds = 1f / GlobalSetting.FPS;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fudgeline-bench-");
    private readonly DesktopApp app;
    private readonly Component runner;
    private readonly Action frame;

    public WindowedGame()
    {
        app = new DesktopApp(new LaunchOptions(StartMode.Game, data.FullName, Seed), vsync: false);
        Log.ExceptionLogged += _ => Environment.Exit(1);
        runner = new SceneObject("Bench").Add<Runner>();
        frame = () => app.Loop.RunFrame(FrameSeconds);
        do
            RunFrame();
        while (Showing.Now.Scene != SceneType.Lobby);
    }

    /// <summary>The room that the primary monitor gives windows, in the units that a window is opened with.</summary>
    public static unsafe (int Width, int Height) ScreenSize
    {
        get
        {
            SDL_Rect room;
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
            return (room.w, room.h);
        }
    }

    /// <summary>In the units that a window is opened with.</summary>
    public static unsafe (int Width, int Height) WindowSize
    {
        get
        {
            using var windows = SDL_GetWindows()!;
            int width, height;
            SDL_GetWindowSize(windows[0], &width, &height);
            return (width, height);
        }
    }

    /// <summary>Events, step, drawing and presenting, at the game's pace. Returns the milliseconds that they took.</summary>
    public double RunFrame() => FrameTimer.Run(frame);

    /// <summary>A frame that does not wait for its time, and that may go undrawn.</summary>
    public void Hurry(bool drawn)
    {
        if (drawn)
            frame();
        else
            app.World.Step(FrameSeconds);
    }

    /// <summary>Runs until the board rests, and returns the time of each frame.</summary>
    public List<double> Settle()
    {
        var (settling, frames) = (runner.Start(LevelPlay.Settle()), new List<double>());
        while (settling.IsRunning)
            frames.Add(RunFrame());
        return frames;
    }

    /// <summary>Sets the greedy player going.</summary>
    public LevelPlay StartPlaying()
    {
        var play = new LevelPlay(new GreedyPlayer(Seed));
        runner.Start(play.Run(runner));
        return play;
    }

    public void Dispose()
    {
        app.Dispose();
        data.Delete(recursive: true);
    }

    private sealed class Runner : Component;
}

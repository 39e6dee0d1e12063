using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Runs a world in a window: events, step, draw, sleep.</summary>
/// <param name="reportsFrames">Whether each frame's work is logged in a <see cref="FrameReport"/>.</param>
public sealed class MainLoop(GameWindow window, World world, bool reportsFrames = false)
{
    private readonly InputTranslator input = new(window, world.Input);
    private volatile bool closing;
    private bool minimised;

    /// <summary>Raised with true when the window is minimised and with false when it is back.</summary>
    public event Action<bool>? PausedChanged;

    /// <summary>
    /// Runs until the game, the window or the system asks to end, then lets the game save. An exception that a frame lets out,
    /// as from drawing, still ends the process as one that nothing catches, once what the game has saved is on the disk.
    /// </summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        var pacer = new FramePacer();
        try
        {
            while (!closing && !world.QuitRequested)
            {
                var seconds = pacer.WaitForFrame(Display.TargetFrameRate, Display.Hurries);
                var began = Stopwatch.GetTimestamp();
                RunFrame(seconds);

                // Written after the frame, so that the line costs the frame nothing.
                if (reportsFrames)
                    Log.Debug(FrameReport.LineOf(Stopwatch.GetElapsedTime(began)));
            }
        }
        catch (Exception) when (Stores.LeftByFault(openBefore: 0))
        {
            // Else the process would end with the frame's commit and the one waiting for the disk unwritten. A scope of saves
            // that the exception leaves commits nothing of its half-done event.
            world.QuitAfterFault();
            throw;
        }

        world.Quit();
    }

    /// <summary>One frame, without waiting.</summary>
    public void RunFrame(float realSeconds)
    {
        HandleEvents();
        if (minimised || closing)
            return;
        world.Step(realSeconds);
        window.Present(world);
        ForcedFault.ThrowIfDue();
    }

    private unsafe void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                // The player's close is the game's to grant, as the editor asks first about changes that are not saved.
                case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    world.RequestClose();
                    break;
                case SDL_EVENT_QUIT:
                    closing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                case SDL_EVENT_WINDOW_FOCUS_LOST when !Display.RunsInBackground:
                    SetMinimised(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                case SDL_EVENT_WINDOW_FOCUS_GAINED when !Display.RunsInBackground:
                    SetMinimised(false);
                    break;
                default:
                    input.Translate(e);
                    break;
            }
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        if (minimised)
            world.Pause();
        else
            world.Resume();
        PausedChanged?.Invoke(minimised);
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A second signal is let through, so that a game that hangs can still be ended.
        signal.Cancel = !closing;
        closing = true;
    }
}

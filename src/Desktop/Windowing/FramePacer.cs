using System.Diagnostics;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch clock = new();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Waits until the next frame is due, or not at all in a hurry, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int rate, bool hurry = false)
    {
        var period = TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : DefaultRate));

        // The first frame is due at once, as nothing has been shown yet; it counts as a whole frame.
        if (!clock.IsRunning)
        {
            clock.Start();
            return (float)period.TotalSeconds;
        }

        // Counting from when the last frame was due cancels out oversleeping; a late frame is not made up for.
        due += period;
        var spare = due - clock.Elapsed;
        if (hurry)
            due = clock.Elapsed;
        else if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            due -= spare;

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}

using System.Diagnostics;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private const int DefaultRate = 60;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;
    private TimeSpan lastFrame;

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float WaitForFrame(int rate)
    {
        // Counting from when the last frame was due cancels out oversleeping; a late frame is not made up for.
        due += TimeSpan.FromSeconds(1.0 / (rate > 0 ? rate : DefaultRate));
        var spare = due - clock.Elapsed;
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        else
            due -= spare;

        var previous = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - previous).TotalSeconds;
    }
}

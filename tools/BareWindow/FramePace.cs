using System.Diagnostics;

namespace FudgeLine.Workbench;

/// <summary>Times frames at a game's pace, so that background work gets the pauses that it has in play.</summary>
public static class FramePace
{
    /// <summary>Runs a frame, sleeps away the rest of its budget, and returns the milliseconds that the frame itself took.</summary>
    public static double Run(Action frame, double budgetMs)
    {
        var began = Stopwatch.GetTimestamp();
        frame();
        var taken = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        Thread.Sleep((int)Math.Max(0, budgetMs - taken));
        return taken;
    }
}

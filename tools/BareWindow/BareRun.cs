using System.Diagnostics;

namespace FudgeLine.Workbench;

/// <summary>
/// The yardstick: the frame times and the memory of a <see cref="BareWindow"/>. The bench runs it compiled by the JIT in its own
/// processes, and compiled ahead of time, as the game ships, in a program of its own.
/// </summary>
public sealed record BareRun(double[] Frames, double PeakMegabytes)
{
    public const string FirstFrameLine = "First frame";

    private const int FrameCount = 500;

    /// <summary>At the given frame rate, in the window's own process, whose peak memory is the bare window's.</summary>
    public static BareRun Measure(int width, int height, int framesPerSecond)
    {
        using var window = new BareWindow(width, height);
        window.RunFrame();
        Console.Error.WriteLine(FirstFrameLine);
        var budgetMs = 1000.0 / framesPerSecond;
        double[] frames = [.. Enumerable.Range(0, FrameCount).Select(_ => FramePace.Run(window.RunFrame, budgetMs))];
        return new BareRun(frames, Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
    }
}

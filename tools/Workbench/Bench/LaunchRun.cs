using System.Diagnostics;

namespace FudgeLine.Workbench;

/// <summary>The game as a new user first sees it: the lobby, a moment after its first picture, while pictures warm up.</summary>
public sealed record LaunchRun(double PeakMegabytes, MemorySplit Split)
{
    private const double SecondsAfterFirstPicture = 2;

    public static LaunchRun Measure()
    {
        using var game = new WindowedGame();
        var shown = Stopwatch.StartNew();
        while (shown.Elapsed.TotalSeconds < SecondsAfterFirstPicture)
            game.RunFrame();
        return new LaunchRun(Probe.PeakMegabytes, game.Split());
    }
}

namespace FudgeLine.Workbench;

/// <summary>The yardstick: the frame times and the memory of a <see cref="BareWindow"/>.</summary>
public sealed record BareRun(double[] Frames, double PeakMegabytes)
{
    public const string FirstFrameLine = "First frame";

    private const int FrameCount = 500;

    public static BareRun Measure(int width, int height)
    {
        using var window = new BareWindow(width, height);
        window.RunFrame();
        Console.Error.WriteLine(FirstFrameLine);
        return new BareRun([.. Enumerable.Range(0, FrameCount).Select(_ => FrameTimer.Run(window.RunFrame))], Probe.PeakMegabytes);
    }
}

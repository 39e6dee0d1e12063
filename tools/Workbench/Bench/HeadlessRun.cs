namespace FudgeLine.Workbench;

/// <summary>Each level once, without a window. The processor time is that of all threads together, and includes every launch.</summary>
public sealed record HeadlessRun(double GameSeconds, double ProcessorSeconds)
{
    public static HeadlessRun Measure(int levels) =>
        new(Enumerable.Range(1, levels).Sum(SecondsOf), Environment.CpuUsage.TotalTime.TotalSeconds);

    private static double SecondsOf(int level)
    {
        using var game = new HeadlessGame().InLobby();
        game.Open(level);
        return game.PlayOut().GameSeconds;
    }
}

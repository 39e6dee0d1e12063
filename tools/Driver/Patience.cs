using System.Diagnostics;

namespace FudgeLine.Driver;

/// <summary>Waits for another process by asking, never for a fixed time.</summary>
public static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > Limit)
                throw new TimeoutException(failure());
            Thread.Sleep(Interval);
        }
    }
}

using System.Diagnostics;

namespace FudgeLine.Driver;

/// <summary>Waits for another process by asking, never for a fixed time.</summary>
public static class Patience
{
    /// <summary>How long another process is given for anything.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    /// <summary>False when the condition did not hold within the time.</summary>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > time)
                return false;
            Thread.Sleep(Interval);
        }

        return true;
    }

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        if (!Within(Limit, condition))
            throw new TimeoutException(failure());
    }
}

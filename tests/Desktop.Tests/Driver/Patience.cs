/*
 * Polls a condition every 20 ms and fails the test once it is still false after 90 seconds.
 */
using System.Diagnostics;

namespace FudgeLine.Tests;

/// <summary>Waits for another process by asking, never for a fixed time.</summary>
internal static class Patience
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    public static void Until(Func<bool> condition, Func<string> failure)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // The message is built only at this point, so it can show the latest state.
            if (clock.Elapsed > Limit)
                Assert.Fail(failure());
            Thread.Sleep(Interval);
        }
    }
}

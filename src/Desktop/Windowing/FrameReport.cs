using System.Globalization;

namespace FudgeLine.Desktop;

/// <summary>
/// The debug line in which the level tester's window tells how long the work of each frame took: events, step, drawing and
/// presenting, without the wait for the next frame. It lets the frames of the executable itself be measured from outside.
/// </summary>
public static class FrameReport
{
    private const string Opening = "Frame took ";
    private const string Unit = " ms";

    public static string LineOf(TimeSpan taken) =>
        string.Create(CultureInfo.InvariantCulture, $"{Opening}{taken.TotalMilliseconds:F2}{Unit}");

    /// <summary>The milliseconds that a line of the log reports, or null for a line about something else.</summary>
    public static double? MillisecondsIn(string line)
    {
        var at = line.IndexOf(Opening, StringComparison.Ordinal);
        return at >= 0 && line.EndsWith(Unit, StringComparison.Ordinal)
            && double.TryParse(line.AsSpan()[(at + Opening.Length)..^Unit.Length], CultureInfo.InvariantCulture, out var ms)
            ? ms
            : null;
    }
}

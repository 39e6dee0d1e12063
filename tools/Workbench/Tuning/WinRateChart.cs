/*
 * Builds the win rate chart as an SVG element tree. Of needs at least one level, in ascending
 * order, because it takes the width from the last one and RowMean takes its ends from the first
 * and last of a row. X and Y turn levels and rates into coordinates for all the parts. Later
 * elements cover earlier ones, so the background comes first and the means last.
 */
using System.Xml.Linq;

namespace FudgeLine.Workbench;

/// <summary>A bar for each level, with the mean of each row of the lobby drawn over them.</summary>
public static class WinRateChart
{
    private const int LevelsInRow = 20;
    private const int Pitch = 9;
    private const int Left = 44;
    private const int Top = 34;
    private const int Height = 200;
    private const string Ink = "#4A1D12";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Of(IReadOnlyList<LevelRecord> levels)
    {
        var (right, foot) = (X(levels[^1].Level + 1), Y(0) + 26);
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", $"0 0 {right + 12} {foot}"),
            new XAttribute("style", "font: 12px sans-serif"),
            Bar(0, 0, right + 12, foot, "#FFF6E3"),
            Enumerable.Range(0, 5).Select(quarter => GridLine(quarter / 4.0, right)),
            levels.Select(LevelBar),
            levels.GroupBy(level => (level.Level - 1) / LevelsInRow).Select(row => RowMean([.. row])));
    }

    private static int X(int level) => Left + (level - 1) * Pitch;

    /// <summary>
    /// SVG's y grows downwards, so a rate of 1 gives 34, 0.25 gives 184 and 0 gives 234.
    /// </summary>
    private static int Y(double rate) => Top + (int)Math.Round((1 - rate) * Height);

    private static XElement[] GridLine(double rate, int right) =>
        [Bar(Left, Y(rate), right - Left, 1, "#E5D3B3"), Text(Left / 2, Y(rate) + 4, $"{rate * 100:0}%")];

    /// <summary>
    /// The height is the difference of two rounded positions, so each bar ends exactly on the zero
    /// line.
    /// </summary>
    private static XElement LevelBar(LevelRecord level) =>
        Bar(X(level.Level), Y(level.WinRate), Pitch - 2, Y(0) - Y(level.WinRate), level.IsHard ? "#F5467A" : "#27C2AE");

    /// <summary>
    /// Each level weighs the same in the mean, however many plays it had.
    /// </summary>
    private static XElement[] RowMean(LevelRecord[] row)
    {
        var (from, to, mean) = (X(row[0].Level), X(row[^1].Level + 1), row.Average(level => level.WinRate));
        return
        [
            Bar(from, Y(mean) - 1, to - from - 2, 2, Ink),
            Text((from + to) / 2, Top - 12, $"mean {mean * 100:0}%"),
            Text((from + to) / 2, Y(0) + 18, $"levels {row[0].Level}–{row[^1].Level}"),
        ];
    }

    private static XElement Bar(int x, int y, int width, int height, string fill) =>
        new(Svg + "path", new XAttribute("d", $"M{x} {y}h{width}v{height}H{x}z"), new XAttribute("fill", fill));

    private static XElement Text(int x, int y, string text) => new(
        Svg + "text",
        new XAttribute("x", x), new XAttribute("y", y), new XAttribute("text-anchor", "middle"), new XAttribute("fill", Ink),
        text);
}

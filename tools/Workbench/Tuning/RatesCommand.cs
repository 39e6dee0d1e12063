/*
 * Reads the printed plays of many levels, prints a table of win rates and scores, and optionally
 * writes a chart and a seed list. Run takes everything from LevelRecord.From, which returns the
 * levels in ascending order, as the chart needs.
 */
using System.CommandLine;

namespace FudgeLine.Workbench;

/// <summary>Sums up the output of <see cref="PlayCommand"/> for whoever tunes levels.</summary>
public sealed class RatesCommand : Command
{
    private readonly Argument<FileInfo> plays = new("PLAYS") { Description = "A file with the output of play." };
    private readonly Option<FileInfo> chart = new("--chart") { Description = "Draw the win rates into this SVG file." };
    private readonly Option<FileInfo> seeds = new("--seeds") { Description = "Write each level's surest winning seed into this file." };

    public RatesCommand() : base("rates", "Print each level's win rate and the scores to set its stars by.")
    {
        Add(plays.AcceptExistingOnly());
        Add(chart);
        Add(seeds);
        SetAction(Run);
    }

    private void Run(ParseResult line)
    {
        var levels = LevelRecord.From(File.ReadLines(line.GetValue(plays)!.FullName));
        Console.WriteLine("level  wins  lowest fifth  median  best quarter");
        foreach (var level in levels)
            Console.WriteLine(Row(level));

        // WinRateChart.Of reads the last level, so an empty list must not reach it.
        if (line.GetValue(chart) is { } picture && levels.Count > 0)
            File.WriteAllText(picture.FullName, $"{WinRateChart.Of(levels)}\n");
        // Levels without a win are left out, because MaxBy in SurestSeed throws on an empty list
        // of wins.
        if (line.GetValue(seeds) is { } list)
            File.WriteAllLines(list.FullName, levels.Where(level => level.Wins.Count > 0).Select(SurestSeed));
    }

    /// <summary>
    /// With 10 wins, ScoreAt(0.2) takes index 2, the third lowest score; without wins the scores
    /// print as 0.
    /// </summary>
    private static string Row(LevelRecord level) =>
        $"{level.Level,5} {level.WinRate * 100,4:0}% {level.ScoreAt(0.2),13} {level.ScoreAt(0.5),7} {level.ScoreAt(0.75),13}";

    private static string SurestSeed(LevelRecord level) => $"{level.Level} {level.Wins.MaxBy(win => win.MovesLeft).Seed}";
}

/*
 * Starts the built bench as a child process and checks the lines of JSON that it prints. The tests
 * pass a command line to Run, which demands exit code 0 and returns the parsed lines in printed
 * order.
 */
using System.Text.Json.Nodes;

namespace FudgeLine.Tests;

/// <summary>The developers' bench, run as it is built beside these tests.</summary>
public sealed class WorkbenchTests
{
    /// <summary>
    /// From out/Tests/debug/ this leads to out/Workbench/debug/, so the bench must be built under
    /// the same last folder name as the tests.
    /// </summary>
    private static readonly string Workbench = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Workbench", new DirectoryInfo(AppContext.BaseDirectory).Name,
        OperatingSystem.IsWindows() ? "workbench.exe" : "workbench");

    [Theory]
    [InlineData("play --levels 2", "2:1")]
    [InlineData("play --levels 1-2 --seeds 3,5 --jobs 2", "1:3 1:5 2:3 2:5")]
    public void Play_prints_a_line_for_each_level_and_seed_in_order(string arguments, string plays)
    {
        var lines = Run(arguments);

        // Levels are the outer order and seeds the inner one, even with two jobs at once.
        Assert.Equal(plays.Split(' '), lines.Select(line => $"{line["level"]}:{line["seed"]}"));
        Assert.All(lines, line => Assert.Contains($"{line["result"]}", new[] { "won", "lost" }));
    }

    [Fact]
    public void A_long_check_runs_its_whole_default_range_of_seeds()
    {
        var lines = Run("soak files --jobs 4");

        Assert.Equal(Enumerable.Range(1, 20), lines.Select(line => (int)line["seed"]!));
    }

    private static List<JsonNode> Run(string arguments)
    {
        Assert.True(File.Exists(Workbench), $"The bench is not built at {Workbench}.");
        using var bench = new ChildProcess(Workbench, arguments.Split(' '));
        Assert.True(bench.WaitForExit() == 0, bench.Output);
        // Lines that do not open with a brace are dropped before parsing.
        return [.. bench.Lines.Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!)];
    }
}

using System.CommandLine;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>
/// Measures the game beside a bare window of the same size, and prints each figure with its bar. What ships is held to the bare
/// window compiled ahead of time as it is; the game's code in the bench's own processes, to the bare window compiled by the JIT.
/// </summary>
public sealed class BenchCommand : Command
{
    private const int Launches = 7;
    private const double MostLaunchRatio = 1.5;
    private const double MostFrameRatio = 1.4;
    private const double MostMemoryRatio = 1.5;
    private const double MostMemoryGrowth = 0.05;
    private const double LeastHeadlessSpeed = 500;
    private const double MostFolderMegabytes = 50;
    private const double BytesInAFolderMegabyte = 1e6;
    private const int Quarters = 4;

    private readonly Option<int> levels = new("--levels")
    {
        Description = "How many levels to play in a row, for memory and headless speed.",
        DefaultValueFactory = _ => 100,
    };

    public BenchCommand() : base("bench", "Measure start-up, frames, allocation and memory. It needs a display, and a quarter of an hour.")
    {
        Add(levels);
        // The last level gives no figure to the quarters, and each quarter needs one.
        SetAction(line => Run(Math.Max(Quarters + 1, line.GetValue(levels))));
    }

    private static void Run(int levels)
    {
        NativeBareWindow.Publish();
        var level = Probe.Take<LevelRun>();
        var jitBare = Probe.Take<BareRun>(level.Width, level.Height);
        var (screen, window) = ((level.ScreenWidth, level.ScreenHeight), (level.Width, level.Height));
        Console.WriteLine($"Windows of {level.Width} x {level.Height}, no vsync but the executable's own, {Environment.ProcessorCount} cores.");
        var executable = Path.GetRelativePath(Environment.CurrentDirectory, Launcher.LinuxExecutable);
        Console.WriteLine($"Launch, frames, memory and folder: {executable}, " + (Launcher.PublishedLinuxFolder is null
            ? $"built beside the bench, NOT the published executable, as {Launcher.LinuxFolderVariable} names no folder;"
            : "the published executable;") + " the bare window beside it compiled ahead of time, as the executable is.");
        Console.WriteLine(
            "Under the bench's own processes: the game's code ready-to-run in them, the bare window beside it compiled by the JIT.\n");
        Print("", "game", "bare", "bar", "");
        ReportLaunch(level.Width, level.Height);

        // The executable runs on an X server of its own with an empty home, and so does the bare window that it is held to.
        var nativeBare = Probe.TakeOnOwnDisplay<BareRun>(screen, NativeBareWindow.Program, NativeBareWindow.Arguments(window.Width, window.Height));
        var shipped = ShippedLevelRun.Measure(screen, window);
        ReportFrames(shipped.FirstTurn, shipped.Turns, shipped.EndBonus, nativeBare);
        var jitBareAlike = Probe.TakeOnOwnDisplay<BareRun>(screen, Probe.Program, Probe.Arguments<BareRun>(window.Width, window.Height));
        ReportMemory(LaunchRun.Measure(screen), TourRun.Measure(levels, screen, window), nativeBare, jitBareAlike);
        ReportFolder();

        Console.WriteLine("\nThe bench's own processes");
        ReportFrames(level.Lollipops, level.Turns, level.EndBonus, jitBare);
        var (bytes, frames) = (level.RestingBytes.Sum(), level.RestingBytes.Count(count => count > 0));
        Row($"allocation in {level.RestingBytes.Length} resting frames", $"{bytes} B in {frames} frames", "", "none", bytes == 0);
        var headless = Probe.Take<HeadlessRun>(levels);
        var speed = headless.GameSeconds / headless.ProcessorSeconds;
        Row("headless, on one core", $"{speed:F0} x real time", "", $"at least {LeastHeadlessSpeed} x", speed >= LeastHeadlessSpeed);
    }

    private static void ReportLaunch(int width, int height)
    {
        var (game, bare, jitBare) = (new double[Launches], new double[Launches], new double[Launches]);

        // In turns, so that a busy moment of the machine falls on all.
        for (var i = 0; i < Launches; i++)
        {
            game[i] = TimeFirstLaunch();
            bare[i] = Probe.TimeUntil(BareRun.FirstFrameLine, NativeBareWindow.Program, NativeBareWindow.Arguments(width, height));
            jitBare[i] = Probe.TimeUntil(BareRun.FirstFrameLine, Probe.Program, Probe.Arguments<BareRun>(width, height));
        }

        RatioRow($"launch to the lobby, median of {Launches}", game.Median(), bare.Median(), "0 ms", MostLaunchRatio);
        Print("  the JIT's bare window", "", $"{jitBare.Median():0} ms", "", "");
    }

    /// <summary>The real executable on an empty data folder. It logs the lobby in the frame after the one that showed it.</summary>
    private static double TimeFirstLaunch()
    {
        var data = Directory.CreateTempSubdirectory("fudgeline-bench-");
        var lobbyLine = $"{nameof(Showing)} {SceneType.Lobby}";
        var taken = Probe.TimeUntil(lobbyLine, Launcher.LinuxExecutable, ["--verbose", "--data-dir", data.FullName]);
        data.Delete(recursive: true);
        return taken;
    }

    private static void ReportFrames(double[] lollipops, double[] turns, double[] endBonus, BareRun bare)
    {
        RatioRow("median frame in play", turns.Median(), bare.Frames.Median(), "0.0 ms", MostFrameRatio);
        BudgetRow("two lollipops, 99% of frames", lollipops, bare, share: 0.99);
        BudgetRow("end bonus, 99% of frames", endBonus, bare, share: 0.99);
        BudgetRow("longest frame, all effects new", [.. lollipops, .. turns, .. endBonus], bare, share: 1);
    }

    private static void ReportMemory(LaunchRun launch, TourRun tour, BareRun bare, BareRun jitBare)
    {
        RatioRow("peak memory at launch", launch.Split.Peak, bare.PeakMegabytes, "0 MB", MostMemoryRatio);
        Console.WriteLine($"  then in MB: {launch.Split}");
        RatioRow($"peak memory in {tour.Levels} levels", tour.Split.Peak, bare.PeakMegabytes, "0 MB", MostMemoryRatio);
        Console.WriteLine($"  after the last level in MB: {tour.Split}");

        // The first levels fill the pools and caches, so growth counts from the second quarter.
        var resident = MeansOfQuarters(tour.Resident);
        var growth = resident[^1] / resident[1] - 1;
        var bar = $"2nd to 4th {growth:+0%;-0%;+0%}, at most +{MostMemoryGrowth:0%}";
        Row("memory by quarter of the levels", Listed(resident), "", bar, growth <= MostMemoryGrowth);
        Print("  of which anonymous", Listed(MeansOfQuarters(tour.Anonymous)), "", "", "");
        Print("  the JIT's bare window's peak", "", $"{jitBare.PeakMegabytes:0} MB", "", "");

        static string Listed(double[] megabytes) => string.Join(' ', megabytes.Select(value => $"{value:F0}")) + " MB";
    }

    /// <summary>All that the folder of the measured executable holds, which is what a player downloads, in millions of bytes.</summary>
    private static void ReportFolder()
    {
        var bar = $"at most {MostFolderMegabytes} MB";
        if (Launcher.PublishedLinuxFolder is not { } folder)
        {
            Print("published folder", "none named", "", bar, "not measured");
            return;
        }

        var megabytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
            / BytesInAFolderMegabyte;
        Row("published folder", $"{megabytes:F0} MB", "", bar, megabytes <= MostFolderMegabytes);
    }

    private static double[] MeansOfQuarters(double[] values) =>
        [.. values.Index().GroupBy(entry => entry.Index * Quarters / values.Length, entry => entry.Item).Select(Enumerable.Average)];

    private static void RatioRow(string what, double game, double bare, string format, double most) =>
        Row(what, game.ToString(format), bare.ToString(format), $"{game / bare:F2} x, at most {most} x", game <= most * bare);

    private static void BudgetRow(string what, double[] frames, BareRun bare, double share)
    {
        var taken = frames.Percentile(share);
        Row(what, $"{taken:F1} ms", $"{bare.Frames.Percentile(share):F1} ms", $"at most {FrameTimer.BudgetMs} ms",
            taken <= FrameTimer.BudgetMs);
    }

    private static void Row(string what, string game, string bare, string bar, bool met) =>
        Print(what, game, bare, bar, met ? "met" : "NOT MET");

    private static void Print(string what, string game, string bare, string bar, string verdict) =>
        Console.WriteLine($"{what,-34}{game,20}{bare,10}   {bar,-30}{verdict}".TrimEnd());
}

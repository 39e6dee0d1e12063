using System.CommandLine;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>Measures the game beside a bare window of the same size, and prints each figure with its bar.</summary>
public sealed class BenchCommand : Command
{
    private const int Launches = 7;
    private const double MostLaunchRatio = 1.8;
    private const double MostFrameRatio = 1.5;
    private const double MostLaunchMemoryRatio = 1.3;
    private const double MostLevelsMemoryRatio = 1.35;
    private const double MostMemoryGrowth = 0.05;
    private const double LeastHeadlessSpeed = 500;
    private const double MostFolderMegabytes = 60;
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
        var level = Probe.Take<LevelRun>();
        var bare = Probe.Take<BareRun>(level.Width, level.Height);
        Console.WriteLine($"Windows of {level.Width} x {level.Height}, no vsync, {Environment.ProcessorCount} cores.");
        var executable = Path.GetRelativePath(Environment.CurrentDirectory, Launcher.LinuxExecutable);
        Console.WriteLine($"Launch, memory and folder: {executable}, " + (Launcher.PublishedLinuxFolder is null
            ? $"built beside the bench, NOT the published executable, as {Launcher.LinuxFolderVariable} names no folder."
            : "the published executable."));
        Console.WriteLine(
            "Frames, allocation and headless: the game's code in the bench's own processes, ready-to-run, not the native executable.\n");
        Print("", "game", "bare", "bar", "");
        ReportLaunch(level.Width, level.Height);
        ReportFrames(level, bare);

        // The executable runs on an X server of its own with an empty home, and so does the bare window that it is held to.
        var screen = (level.ScreenWidth, level.ScreenHeight);
        var bareAlike = Probe.TakeOnOwnDisplay<BareRun>(screen, level.Width, level.Height);
        ReportMemory(LaunchRun.Measure(screen), TourRun.Measure(levels, screen, (level.Width, level.Height)), bareAlike);

        var headless = Probe.Take<HeadlessRun>(levels);
        var speed = headless.GameSeconds / headless.ProcessorSeconds;
        Row("headless, on one core", $"{speed:F0} x real time", "", $"at least {LeastHeadlessSpeed} x", speed >= LeastHeadlessSpeed);
        ReportFolder();
    }

    private static void ReportLaunch(int width, int height)
    {
        var (game, bare) = (new double[Launches], new double[Launches]);

        // In turns, so that a busy moment of the machine falls on both.
        for (var i = 0; i < Launches; i++)
        {
            game[i] = TimeFirstLaunch();
            bare[i] = Probe.TimeUntil(BareRun.FirstFrameLine, Probe.Program, Probe.Arguments<BareRun>(width, height));
        }

        RatioRow($"launch to the lobby, median of {Launches}", game.Median(), bare.Median(), "0 ms", MostLaunchRatio);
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

    private static void ReportFrames(LevelRun level, BareRun bare)
    {
        RatioRow("median frame in play", level.Turns.Median(), bare.Frames.Median(), "0.0 ms", MostFrameRatio);
        BudgetRow("two lollipops, 99% of frames", level.Lollipops, bare, share: 0.99);
        BudgetRow("end bonus, 99% of frames", level.EndBonus, bare, share: 0.99);
        BudgetRow("longest frame, all effects new", [.. level.Lollipops, .. level.Turns, .. level.EndBonus], bare, share: 1);
        var (bytes, frames) = (level.RestingBytes.Sum(), level.RestingBytes.Count(count => count > 0));
        Row($"allocation in {level.RestingBytes.Length} resting frames", $"{bytes} B in {frames} frames", "", "none", bytes == 0);
    }

    private static void ReportMemory(LaunchRun launch, TourRun tour, BareRun bare)
    {
        RatioRow("peak memory at launch", launch.Split.Peak, bare.PeakMegabytes, "0 MB", MostLaunchMemoryRatio);
        Console.WriteLine($"  then in MB: {launch.Split}");
        RatioRow($"peak memory in {tour.Levels} levels", tour.Split.Peak, bare.PeakMegabytes, "0 MB", MostLevelsMemoryRatio);
        Console.WriteLine($"  after the last level in MB: {tour.Split}");

        // The first levels fill the pools and caches, so growth counts from the second quarter.
        var resident = MeansOfQuarters(tour.Resident);
        var growth = resident[^1] / resident[1] - 1;
        var bar = $"2nd to 4th {growth:+0%;-0%;+0%}, at most +{MostMemoryGrowth:0%}";
        Row("memory by quarter of the levels", Listed(resident), "", bar, growth <= MostMemoryGrowth);
        Print("  of which anonymous", Listed(MeansOfQuarters(tour.Anonymous)), "", "", "");

        static string Listed(double[] megabytes) => string.Join(' ', megabytes.Select(value => $"{value:F0}")) + " MB";
    }

    /// <summary>All that the folder of the measured executable holds, which is what a player downloads.</summary>
    private static void ReportFolder()
    {
        var bar = $"at most {MostFolderMegabytes} MB";
        if (Launcher.PublishedLinuxFolder is not { } folder)
        {
            Print("published folder", "none named", "", bar, "not measured");
            return;
        }

        var megabytes = Probe.Megabytes(
            new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length));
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

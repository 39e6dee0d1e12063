using brimvale.qz.maptool;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>
/// The shipped levels one after another in the executable's level tester, in its own window. The megabytes in use after each
/// level but the last are taken as the next level starts; after the last, the tester goes back to its launcher, which holds
/// other memory, so that moment gives only the peak and the split. The tester's screen lies on its side, so its window is
/// turned to the shape of the game's, with as many pixels.
/// </summary>
public sealed record TourRun(int Levels, double[] Resident, double[] Anonymous, MemorySplit Split)
{
    /// <summary>On a display of the given size, in a window of the game's size turned on its side.</summary>
    public static TourRun Measure(int levels, (int Width, int Height) screen, (int Width, int Height) window)
    {
        using var display = new VirtualDisplay(screen.Width, screen.Height);
        using var data = new TemporaryFolder();
        using var tester = new RunningGame(display, Build.Linux, data.Path, options: "--level-test") { Screen = Display.Landscape };
        tester.WaitFor("the launcher", () => tester.Shown is [.., { Scene: SceneType.LevelTestTool }]);
        tester.Resize(window.Height, window.Width);
        LevelTesterForm.Start(tester, levels, LevelTestRun.FastestTimeScale);

        var after = new MemorySplit[levels - 1];
        for (var level = 1; level < levels; level++)
        {
            var next = level + 1;
            tester.WaitFor($"the end of level {level}", () => tester.Log.Any(line => line.EndsWith($"Level {next} starts.")));
            after[level - 1] = MemorySplit.Of(tester.ProcessId);
        }

        tester.WaitFor($"the end of level {levels}", () => LevelTesterForm.IsBackAtTheLauncher(tester));
        var last = MemorySplit.Of(tester.ProcessId);
        return new TourRun(levels, [.. after.Select(split => split.Resident)], [.. after.Select(split => split.Anonymous)], last);
    }
}

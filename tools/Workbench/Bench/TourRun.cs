using System.Globalization;
using brimvale.qz.maptool;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>
/// The shipped levels one after another in the executable's level tester, in its own window, with the megabytes in use after
/// each. The tester's screen lies on its side, so its window is turned to the shape of the game's, with as many pixels.
/// </summary>
public sealed record TourRun(double[] Resident, double[] Anonymous, MemorySplit Split)
{
    /// <summary>Points of the tester's form, in its landscape screen from the bottom left.</summary>
    private static readonly Vector2 LastLevelField = new(287, 708), TimeScaleField = new(287, 662), StartButton = new(212, 607);

    /// <summary>On a display of the given size, in a window of the game's size turned on its side.</summary>
    public static TourRun Measure(int levels, (int Width, int Height) screen, (int Width, int Height) window)
    {
        using var display = new VirtualDisplay(screen.Width, screen.Height);
        using var data = new TemporaryFolder();
        using var tester = new RunningGame(display, Build.Linux, data.Path, options: "--level-test") { Screen = Display.Landscape };
        tester.WaitFor("the launcher", () => tester.Shown is [.., { Scene: SceneType.LevelTestTool }]);
        tester.Resize(window.Height, window.Width);
        TypeInto(tester, LastLevelField, $"{levels}");
        TypeInto(tester, TimeScaleField, LevelTestRun.FastestTimeScale.ToString(CultureInfo.InvariantCulture));
        tester.Click(StartButton);

        var after = new MemorySplit[levels];
        for (var level = 1; level <= levels; level++)
        {
            var next = level + 1;
            tester.WaitFor(
                $"the end of level {level}",
                () => level == levels ? IsBackAtTheLauncher(tester) : tester.Log.Any(line => line.EndsWith($"Level {next} starts.")));
            after[level - 1] = MemorySplit.Of(tester.ProcessId);
        }

        return new TourRun([.. after.Select(split => split.Resident)], [.. after.Select(split => split.Anonymous)], after[^1]);
    }

    /// <summary>The first click on a field selects all of its text, which the typing replaces.</summary>
    private static void TypeInto(RunningGame tester, Vector2 field, string text)
    {
        tester.Click(field);
        tester.Type(text);
    }

    private static bool IsBackAtTheLauncher(RunningGame tester) =>
        tester.Shown.SkipWhile(shown => shown.Scene != SceneType.Game).LastOrDefault() is { Scene: SceneType.LevelTestTool };
}

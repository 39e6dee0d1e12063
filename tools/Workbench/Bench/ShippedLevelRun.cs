using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>
/// The level of <see cref="LevelRun"/>, played by the published executable's level tester in its own window, straight after
/// its launch, at the pace of play. The frames are those that the executable reports of itself. The tester's screen lies on
/// its side, so its window is turned to the shape of the game's, with as many pixels.
/// </summary>
public static class ShippedLevelRun
{
    private const int OnlyLevel = 1;

    public static TesterFrames Measure((int Width, int Height) screen, (int Width, int Height) window)
    {
        using var display = new VirtualDisplay(screen.Width, screen.Height);
        using var data = new TemporaryFolder();
        Today.Launch(data.Path, _ => Levels.Store(LevelRun.Level));
        using var tester = new RunningGame(display, Build.Linux, data.Path, options: "--level-test") { Screen = Display.Landscape };
        tester.WaitFor("the launcher", () => tester.Shown is [.., { Scene: SceneType.LevelTestTool }]);
        tester.Resize(window.Height, window.Width);
        LevelTesterForm.Start(tester, OnlyLevel, timeScale: 1);
        tester.WaitFor("the end of the level", () => LevelTesterForm.IsBackAtTheLauncher(tester));
        var frames = TesterFrames.Of(tester.Log, OnlyLevel);
        return frames.EndBonus.Length > 0 && frames.FirstTurn.Length > 0
            ? frames
            : throw new InvalidOperationException($"The tester did not win the level in turns.\n{string.Join('\n', tester.Log)}");
    }
}

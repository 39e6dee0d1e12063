/*
 * Runs the game on a virtual display over a fresh temporary folder, from title card through resize
 * and click to exit code 0, each step waiting for its picture or log line before the next.
 */
namespace FudgeLine.Tests;

public sealed class WindowTests : IDisposable
{
    private static readonly Vector2 StartButton = new(360, 240);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("fudgeline-data-");
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheGameShowsItselfFollowsTheWindowAndTakesAnInstantClick()
    {
        using var game = new RunningGame(display, data.FullName);
        game.WaitForPicture("the title card", ShowsStartButton);

        game.Resize(900, 600);
        // The same point must show the button at the new size before it is clicked.
        game.WaitForPicture("the title card in a wide window", ShowsStartButton);
        game.Click(StartButton);
        game.WaitForLog("Start clicked");

        Assert.Equal(0, game.Terminate());

        // The driver gives the game no sound device, which is worth a warning and nothing worse.
        Assert.Contains("without sound", Assert.Single(game.Log, line => !line.StartsWith("Debug")));
    }

    /// <summary>
    /// A blank frame fails the colour count; green such as (100, 200, 50), read 30 units off the
    /// click point, passes.
    /// </summary>
    private static bool ShowsStartButton(Screenshot picture) =>
        picture.ColorCount > 1000 && picture.At(StartButton - new Vector2(0, 30)) is { Red: < 130, Green: > 150, Blue: < 80 };
}

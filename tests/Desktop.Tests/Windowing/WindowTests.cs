using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>The real executable, with a real mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_new_player_wins_level_1_in_a_resized_window_and_finds_level_2_after_a_restart(Build build)
    {
        // Small, because every pixel is drawn in software.
        using var display = new VirtualDisplay(width: 480, height: 480);
        using (var first = new Visitor(display, data.Path, build: build))
        {
            first.PlayUntil(new Showing(SceneType.Lobby, PopupType.PopupEventDailySpinReward));
            first.Game.WaitForPicture("the roulette", picture => picture.ColorCount > 1000);
            first.Game.Resize(400, 320);
            first.PlayUntil(new Showing(SceneType.Game, PopupType.PopupGameStart));
            Assert.Equal(0, first.Game.Close());

            // The driver gives the game no sound device, which is worth a warning and nothing worse.
            Assert.Contains("without sound", Assert.Single(first.Game.Log, line => !line.StartsWith("Debug")));
        }

        using (var second = new Visitor(display, data.Path, build: build))
        {
            second.PlayUntil(new Showing(SceneType.Game, PopupType.PopupGameMessageStart));
            second.Game.WaitForLog("Level 2 starts");
        }

        using var stored = HeadlessGame.Over(data.Path).InLobby();
        Assert.InRange(GameDataController.Snapshot.GetStar(1), 1, 3);
    }

    [Fact]
    public void A_kill_during_a_save_leaves_the_old_progress_or_the_new() => Kills.Run(seed: 1, kills: 2);
}

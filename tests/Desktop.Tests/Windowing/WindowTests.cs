using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>The real executable, with a real mouse and keyboard.</summary>
[Collection(InProcessWorld.Name)]
public sealed class WindowTests : IDisposable
{
    /// <summary>As long as a person or a touchpad lets pass between the two clicks of a double click.</summary>
    private static readonly TimeSpan DoubleClickGap = TimeSpan.FromMilliseconds(100);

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

    /// <summary>The day's free spin is the player's until its prize is paid, whenever the game ends.</summary>
    [Fact]
    public void The_days_free_spin_outlasts_a_close_before_the_spin_and_a_kill_while_the_wheel_turns()
    {
        var roulette = new Showing(SceneType.Lobby, PopupType.PopupEventDailySpinReward);
        using var display = new VirtualDisplay(width: 480, height: 480);
        using (var first = new Visitor(display, data.Path))
        {
            first.PlayUntil(roulette);
            Assert.Equal(0, first.Game.Close());
        }

        using (var second = new Visitor(display, data.Path))
        {
            var game = second.Game;
            game.WaitFor("the lobby", () => game.Shown.Any(shown => shown.Scene == SceneType.Lobby));
            Assert.Equal(roulette, game.Shown.First(shown => shown.Scene == SceneType.Lobby));
            second.StartSpin();
            game.Kill();
            Assert.False(second.Spun);
        }

        using var stored = HeadlessGame.Over(data.Path);
        stored.WaitForScene(SceneType.Lobby);
        Assert.Equal(roulette.Popup, stored.Popup);
        Assert.Equal([20, 1, 1, 1, 1], stored.Player.enableBoosterIndexes.Select(stored.Stock).Prepend(stored.Player.Coin));
    }

    /// <summary>
    /// The day's free spin, taken under one system language, is not given again by a launch under another on the same day,
    /// though the two write dates in different forms and in different orders of day and month.
    /// </summary>
    [Theory]
    [InlineData(Build.Linux, "ko_KR.UTF-8", "de_DE.UTF-8")]
    [InlineData(Build.Windows, "ar_SA.UTF-8", "en_US.UTF-8")]
    public void The_days_free_spin_is_not_given_again_after_a_change_of_the_systems_language(Build build, string first, string then)
    {
        using var display = new VirtualDisplay(width: 480, height: 480);
        using (var spinner = new Visitor(display, data.Path, build: build, environment: SystemLanguage.Variables(first)))
        {
            spinner.PlayUntil("the day's spin", () => spinner.Spun);
            Assert.Equal(0, spinner.Game.Close());
        }

        using var next = new Visitor(display, data.Path, build: build, environment: SystemLanguage.Variables(then));
        var game = next.Game;
        game.WaitFor("the lobby", () => game.Shown.Any(shown => shown.Scene == SceneType.Lobby));
        Assert.Equal(new Showing(SceneType.Lobby), game.Shown.First(shown => shown.Scene == SceneType.Lobby));
    }

    /// <summary>
    /// A click whose press and release come together, as a touchpad's tap does, reaches the game as one click, though the
    /// window manager holds the press back to focus the window. The two clicks of a double click that the game reads at once,
    /// after a slow frame, reach it as two: the first opens the settings, the second lands beside their panel and closes them.
    /// </summary>
    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_quick_click_on_a_lobby_button_counts_once_and_a_double_click_read_at_once_twice(Build build)
    {
        Vector2 settings, wheel;
        using (var rehearsal = new HeadlessGame().InLobby())
        {
            rehearsal.Run(1);
            (settings, wheel) = (PointOf("Settings"), PointOf("Roulette"));
        }

        Today.Launch(data.Path);
        using var display = new VirtualDisplay(width: 480, height: 480);
        using var visitor = new Visitor(display, data.Path, build: build);
        visitor.PlayUntil(new Showing(SceneType.Lobby));
        var game = visitor.Game;

        var start = game.Shown.Count;
        OpenAndClose(game, settings, PopupType.PopupSetting);
        var count = game.Shown.Count;
        game.DoubleClickWhileStopped(settings, DoubleClickGap);
        game.WaitFor("the settings to open and close", () => game.Shown.Count >= count + 2);
        OpenAndClose(game, wheel, PopupType.PopupEventDailySpinReward);
        Assert.Equal(0, game.Close());

        // Closing the wheel may bring out the dated pack, and no more.
        var shown = game.Shown.Skip(start).ToArray();
        Showing[] opened =
        [
            new(SceneType.Lobby, PopupType.PopupSetting), new(SceneType.Lobby), new(SceneType.Lobby, PopupType.PopupSetting),
            new(SceneType.Lobby), new(SceneType.Lobby, PopupType.PopupEventDailySpinReward),
        ];
        Assert.Equal(opened, shown[..opened.Length]);
        Assert.Single(shown[opened.Length..]);

        static Vector2 PointOf(string button) => HeadlessHost.ScreenPointOf(SceneObject.FindNamed(button)!);
    }

    [Fact]
    public void A_kill_during_a_save_leaves_the_old_progress_or_the_new() => Kills.Run(seed: 1, kills: 2);

    /// <summary>The back key closes the popup, if it is still open; in the bare lobby it would end the game.</summary>
    private static void OpenAndClose(RunningGame game, Vector2 button, PopupType popup)
    {
        var count = game.Shown.Count;
        game.Click(button);
        game.WaitFor($"{popup}", () => game.Shown.Skip(count).Any(shown => shown.Popup == popup));
        PressBack(game);
    }

    private static void PressBack(RunningGame game)
    {
        var count = game.Shown.Count;
        game.Press("Escape");
        game.WaitFor("the popup to close", () => game.Shown.Count > count);
    }
}

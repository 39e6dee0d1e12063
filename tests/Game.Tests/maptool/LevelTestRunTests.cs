/*
 * Plays the first level through the level test tool in a headless game, checking that a run ends
 * in a listed result and that a late win leaves no popup behind. TestFirstLevel waits for the
 * tool's scene, limits the run to level 1 and starts it, and each test then steps the game until
 * its own condition holds.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Tests;

public sealed class LevelTestRunTests : IDisposable
{
    private readonly HeadlessGame game = new(mode: StartMode.LevelTest);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_level_is_played_out_at_any_time_scale()
    {
        var launcher = TestFirstLevel(timeScale: "99999999999");

        game.RunUntil(() => launcher.Results.Count > 0);
        Assert.Equal(PlayResult.Won, launcher.Results[0].Report.Result);
    }

    [Fact]
    public void A_win_that_comes_after_the_stop_leaves_no_popup_over_the_launcher()
    {
        TestFirstLevel(timeScale: "3");
        game.RunUntil(() => SceneControlManager.Instance.CurrentLevel is { isBonusTime: true });
        game.Click("Stop");
        // The stop has to be loading the next scene before the bonus is skipped, or the win would
        // come first and the late case would go untried.
        game.RunUntil(() => SceneControlManager.Instance.IsLoadingScene);
        game.Level.SkipGameEndBonus();

        game.WaitForScene(SceneType.LevelTestTool);
        Assert.Equal(PopupType.PopupNone, game.Popup);
    }

    private SceneLevelTestToolStart TestFirstLevel(string timeScale)
    {
        game.WaitForScene(SceneType.LevelTestTool);
        var launcher = SceneObject.FindFirst<SceneLevelTestToolStart>()!;
        launcher.OnValueChangedInputEndLevel("1");
        launcher.OnValueChangedInputTimeScale(timeScale);
        launcher.OnPressTestStart();
        return launcher;
    }
}

using brimvale.qz.maptool;

namespace FudgeLine.Tests;

public sealed class LevelTesterTests : IDisposable
{
    private readonly HeadlessGame game = new(mode: StartMode.LevelTest);
    private readonly SceneLevelTestToolStart launcher = SceneObject.FindFirst<SceneLevelTestToolStart>()!;

    public LevelTesterTests() => game.Step(3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("StartLevel", "0")]
    [InlineData("EndLevel", "x")]
    [InlineData("TimeScale", "NaN")]
    public void A_senseless_setting_starts_nothing(string field, string text)
    {
        Start(field, text);
        Assert.Null(SceneObject.FindFirst<LevelTestRun>());
    }

    [Fact]
    public void Each_level_is_played_to_its_end_and_listed()
    {
        Levels.Replace((1, "moves 1\ngoals N6:99\nboard\nN1 N1"), (2, "moves 1\ngoals N1:2\nboard\nN1 N1"));
        Start("TimeScale", "4.5");
        Assert.Equal(4.5f, Time.Scale);

        WaitForLauncher();
        Assert.Equal([(1, PlayResult.Lost), (2, PlayResult.Won)], launcher.Results.Select(play => (play.Level, play.Report.Result)));
    }

    [Fact]
    public void Stop_gives_up_the_run()
    {
        Start("TimeScale", "1");
        game.Run(6);
        game.Click("Stop");
        WaitForLauncher();
        Assert.Empty(launcher.Results);
    }

    [Fact]
    public void A_level_is_played_out_at_any_time_scale()
    {
        TestFirstLevel(timeScale: "99999999999");

        game.RunUntil(() => launcher.Results.Count > 0);
        Assert.Equal(PlayResult.Won, launcher.Results[0].Report.Result);
    }

    [Fact]
    public void A_win_that_comes_after_the_stop_leaves_no_popup_over_the_launcher()
    {
        TestFirstLevel(timeScale: "3");
        game.RunUntil(() => SceneControlManager.Instance.CurrentLevel is { isBonusTime: true });
        game.Click("Stop");
        game.RunUntil(() => SceneControlManager.Instance.IsLoadingScene);
        game.Level.SkipGameEndBonus();

        game.WaitForScene(SceneType.LevelTestTool);
        Assert.Equal(PopupType.PopupNone, game.Popup);
    }

    private void TestFirstLevel(string timeScale)
    {
        launcher.OnValueChangedInputEndLevel("1");
        launcher.OnValueChangedInputTimeScale(timeScale);
        launcher.OnPressTestStart();
    }

    private void Start(string field, string text)
    {
        game.Click(field);
        game.Type(text);
        game.Click("Start");
    }

    private void WaitForLauncher()
    {
        game.RunUntil(() => SceneObject.FindFirst<LevelTestRun>() == null);
        game.WaitForScene(SceneType.LevelTestTool);
        Assert.Equal((1, Display.Landscape), (Time.Scale, Display.Size));
    }
}

/*
 * Drives the level test tool from its settings to its list of results in a headless game that
 * starts in the tool's scene. Start enters settings through the fields on screen, while
 * TestFirstLevel calls the launcher's handlers directly and plays level 1 alone. The tests then
 * step the game until the run, a switch of scene or a result reaches the awaited state, and
 * WaitForLauncher checks what a finished run must restore.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Tests;

public sealed class LevelTesterTests : IDisposable
{
    // A switch covers the screen in 0.6 s and uncovers it in 0.8 s, and takes a few frames between.
    private const float SwitchSeconds = 2;

    private readonly HeadlessGame game = new(mode: StartMode.LevelTest);
    /// <summary>
    /// Field initializers run in the order written, so the game exists by the time its scene is
    /// searched.
    /// </summary>
    private readonly SceneLevelTestToolStart launcher = SceneObject.FindFirst<SceneLevelTestToolStart>()!;

    public LevelTesterTests() => game.Step(3);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("0", "1", "3", "The first level must be 1 or more.")]
    [InlineData("3", "2", "3", "The first level, 3, comes after the last, 2.")]
    [InlineData("1", "x", "3", "The last level must be 1 or more.")]
    [InlineData("1", "1", "0", "The time scale must be a number above 0.")]
    [InlineData("1", "1", "NaN", "The time scale must be a number above 0.")]
    [InlineData("3", "9", "3", "No level from 3 to 9 has goals to play.")]
    public void A_setting_that_cannot_be_used_starts_nothing_and_says_why(string first, string last, string timeScale, string why)
    {
        // Levels 1 and 2 alone are set here, and the row from 3 to 9 needs a range without goals.
        Levels.Replace((1, "moves 1\ngoals N1:2\nboard\nN1 N1"), (2, "moves 1\ngoals N1:2\nboard\nN1 N1"));
        Start(("StartLevel", first), ("EndLevel", last), ("TimeScale", timeScale));

        Assert.Null(SceneObject.FindFirst<LevelTestRun>());
        Assert.Equal(why, launcher.TextMessage.Text);
    }

    [Fact]
    public void Each_level_is_played_to_its_end_and_listed()
    {
        // Level 1 wants 99 of N6 from one move on a board of two N1, so it must be lost; level 2
        // wants the two N1 that one move clears.
        Levels.Replace((1, "moves 1\ngoals N6:99\nboard\nN1 N1"), (2, "moves 1\ngoals N1:2\nboard\nN1 N1"));
        Start(("TimeScale", "4.5"));
        Assert.Equal(4.5f, Time.Scale);

        WaitForLauncher();
        Assert.Equal([(1, PlayResult.Lost), (2, PlayResult.Won)], launcher.Results.Select(play => (play.Level, play.Report.Result)));
    }

    [Fact]
    public void Stop_gives_up_the_run()
    {
        Start(("TimeScale", "1"));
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
        Assert.Equal("The levels are played at 20, the fastest time scale.", launcher.TextMessage.Text);
    }

    // Only the play is slowed: the switches and the stop go at the pace of the screen.
    [Theory]
    [InlineData("0.01")]
    [InlineData("1e-9")]
    public void At_a_slow_time_scale_the_level_comes_and_goes_in_real_time(string timeScale)
    {
        TestFirstLevel(timeScale);
        game.RunUntil(() => game.Scene == SceneType.Game && !SceneControlManager.Instance.IsLoadingScene, SwitchSeconds);
        // Both rows ask for less than the tool allows, so 0.01 and 1e-9 alike end at the slowest
        // scale.
        Assert.Equal(LevelTestRun.SlowestTimeScale, Time.Scale);

        game.Click("Stop");
        // At a scale of 0.1 a switch in game time would take 14 s instead of 1.4 s and miss this
        // limit. The dispatcher must be enabled too, so the screen takes input again.
        game.RunUntil(() => game.Scene == SceneType.LevelTestTool && UIDispatcher.Current.Enabled, SwitchSeconds);
        Assert.Equal("The levels are played at 0.1, the slowest time scale.", launcher.TextMessage.Text);
    }

    [Fact]
    public void A_win_that_comes_after_the_stop_leaves_no_popup_over_the_launcher()
    {
        TestFirstLevel(timeScale: "3");
        game.RunUntil(() => SceneControlManager.Instance.CurrentLevel is { isBonusTime: true });
        game.Click("Stop");
        // Skipping the bonus only once the load is under way makes the win arrive after the stop.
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

    private void Start(params (string Field, string Text)[] settings)
    {
        foreach (var (field, text) in settings)
        {
            game.Click(field);
            game.Type(text);
        }
        game.Click("Start");
    }

    /// <summary>
    /// The run object has to vanish first, since that marks the end of all its levels; time scale
    /// and landscape size must then be back for the tool.
    /// </summary>
    private void WaitForLauncher()
    {
        game.RunUntil(() => SceneObject.FindFirst<LevelTestRun>() == null);
        game.WaitForScene(SceneType.LevelTestTool);
        Assert.Equal((1, Display.Landscape), (Time.Scale, Display.Size));
    }
}

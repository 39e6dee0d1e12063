using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>Plays levels one after another and returns to the launcher. It lives outside the scenes, which come and go under it.</summary>
public sealed class LevelTestRun : Component
{
    // Much happens a step to a frame. Any faster, and a level would count as stuck before it had even loaded.
    public const float FastestTimeScale = 20;

    // Ten times slower than play is slow enough to follow every fall and blast; a level of a minute's play then takes ten.
    public const float SlowestTimeScale = 0.1f;

    public Label TextProgress = null!;

    private readonly List<(int Level, PlayReport Report)> results = [];
    private Exception? failure;
    private bool stopped;

    private static SceneControlManager Scenes => SceneControlManager.Instance;

    /// <summary>The time scale that the levels are played at when <paramref name="wanted"/> is asked for.</summary>
    public static float UsableTimeScale(float wanted) => Math.Clamp(wanted, SlowestTimeScale, FastestTimeScale);

    public void Play(int[] levels, float timeScale, Action<IReadOnlyList<(int Level, PlayReport Report)>> finished) =>
        Start(PlayAll(levels, timeScale, finished));

    /// <summary>Gives up the level in play, and lists those that were finished.</summary>
    public void Stop() => stopped = true;

    protected override void OnEnable() => Log.ExceptionLogged += Note;

    protected override void OnDisable() => Log.ExceptionLogged -= Note;

    private void Note(Exception exception) => failure ??= exception;

    private IEnumerator<Wait> PlayAll(int[] levels, float timeScale, Action<IReadOnlyList<(int, PlayReport)>> finished)
    {
        Time.Scale = UsableTimeScale(timeScale);
        foreach (var (index, level) in levels.Index().TakeWhile(_ => !stopped))
        {
            TextProgress.Text = $"Testing level {level} ({index + 1} of {levels.Length})";
            yield return Wait.For(Start(PlayOne(level)));
            yield return Wait.Until(() => !Scenes.IsLoadingScene);
        }
        Time.Scale = 1;
        finished(results);
        Scenes.LoadScene(SceneType.LevelTestTool);

        // A level that was given up runs on behind the fade, and must not leave its result over the launcher.
        while (Scenes.IsLoadingScene)
        {
            yield return Wait.Frame;
            PopupManager.Instance.CloseAllPopup();
        }
        Owner.Destroy();
    }

    private IEnumerator<Wait> PlayOne(int level)
    {
        // A run of losses would earn the next level a gift.
        PlayerDataManager.Instance.lastLevelStreakFailCount = 0;
        failure = null;
        LevelPlay.Open(level);

        // The play's routines get an object of their own, so that they can all be ended at once.
        var runner = Owner.AddChild("Player").Add<SceneLevelTestTool>();
        var play = new LevelPlay(new GreedyPlayer(Rng.Looks.Range(0, int.MaxValue)));
        runner.Start(play.Run(runner));
        while (play.Report == null && failure == null && !stopped)
        {
            yield return Wait.Frame;
            stopped |= Scenes.IsLoadingScene && Scenes.OldSceneType == SceneType.Game;
        }
        runner.Owner.DestroyNow();
        if ((failure == null ? play.Report : new PlayReport(PlayResult.Error, 0, 0, 0, 0, failure.Message)) is { } report)
            results.Add((level, report));
    }
}

using System.Globalization;
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The launcher that has the automatic player play a range of levels, and lists how each went.</summary>
public sealed class SceneLevelTestToolStart : ToolScene
{
    public InputField InputStartLevel = null!, InputEndLevel = null!, InputTimeScale = null!;

    /// <summary>The strip that shows over the levels, with a <see cref="LevelTestRun"/> on it.</summary>
    public Template ObjDoingLevelTestText = null!;

    public event Action? ResultsChanged;

    public static int TestStartLevel { get; set; }
    public static int TestEndLevel { get; set; }
    public static float TestTimeScale { get; set; }

    /// <summary>How often each level is played.</summary>
    public static int TestPlayCount { get; set; }

    public static float TestStartUnixTime { get; private set; }
    public static Template? PrefabDoingLevelTestText { get; private set; }

    public IReadOnlyList<(int Level, PlayReport Report)> Results { get; private set; } = [];

    public void OnValueChangedInputStartLevel(string text) => TestStartLevel = Utils.ParseIntOrZero(text);

    public void OnValueChangedInputEndLevel(string text) => TestEndLevel = Utils.ParseIntOrZero(text);

    public void OnValueChangedInputTimeScale(string text) =>
        TestTimeScale = float.TryParse(text, CultureInfo.InvariantCulture, out var scale) && float.IsFinite(scale) ? scale : 0;

    public void OnPressTestStart()
    {
        if (TestStartLevel <= 0 || TestEndLevel < TestStartLevel || TestTimeScale <= 0)
            return;
        TestStartUnixTime = Utils.ConvertToTimestampDouble(Time.Now);
        UIManager.Instance.ShowLoading();
        GameDataLoadManager.Instance.StartLoadData();

        var levels = MapData.dicServerGameData.Keys
            .Where(level => level >= TestStartLevel && level <= TestEndLevel && MapData.GetGoalTarget(level) != GoalTarget.NotAssign)
            .Order().SelectMany(level => Enumerable.Repeat(level, TestPlayCount));
        PrefabDoingLevelTestText!.Make().Require<LevelTestRun>().Play([.. levels], TestTimeScale, ShowResults);
    }

    internal static void ResetStatics() =>
        (TestStartLevel, TestEndLevel, TestTimeScale, TestPlayCount, TestStartUnixTime, PrefabDoingLevelTestText) = (1, 100, 3, 1, 0, null);

    protected override void OnStart()
    {
        base.OnStart();
        SceneControlManager.Instance.SetFirstScene(this, SceneType.LevelTestTool);
        (TestPlayCount, PrefabDoingLevelTestText) = (1, ObjDoingLevelTestText);
        InputStartLevel.ShowNumber(TestStartLevel);
        InputEndLevel.ShowNumber(TestEndLevel);
        InputTimeScale.SetSilently(TestTimeScale.ToString(CultureInfo.InvariantCulture));
    }

    private void ShowResults(IReadOnlyList<(int Level, PlayReport Report)> results)
    {
        Results = results;
        UIManager.Instance.HideLoading();
        ResultsChanged?.Invoke();
    }
}

/*
 * Collects a level range and a time scale, and hands the levels that can be played to a
 * LevelTestRun. The input handlers keep each entry in a static, from which OnStart fills the
 * inputs again. A start builds the level list, has Refusal check it, and only then makes the strip
 * and starts the run. The run calls ShowResults back, which keeps the list and raises
 * ResultsChanged.
 */
using System.Globalization;
using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The launcher that has the automatic player play a range of levels, and lists how each went.</summary>
public sealed class SceneLevelTestToolStart : ToolScene
{
    public InputField InputStartLevel = null!, InputEndLevel = null!, InputTimeScale = null!;

    /// <summary>Says why a start was refused, or how the levels are played when that differs from what was asked.</summary>
    public Label TextMessage = null!;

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

    /// <summary>
    /// Unreadable text, and a number such as 1e99 that overflows to infinity, becomes 0, which
    /// Refusal turns down.
    /// </summary>
    public void OnValueChangedInputTimeScale(string text) =>
        TestTimeScale = float.TryParse(text, CultureInfo.InvariantCulture, out var scale) && float.IsFinite(scale) ? scale : 0;

    public void OnPressTestStart()
    {
        // Repeats of a level follow each other: levels 3 and 5 with a count of 2 give 3, 3, 5, 5.
        int[] levels = [.. PlayableLevels().SelectMany(level => Enumerable.Repeat(level, TestPlayCount))];
        var refusal = Refusal(levels);
        TextMessage.Text = refusal ?? ScaleNote();
        if (refusal != null)
            return;
        TestStartUnixTime = Utils.ConvertToTimestampDouble(Time.Now);
        UIManager.Instance.ShowLoading();
        GameDataLoadManager.Instance.StartLoadData();
        // Needs OnStart to have stored the template. The scale goes in as typed, since the run
        // clamps it itself.
        PrefabDoingLevelTestText!.Make().Require<LevelTestRun>().Play(levels, TestTimeScale, ShowResults);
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

    private static IEnumerable<int> PlayableLevels() => MapData.dicServerGameData.Keys
        .Where(level => level >= TestStartLevel && level <= TestEndLevel && MapData.GetGoalTarget(level) != GoalTarget.NotAssign)
        .Order();

    /// <summary>
    /// The first reason that holds is given. A range of 9 to 4 also yields no levels, so the empty
    /// list is tested last, or it would hide the real cause.
    /// </summary>
    private static string? Refusal(int[] levels) =>
        TestStartLevel <= 0 ? "The first level must be 1 or more."
        : TestEndLevel <= 0 ? "The last level must be 1 or more."
        : TestEndLevel < TestStartLevel ? $"The first level, {TestStartLevel}, comes after the last, {TestEndLevel}."
        : TestTimeScale <= 0 ? "The time scale must be a number above 0."
        : levels.Length == 0 ? $"No level from {TestStartLevel} to {TestEndLevel} has goals to play."
        : null;

    /// <summary>Tells of a time scale beyond those that play, which the run keeps within them.</summary>
    private static string ScaleNote()
    {
        var usable = LevelTestRun.UsableTimeScale(TestTimeScale);
        // Clamp leaves a value within the limits unchanged, so an exact comparison is enough. 50
        // becomes 20, the fastest, and 0.05 becomes 0.1, the slowest.
        if (usable == TestTimeScale)
            return "";
        var limit = usable == LevelTestRun.SlowestTimeScale ? "slowest" : "fastest";
        return $"The levels are played at {usable.ToString(CultureInfo.InvariantCulture)}, the {limit} time scale.";
    }

    private void ShowResults(IReadOnlyList<(int Level, PlayReport Report)> results)
    {
        // Stored before the event is raised, so that a handler reads the new list.
        Results = results;
        UIManager.Instance.HideLoading();
        ResultsChanged?.Invoke();
    }
}

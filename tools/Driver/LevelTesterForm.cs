using System.Globalization;

namespace FudgeLine.Driver;

/// <summary>The level tester's form, filled in as a player does. Points are in its landscape screen, from the bottom left.</summary>
public static class LevelTesterForm
{
    private static readonly Vector2 LastLevelField = new(287, 708), TimeScaleField = new(287, 662), StartButton = new(212, 607);

    /// <summary>Plays from the first level to the given one at the given time scale, once the launcher shows.</summary>
    public static void Start(RunningGame tester, int lastLevel, float timeScale)
    {
        TypeInto(tester, LastLevelField, $"{lastLevel}");
        TypeInto(tester, TimeScaleField, timeScale.ToString(CultureInfo.InvariantCulture));
        tester.Click(StartButton);
    }

    /// <summary>Whether the tester has played a level and shows the launcher again.</summary>
    public static bool IsBackAtTheLauncher(RunningGame tester) =>
        tester.Shown.SkipWhile(shown => shown.Scene != SceneType.Game).LastOrDefault() is { Scene: SceneType.LevelTestTool };

    /// <summary>The first click on a field selects all of its text, which the typing replaces.</summary>
    private static void TypeInto(RunningGame tester, Vector2 field, string text)
    {
        tester.Click(field);
        tester.Type(text);
    }
}

/*
 * Builds the tool that has the automatic player play a range of levels and lists how each one
 * ended. The fields and the button of the form call the launcher, and the launcher's
 * ResultsChanged event redraws the table from its Results. The progress strip with the stop button
 * is a template of its own, which the launcher holds. The launcher is made before both cards,
 * since they bind to its handlers and its event.
 */
using brimvale.qz.maptool;

namespace FudgeLine.Game.Scenes;

/// <summary>The level tester: the range to play at the left, the results at the right.</summary>
public static class LevelTestScene
{
    private const float RowWidth = 1160;

    private static readonly TextStyle MessageStyle = new(18, Palette.Gold) { Weight = 125, Align = TextAlign.TopLeft, Wrap = true };

    /// <summary>
    /// Titles and widths for the heading row and the result rows alike, so Describe must list its
    /// cells in this order. The widths add up to 1120, which leaves 40 of a row's 1160 for the
    /// gaps. The untitled column holds the reason of a result.
    /// </summary>
    private static readonly (string Title, float Width)[] Columns =
        [("Level", 100), ("Result", 130), ("Moves left", 140), ("Score", 130), ("Stars", 100), ("Game time", 140), ("", 380)];

    public static Template Template { get; } = new("LevelTestTool", root =>
    {
        var launcher = root.Add(new SceneLevelTestToolStart { ObjDoingLevelTestText = new Template("LevelTestRun", BuildProgressStrip) });
        var (screen, _) = root.AddToolScreen("Level tester");
        AddForm(screen.AddCard("Form", 360, 808, -610, -36), launcher);
        AddResults(screen.AddCard("Results", 1210, 808, 185, -36), launcher);
    });

    private static void AddForm(SceneObject form, SceneLevelTestToolStart launcher)
    {
        form.AddHeading("Levels to play");
        // The card's stack is 24 narrower than the card, so a line is 336 wide: 188 for the
        // caption, 8 for the gap and 140 for the field.
        launcher.InputStartLevel = form.AddLine("First level", 188).AddField("StartLevel", 140, launcher.OnValueChangedInputStartLevel);
        launcher.InputEndLevel = form.AddLine("Last level", 188).AddField("EndLevel", 140, launcher.OnValueChangedInputEndLevel);
        launcher.InputTimeScale = form.AddLine("Time scale", 188).AddField("TimeScale", 140, launcher.OnValueChangedInputTimeScale);
        form.AddFlatButton("Start", "Start", launcher.OnPressTestStart, 336, "editor/play", Palette.Go, height: 54);
        launcher.TextMessage = form.AddLabel("", MessageStyle, form.Box!.Size.X, 3 * 24);
        form.AddHint("The automatic player taps towards the goals and uses no booster. Your own progress is left as it is.", lines: 3);
    }

    private static void AddResults(SceneObject card, SceneLevelTestToolStart launcher)
    {
        var summary = card.AddHeading("No results yet");
        AddRow(card, Columns.Select(column => column.Title), Palette.Caramel);
        var rows = card.AddToolList("Rows", RowWidth + 26, 706);
        launcher.ResultsChanged += () =>
        {
            var results = launcher.Results;
            summary.Text = $"{results.Count(play => play.Report.Result == PlayResult.Won)} of {results.Count} won";
            // The rows are copied to an array first, so that the loop doesn't walk the live list
            // of children while it destroys them. The old rows go before the new ones are added to
            // the same parent.
            foreach (var old in rows.Children.ToArray())
                old.DestroyNow();
            foreach (var (level, play) in results)
                AddRow(rows, Describe(level, play), ColorOf(play.Result));
        };
    }

    /// <summary>
    /// The time is rounded to whole seconds, so 83.6 shows as "84 s". A missing reason becomes an
    /// empty cell.
    /// </summary>
    private static string[] Describe(int level, PlayReport play) =>
        [$"{level}", $"{play.Result}", $"{play.MovesLeft}", $"{play.Score}", $"{play.Stars}", $"{play.GameSeconds:0} s", play.Why ?? ""];

    private static Color ColorOf(PlayResult result) => result switch
    {
        PlayResult.Won => Color.White,
        PlayResult.Lost => Palette.Gold,
        _ => Palette.Berry,
    };

    /// <summary>
    /// Zip stops at the shorter of the two sequences, so a cell beyond the seven columns would be
    /// dropped without an error.
    /// </summary>
    private static void AddRow(SceneObject parent, IEnumerable<string> cells, Color color)
    {
        var row = parent.AddPlate(ToolKit.Hollow, RowWidth, 36).Owner.Add<Layout>().Owner;
        foreach (var (text, column) in cells.Zip(Columns))
            row.AddNote(text, column.Width).Color = color;
    }

    /// <summary>
    /// The run comes first because the stop button binds to it. The strip stands half its height of
    /// 156 above the bottom anchor, which puts its lower edge on the screen's.
    /// </summary>
    private static void BuildProgressStrip(SceneObject root)
    {
        var run = root.Add<LevelTestRun>();
        var canvas = root.AddChild("Screen").Add(new Canvas { Depth = Depths.OutsideServices, HasOwnInput = true }).Owner;

        // It takes the place of the boosters, which the automatic player has no use for.
        var strip = canvas.AddPlate(ToolKit.Card, Display.Portrait.X, 156).Box.AnchorTo(Anchor.Bottom).At(0, 78).Owner;
        run.TextProgress = strip.AddNote("", 500, size: 30).At(-80, 0);
        strip.AddFlatButton("Stop", "Stop", run.Stop, 150, color: Palette.Berry, height: 70).At(256, 0);
    }
}

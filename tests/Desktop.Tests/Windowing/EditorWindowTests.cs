using FudgeLine.Game;

namespace FudgeLine.Tests;

/// <summary>The editor and the level tester in the real window. Points are in their landscape screen, from the bottom left.</summary>
public sealed class EditorWindowTests : IDisposable
{
    private static readonly Vector2 FlowTab = new(1216, 786), CandyTab = new(1283, 786), DropsTab = new(1484, 786);
    private static readonly Vector2 SpecialGeneratorTool = new(1218, 610), PurpleCandyTool = new(1542, 678);
    private static readonly Vector2 GeneratorList = new(1350, 430), FootOfScrollBar = new(1575.5f, 40);
    private static readonly Vector2 PurpleWeight = new(1479, 371), PurpleWeightIcon = new(1140, 371);
    private static readonly Vector2 PlayButton = new(1325, 860), SaveButton = new(1467, 860), YesButton = new(930, 192);
    private static readonly Vector2 NoButton = YesButton - new Vector2(260, 0);

    // The display draws the pointer into the picture, and it stays where it clicked: so the button is read beside it.
    private static readonly Vector2 PlayButtonFace = PlayButton - new Vector2(12, 0);
    private static readonly Vector2[] MiddleCells = [new(650, 446), new(730, 446), new(810, 446)];
    private static readonly Vector2 CopyLevelButton = new(243, 186), MessageStart = new(540, 38);
    private const float MessageLength = 360;

    /// <summary>A few frames of the Windows build under Wine, on a busy machine.</summary>
    private static readonly TimeSpan InputShows = TimeSpan.FromMilliseconds(500);

    private readonly TemporaryFolder data = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_painted_cell_and_a_typed_weight_outlast_a_test_play_a_refused_close_and_a_restart(Build build)
    {
        using (var editor = OpenEditor(build))
        {
            ScrollAndEraseGenerators(editor);
            PaintAndType(editor);
            TestPlay(editor);
            CloseAndStay(editor);
            Save(editor);
            Assert.Equal(0, editor.Close());
        }

        using var restarted = OpenEditor(build);
        restarted.WaitForPicture("the saved changes", ShowsChanges);
    }

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_level_that_the_tester_wins_leaves_the_data_folder_as_it_was(Build build)
    {
        using (var tester = new RunningGame(display, build, data.Path, options: "--level-test") { Screen = Display.Landscape })
        {
            tester.WaitFor("the launcher", () => tester.Shown is [.., { Scene: SceneType.LevelTestTool }]);
            LevelTesterForm.Start(tester, lastLevel: 1, timeScale: 20);
            tester.WaitForLog("Level 1 starts");
            tester.WaitFor("the launcher again", () => LevelTesterForm.IsBackAtTheLauncher(tester));

            // Its frames are those that the bench reports of what ships.
            Assert.NotEmpty(TesterFrames.Of(tester.Log, level: 1).Turns);
            Assert.Equal(0, tester.Close());
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
    }

    [Theory]
    [InlineData(Build.Linux)]
    [InlineData(Build.Windows)]
    public void A_message_in_Korean_is_written_in_an_installed_font(Build build)
    {
        using var editor = OpenEditor(build);
        editor.Click(CopyLevelButton);
        editor.WaitForPicture("the message", ShowsMessage);
        Assert.DoesNotContain(editor.Log, line => line.Contains("boxes"));
    }

    private static void ScrollAndEraseGenerators(RunningGame editor)
    {
        Choose(editor, FlowTab);
        editor.Click(SpecialGeneratorTool);
        Array.ForEach(MiddleCells, editor.Click);
        Repeat(editor, () => editor.ScrollDown(GeneratorList), "the end of the list", IsScrolledDown);
        Array.ForEach(MiddleCells, editor.RightClick);
        editor.WaitForPicture("the emptied list", picture => !IsScrolledDown(picture));
    }

    private static void PaintAndType(RunningGame editor)
    {
        Choose(editor, CandyTab);
        editor.Click(PurpleCandyTool);
        editor.Click(MiddleCells[1]);
        Choose(editor, DropsTab);
        editor.WaitForPicture("purple without a weight", picture => !IsPurple(picture.At(PurpleWeightIcon)));
        editor.Click(PurpleWeight);
        editor.Type("5");
        editor.WaitForPicture("the changes", ShowsChanges);
    }

    private static void TestPlay(RunningGame editor)
    {
        editor.Click(PlayButton);
        editor.WaitFor("the level", () => editor.Shown is [.., { Scene: SceneType.Game }]);
        Repeat(editor, () => editor.Press("Escape"), "the editor again", ShowsEditor);
        Choose(editor, CandyTab);
    }

    /// <summary>A close with changes that are not saved asks first, and a no keeps the editor open.</summary>
    private static void CloseAndStay(RunningGame editor)
    {
        editor.ClickCloseButton();
        editor.WaitForPicture("the question", ShowsYesButton);
        editor.Click(NoButton);
        editor.WaitForPicture("the editor", ShowsEditor);
    }

    /// <summary>
    /// For input that the game ignores until a fade or a tween has ended. Each input has a while to show before the next
    /// goes: one that the game has not read yet when the picture shows the end would land on what comes next, as a key or a
    /// click that comes after a question opens dismisses it.
    /// </summary>
    private static void Repeat(RunningGame editor, Action input, string what, Func<Screenshot, bool> until) =>
        editor.WaitForPicture(what, picture =>
        {
            if (until(picture))
                return true;
            input();
            return Patience.Within(InputShows, () =>
            {
                using var shown = editor.Capture();
                return until(shown);
            });
        });

    private static void Choose(RunningGame editor, Vector2 tab) => Repeat(
        editor, () => editor.Click(tab), "the tab", picture => picture.At(tab + new Vector2(0, 16)) is { Red: > 230, Green: < 90 });

    private static bool ShowsEditor(Screenshot picture) => IsButtonGreen(picture.At(PlayButtonFace));

    private static bool ShowsYesButton(Screenshot picture) =>
        !ShowsEditor(picture) && IsButtonGreen(picture.At(YesButton - new Vector2(80, 0)));

    private static bool IsButtonGreen(SKColor color) => color is { Red: < 130, Green: > 180, Blue: < 70 };

    private static bool IsScrolledDown(Screenshot picture) => picture.At(FootOfScrollBar).Red > 150;

    /// <summary>White letters on a line across the bottom of the board.</summary>
    private static bool ShowsMessage(Screenshot picture) => Enumerable.Range(0, (int)MessageLength)
        .Any(x => picture.At(MessageStart + new Vector2(x, 0)) is { Red: > 220, Green: > 220, Blue: > 220 });

    private static bool IsPurple(SKColor color) => color is { Blue: > 150, Green: < 140 };

    private static bool ShowsChanges(Screenshot picture) =>
        IsPurple(picture.At(MiddleCells[1] - new Vector2(25, 0))) && IsPurple(picture.At(PurpleWeightIcon));

    private void Save(RunningGame editor)
    {
        editor.Click(SaveButton);

        // A click that comes while the question still grows falls beside it, and dismisses it.
        editor.WaitForPicture("the question", ShowsYesButton);
        editor.Click(YesButton);
        editor.WaitFor("the save", () => File.Exists(data.PathOf("MapData.txt")));
    }

    private RunningGame OpenEditor(Build build)
    {
        // An editor left running would keep the other tests' Windows programs waiting for their turn under Wine.
        var editor = new RunningGame(display, build, data.Path, options: "--editor") { Screen = Display.Landscape };
        try
        {
            editor.WaitForPicture("the editor", ShowsEditor);
            Choose(editor, DropsTab);
            return editor;
        }
        catch
        {
            editor.Dispose();
            throw;
        }
    }
}

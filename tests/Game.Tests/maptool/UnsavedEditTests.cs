/*
 * Checks when the level editor asks about unsaved changes and what each answer does. The tests
 * paint a jelly to make an edit, then leave by a list, a button or a request to close the window,
 * and answer the question that appears. Leavings and Questions hold the expected wording and also
 * supply the rows of the tests. Where reduces the state of the game to one string, a closed
 * editor, an open question or the current level, so that outcomes can be compared directly.
 */
using static brimvale.qz.maptool.MapToolMainMenu;

namespace FudgeLine.Tests;

/// <summary>The editor on level 2, chosen as the menu chooses it.</summary>
public sealed class UnsavedEditTests : EditorRun
{
    /// <summary>
    /// Unedited stands in the place of an answer: nothing is painted, so no question may come and
    /// the leaving must go straight through.
    /// </summary>
    private const string Yes = "Yes", No = "No", Unedited = "", Closed = "closed", InTestPlay = "window in a test play";

    /// <summary>Each way of leaving the level: what the question says that a yes does, and where it leads.</summary>
    private static readonly Dictionary<string, (string Asks, string LeadsTo)> Leavings = new()
    {
        ["level 5"] = ("Open level 5", "level 5"),
        ["next level"] = ("Open level 3", "level 3"),
        ["episode 2"] = ("Open episode 2", "level 46"),
        ["new episode"] = ("Make a new episode", "asked Really?"),
        ["window"] = ("Close the editor", Closed),
        [InTestPlay] = ("Close the editor", Closed),
    };

    /// <summary>Each question that the editor may have open with an edit unsaved, as it is asked, and how it is brought up.</summary>
    private static readonly Dictionary<string, (string Title, string Message)> Questions = new()
    {
        ["level 5"] = ("Unsaved changes", "Open level 5 and lose the changes to level 2?"),
        ["new episode"] = ("Unsaved changes", "Make a new episode and lose the changes to level 2?"),
        ["new episode, then yes"] = ("Really?", "Makes 45Level. Proces ?"),
        ["save"] = ("Save", "[Mobile] Save ?"),
    };

    private static readonly (string, string) CloseQuestion = ("Unsaved changes", "Close the editor and lose the changes to level 2?");

    public UnsavedEditTests()
    {
        // The list counts from 0, so entry 1 is level 2 and entry 4, used further down, is level
        // 5.
        Top.DropDownLevel.Value = 1;
        Game.Step();
    }

    public static TheoryData<string, string> Closes => new MatrixTheoryData<string, string>([.. Questions.Keys], [Yes, No]);

    /// <summary>
    /// Six ways with three answers each make 18 cases; a new way needs an entry in Leavings and,
    /// unless it closes the window, a case in Leave.
    /// </summary>
    public static TheoryData<string, string> Ways => new MatrixTheoryData<string, string>([.. Leavings.Keys], [Yes, No, Unedited]);

    [Theory]
    [MemberData(nameof(Ways))]
    public void Leaving_a_level_with_unsaved_edits_asks_first_and_goes_only_on_a_yes(string way, string answer)
    {
        if (answer != Unedited)
            Paint(MenuType.Slot, "J", 4, 4);
        // Picking from a list changes its caption, so the captions are kept to check that a no
        // puts them back.
        var captions = Captions();
        if (way == InTestPlay)
            TestPlay();

        Leave(way);
        if (answer != Unedited)
        {
            var question = TopPopup<PopupCommonYesNo>();
            Assert.Equal(("Unsaved changes", $"{Leavings[way].Asks} and lose the changes to level 2?"),
                (question.TextTitle.Text, question.TextMessage.Text));
            Click(answer);
        }

        // A no must leave the level, the painted jelly and the captions alone. Both a yes and an
        // unedited level end at LeadsTo, which for a new episode is one more question.
        if (answer == No)
            Assert.Equal(("level 2", PopupType.PopupNone, true, captions), (Where(), Game.Popup, Board.jellyTile[4, 4], Captions()));
        else
            Assert.Equal(Leavings[way].LeadsTo, Where());
    }

    /// <summary>A yes closes and does nothing else; a no leaves the other question as it was, still to be answered.</summary>
    [Theory]
    [MemberData(nameof(Closes))]
    public void A_close_over_another_question_asks_about_closing_and_its_answers_do_only_that(string question, string answer)
    {
        Paint(MenuType.Slot, "J", 4, 4);
        // The number of episodes is kept because a yes passed on to the question underneath could
        // make a new one.
        var episodes = MapData.MaxEpisode;
        Ask(question);
        Assert.Equal(Questions[question], Asked());

        Leave("window");
        Assert.Equal(CloseQuestion, Asked());
        Click(answer);
        Game.Run(1);

        Assert.Equal(answer == Yes ? Closed : $"asked {Questions[question].Title}", Where());
        if (answer == No)
            Assert.Equal(Questions[question], Asked());
        // This holds after either answer: closing neither saves the edit nor opens another level
        // nor makes an episode.
        Assert.Equal((2, true, true, episodes), (MapData.main.gid, Board.jellyTile[4, 4], Editor.HasUnsavedEdits, MapData.MaxEpisode));
    }

    /// <summary>The editor takes its level back a few frames after it shows again; a close in any frame on the way asks only about an edit.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_on_the_way_back_from_a_test_play_asks_only_where_an_edit_is_unsaved(bool edited)
    {
        if (edited)
            Paint(MenuType.Slot, "J", 4, 4);
        TestPlay();
        Game.Settle();
        Game.Press(Key.Escape);

        var asked = new List<bool>();
        // The close is requested after every step from here on, so that no frame between the play
        // and the restored level is left out.
        Game.Stepped += Close;
        Game.WaitForScene(SceneType.MapTool);
        Game.Run(0.5f);
        Game.Stepped -= Close;

        // With an edit, each request must find the question on top; without one, none may. More
        // than ten requests are demanded so that the check can't pass on a handful of frames.
        Assert.Equal((edited ? asked.Count : 0, true), (asked.Count(asks => asks), asked.Count > 10));

        // However often the close came, it asked once.
        if (edited)
            Click(No);
        // Without an edit the very first request may close the editor; with one, the no keeps
        // level 2 and its jelly.
        Assert.Equal((edited ? "level 2" : Closed, edited), (Where(), Board.jellyTile[4, 4]));

        void Close()
        {
            Game.World.RequestClose();
            // Comparing the message tells the close question apart from any other popup.
            asked.Add(PopupManager.Instance.CurrentPopup is PopupCommon question && question.TextMessage.Text == CloseQuestion.Item2);
        }
    }

    [Fact]
    public void A_save_leaves_nothing_unsaved_a_test_play_changes_nothing_and_a_paste_is_an_edit()
    {
        Paint(MenuType.Slot, "J", 4, 4);
        Save();
        Assert.False(Editor.HasUnsavedEdits);

        TestPlay();
        Game.Press(Key.Escape);
        Game.WaitForScene(SceneType.MapTool);
        Assert.False(Editor.HasUnsavedEdits);

        // Nothing is unsaved at this point, so the move to the next level goes through without a
        // question and the paste lands there.
        Click("Copy", "NextLevel", "Paste");
        Assert.True(Editor.HasUnsavedEdits);
    }

    // One Escape more than a test play needs lands in the editor, which only its window closes.
    [Fact]
    public void Escape_closes_an_open_list_and_never_the_editor()
    {
        Click("Level");
        Assert.True(Top.DropDownLevel.IsOpen);
        Game.Press(Key.Escape);
        Assert.False(Top.DropDownLevel.IsOpen);

        Game.Press(Key.Escape);
        // Half a second gives a question time to appear, if Escape had brought one up.
        Game.Run(0.5f);
        Assert.Equal(("level 2", PopupType.PopupNone), (Where(), Game.Popup));
    }

    private static (string, string) Asked()
    {
        var question = TopPopup<PopupCommonYesNo>();
        return (question.TextTitle.Text, question.TextMessage.Text);
    }

    private static (string, string) Captions() => (Top.DropDownEpisode.Caption.Text, Top.DropDownLevel.Caption.Text);

    /// <summary>
    /// The order matters: a quit counts even if a popup is still open, and an open question hides
    /// the level beneath it.
    /// </summary>
    private string Where() =>
        Game.World.QuitRequested ? Closed
        : PopupManager.Instance.CurrentPopup is PopupCommon question ? $"asked {question.TextTitle.Text}"
        : $"level {MapData.main.gid}";

    private void TestPlay()
    {
        Click("Play");
        Game.WaitForScene(SceneType.Game);
    }

    private void Ask(string question)
    {
        if (question == "save")
        {
            Click("Save");
        }
        else if (question == "level 5")
        {
            Top.DropDownLevel.Choose(4);
        }
        else
        {
            Click("NewEpisode");
            Game.Run(0.5f);
            // Only "new episode, then yes" goes on, answering the first question so that "Really?"
            // is the one left open.
            if (question != "new episode")
                Click(Yes);
        }

        Game.Run(0.5f);
    }

    private void Leave(string way)
    {
        switch (way)
        {
            case "level 5":
                Top.DropDownLevel.Choose(4);
                break;
            case "next level":
                Click("NextLevel");
                break;
            case "episode 2":
                // Entry 1 is episode 2. With 45 levels to an episode, it begins at level 46.
                Top.DropDownEpisode.Choose(1);
                break;
            case "new episode":
                Click("NewEpisode");
                break;
            default:
                // Both ways of closing the window come here; the one in a test play differs only
                // in the scene that is running.
                Game.World.RequestClose();
                break;
        }

        Game.Run(0.5f);
    }
}

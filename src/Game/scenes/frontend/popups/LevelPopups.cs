/*
 * Builds the two popups of a running level: the question whether to give up, and the rules of the
 * game. Each method adds the popup component to the root, puts a PopupFrame round it, and hands
 * the component the labels, pictures and buttons it will drive. Labels made with empty text and
 * objects made hidden are left for that component to fill and show.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The front end's popups that open during a level.</summary>
public static class LevelPopups
{
    /// <summary>One picture for each rule: a small board before and after.</summary>
    private const int Lessons = 10;

    public static void Quit(SceneObject root)
    {
        root.Add(new Box(default)).Stretch();
        var popup = root.Add(new PopupGameQuit { ShowOpenCloseTweenEffect = false, tweenValueInTime = 0.5f });
        popup.BGRectTransform = root.AddBox("Backdrop").Stretch();
        popup.ImageBackBlocking = popup.BGRectTransform.Owner.AddVeil(Color.Clear);

        // The blocker has done most of the dimming already.
        popup.BGRectTransform.Owner.Add(new Group { Alpha = 0.4f });

        var frame = new PopupFrame(popup, "Give Up?", height: 640);
        popup.ObjectMainView = frame.Body;
        frame.Body.AddIcon("ui/bear-sad", 250).At(0, 50).Swaying(3, 2.6f);
        popup.TextTitle = frame.Body.AddChild("Question", 0, -100).AddLabel("", Lettering.Heading(), 400, 110);
        popup.ObjTextPos = popup.TextTitle.Owner;
        popup.ObjQuitButton = frame.AddFootButton("Quit", "Quit", Tone.Berry, popup.OnEventOK, x: -135, width: 240).Owner;
        popup.ObjRetryButton = frame.AddFootButton("Retry", "Retry", Tone.Go, popup.OnPressButtonRetry, x: 135, width: 240).Owner;
        var resume = frame.AddFootButton("Resume", "Resume", Tone.Go, popup.OnEventClose, x: 135, width: 240);
        // Resume has the same place and size as Retry, so the two must not show together. It
        // starts hidden, which leaves Retry as the default.
        popup.ObjRetryButtonResume = resume.Hidden().Owner;
    }

    public static void Tutorial(SceneObject root)
    {
        var popup = root.Add<PopupLiteTutorial>();
        var frame = new PopupFrame(popup, "How to Play", height: 700);
        var stage = frame.Body.AddChild("Lessons", 0, frame.Top - 145);
        // The tween acts on the parent of the lesson pictures, so whichever lesson is showing
        // arrives with it.
        popup.tweeningObjects.Add(new TweeningPopupObject(stage, delay: 0.05f));
        popup.ObjTutorailGroups =
            [.. Enumerable.Range(1, Lessons).Select(lesson => stage.AddImage($"tutorial/lesson-{lesson}", 480, 260).Hidden().Owner)];
        popup.TextTutorialDesc = frame.Body.AddLabel("", Lettering.Body(), 510, 180).At(0, frame.Bottom + 92);
        frame.AddFootButton("OK", "Got it!", Tone.Go, popup.OnEventClose);
    }
}

/*
 * Turns random numbers into user input for the headless game. Act is called once for each round of
 * a launch and picks one action by weight, depending on whether the bare board is showing. The
 * actions feed clicks, keys, pointer moves, pauses or plain waiting to the current game, so a
 * launch must have set it. They describe themselves through Note before they act, so that the
 * trail already names the action during which a fault comes up. Every choice draws on the one
 * shared rng, so an added or reordered draw changes all that follows for a seed.
 */
namespace FudgeLine.Harness;

// What the monkey can do. It only ever uses the mouse, the keys and the window.
public sealed partial class Monkey
{
    /// <summary>
    /// Among these are a number too large for 32 bits, a negative one, a fraction, a blank,
    /// separators, an unclosed tag, a path and non-Latin letters.
    /// </summary>
    private static readonly string[] Texts =
        ["0", "1", "2", "7", "20", "101", "-1", "99999999999", "1.5", " ", "abc", "a,b:c|d", "\"<color=", "../x", "사탕"];

    private void Act()
    {
        // On the bare board the weights add up to 196, of which 150 tap it; elsewhere to 96, of
        // which 60 click a control.
        var onBoard = Showing.Now == new Showing(SceneType.Game) && !CardShows;
        (int Weight, Action Do)[] actions =
        [
            (onBoard ? 150 : 0, TapBoard),
            (onBoard ? 10 : 60, ClickControl),
            (10, () => Click(AnyPoint(), "anywhere")),
            (4, Drag),
            (3, Scroll),
            (4, () => Press(Key.Escape)),
            (3, () => Press(rng.Pick(Enum.GetValues<Key>()))),
            (2, Type),
            (2, Minimise),
            (2, Idle),
            (6, WaitForInput),
        ];
        var roll = rng.Range(0, actions.Sum(action => action.Weight));
        // Takes weights off the roll until it drops below zero: on the board, 155 less 150 leaves
        // 5, and less 10 gives -5, so ClickControl runs. A weight of 0 can never be the one that
        // crosses.
        actions.First(action => (roll -= action.Weight) < 0).Do();
    }

    private void TapBoard()
    {
        // Good taps as well, or it would never see a win.
        if (LiveBoard.IsAtRest && rng.Range(0, 4) > 0 && Tap.FindAll() is { Count: > 0 } taps)
        {
            Note("tap well");
            game.Finish(new GreedyPlayer(seed).TakeTurn(taps));
            game.Step(2);
        }
        else
        {
            // Also the way while the board is moving or offers no tap; the cell is any of the
            // largest grid, whether the level uses it or not.
            Click(LiveBoard.ScreenPointOf(rng.Range(0, MapData.MaxWidth), rng.Range(0, MapData.MaxHeight)), "a cell");
        }
    }

    private void ClickControl()
    {
        if (LiveControl() is not { } control)
            return;
        // Found once, before the clicks: the first may close or move the control, and the second
        // then hits whatever is at that point.
        var point = HeadlessHost.ScreenPointOf(control.Owner);
        for (var clicks = rng.Range(0, 8) == 0 ? 2 : 1; clicks > 0; clicks--)
            Click(point, $"{control.Owner.Parent?.Name}/{control.Owner.Name}");
        if (control is InputField)
            Type();
    }

    /// <summary>A control that a click would reach. Each group has the same chance, or a large one would get all the clicks.</summary>
    private Control? LiveControl() => Shuffled(SceneObject.FindAll<Control>().GroupBy(control => control.Owner.Parent))
        .SelectMany(Shuffled)
        .FirstOrDefault(control => control.Interactable && control.Owner.GetInParents<Canvas>() != null
            && HeadlessHost.ScreenPointOf(control.Owner) is var point && Display.Bounds.Contains(point)
            && UIDispatcher.ControlAt(point) == control);

    private void Click(Vector2 point, string what)
    {
        var button = rng.Range(0, 15) == 0 ? MouseButton.Right : MouseButton.Left;
        Note($"{button} click on {what} at {point:0}");
        game.Click(point, button);
    }

    private void Drag()
    {
        const int Frames = 10;
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag from {from:0} to {to:0}");
        game.World.Input.MovePointer(from);
        game.World.Input.SetButton(MouseButton.Left, down: true);
        for (var frame = 1; frame <= Frames; frame++)
        {
            // Stepping before the move lets the press be handled at the starting point. The last
            // move reaches the end point exactly, and the release shares its frame.
            game.Step();
            game.World.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / Frames));
        }

        game.World.Input.SetButton(MouseButton.Left, down: false);
        game.Step();
    }

    private void Scroll()
    {
        Note("scroll");
        game.World.Input.MovePointer(AnyPoint());
        game.World.Input.Scroll(rng.Range(-10, 11));
        game.Step();
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
    }

    private void Type()
    {
        var text = rng.Pick(Texts);
        // These up to three presses go straight to the game and leave no note in the trail.
        for (var erased = rng.Range(0, 4); erased > 0; erased--)
            game.Press(Key.Backspace);
        Note($"type {text}");
        game.Type(text);
        if (rng.Range(0, 2) == 0)
            Press(Key.Enter);
    }

    private void Minimise()
    {
        var minutes = rng.Pick([0, 1, 45, 1500]);
        Note($"minimise for {minutes} minutes");
        game.World.Pause();
        // The clock moves on while the game is paused, so it finds the time gone at once on
        // resuming; 1500 minutes are 25 hours, more than a day.
        clock.Now += TimeSpan.FromMinutes(minutes);
        game.World.Resume();
        game.Step();
    }

    private void Idle()
    {
        Note("idle");
        game.Run(rng.Range(1f, 10));
    }

    private Vector2 AnyPoint() => Display.Size * new Vector2(rng.Range(0f, 1), rng.Range(0f, 1));

    /// <summary>
    /// OrderBy asks for each item's key just once, so random keys give a proper shuffle.
    /// </summary>
    private IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(_ => rng.Range(0f, 1));
}

/*
 * Checks the controls by sending pointer and key input to a canvas and reading the notes that
 * their handlers leave. Add builds a control in a box of its own, and later ones lie in front of
 * earlier ones under the same parent. Input takes effect as frames are stepped, so tests that set
 * it directly step before they look.
 */
namespace FudgeLine.Tests;

public sealed class UITests : EngineTest
{
    private readonly SceneObject screen;

    public UITests() => screen = new SceneObject().Add<Canvas>().Owner;

    [Fact]
    public void Only_the_frontmost_control_is_clicked_and_none_while_the_dispatcher_is_off()
    {
        var back = Add(screen, new Button(() => Note("back")));
        var front = Add(screen, new Button(() => Note("front")));
        Click(back.Owner);
        front.Interactable = false;
        // The front button is disabled but still covers the other, so this click reaches neither
        // handler; only once it is inactive does the next reach the back.
        Click(back.Owner);
        front.Owner.Active = false;
        Click(back.Owner);
        UIDispatcher.Current.Enabled = false;
        Click(back.Owner);

        Assert.Equal("front back", Taken());
    }

    [Fact]
    public void In_the_windows_margin_a_dimmer_takes_a_click_but_a_button_that_has_slid_off_the_screen_does_not()
    {
        // An offset of a whole screen width puts the button wholly past the edge, where only the
        // widened dimmer can take the click.
        var hidden = Add(screen, new Button(() => Note("hidden")), x: Display.Size.X);
        Click(hidden.Owner);
        Add(screen, new Button(() => Note("dimmer"))).Owner.Box!.SizeDelta = Display.BoundsWithMargins.Size;
        Click(hidden.Owner);

        Assert.Equal("dimmer", Taken());
    }

    [Fact]
    public void Instant_clicks_that_arrive_together_are_each_seen_at_their_own_place()
    {
        var buttons = new[] { -200, 200 }.Select(x => Add(screen, new Button(() => Note($"{x}")), x)).ToList();
        foreach (var button in buttons)
        {
            // Both clicks are queued before a frame runs, so each press has to keep the pointer's
            // place at its own time, not the last one.
            World.Input.MovePointer(ScreenPointOf(button.Owner));
            World.Input.SetButton(MouseButton.Left, down: true);
            World.Input.SetButton(MouseButton.Left, down: false);
        }

        Step(4);

        Assert.Equal("-200 200", Taken());
    }

    [Fact]
    public void A_value_fires_its_handler_only_when_it_changes_and_is_not_set_silently()
    {
        var slider = Add(screen, new Slider { Max = 10 });
        slider.Changed += value => Note($"{value}");

        // The 50 is held to Max and notes 10, setting 10 again changes nothing, and the silent 3
        // is not noted.
        slider.Value = 50;
        slider.Value = 10;
        slider.SetSilently(3);

        Assert.Equal("10", Taken());
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_within_its_range_and_cancels_the_click()
    {
        var content = screen.AddChild("Content").Add(new Box(new Vector2(100, 150)));
        var list = Add(screen, new ScrollList { Content = content });
        content.Owner.SetParent(list.Owner);
        content.AnchorTo(Anchor.Top, Anchor.Top).Y = 0;
        var start = ScreenPointOf(Add(content.Owner, new Button(() => Note("clicked"))).Owner);

        World.Input.MovePointer(start);
        World.Input.SetButton(MouseButton.Left, down: true);
        // The content is 150 high in a list of 100, so it can scroll by 50: the lift of 200 is
        // held there, and 70 is still beyond it.
        foreach (var lift in new[] { 0, 20, 200, 70 })
        {
            World.Input.MovePointer(start + new Vector2(0, lift));
            Step();
        }

        Assert.Equal(50, content.Y);
        World.Input.SetButton(MouseButton.Left, down: false);
        Step();
        Assert.Equal("", Taken());
    }

    [Fact]
    public void Anchored_boxes_follow_their_parent_and_a_layout_follows_sibling_order()
    {
        var column = Add(screen, new Layout { Columns = 1, Spacing = new Vector2(10), FitsHeight = true }).Owner;
        var (first, second) = (Add(column, new Control()).Owner, Add(column, new Control()).Owner);
        var corner = Add(first, new Control()).Owner.Box!.AnchorTo(Anchor.TopRight);
        first.Box!.SizeDelta = new Vector2(100, 200);
        // Coming to the front makes this box the last sibling, so the layout places it below the
        // second.
        first.BringToFront();

        Layout.UpdateAll();

        // The heights 200 and 100 with a gap of 10 make 310, so the top is at 155. The second's
        // centre is then at 155 - 50 = 105 and the first's at 155 - 110 - 100 = -55, with its top
        // right corner at (50, 45).
        Assert.Equal(310, column.Box!.Size.Y);
        Assert.Equal((105, -55), (second.Position.Y, first.Position.Y));
        Assert.Equal(new Vector2(50, 45), corner.Position);
    }

    [Fact]
    public void Typing_replaces_a_fields_text_and_a_click_elsewhere_ends_the_edit()
    {
        var field = Add(screen, new InputField { Label = screen.Add(new Label("", default)), Value = "old" });
        field.EditEnded += Note;

        Click(field.Owner);
        // The first typed text replaces "old"; Left then puts the caret before the 3, and
        // Backspace takes the 2, which leaves 13.
        Type("123");
        Press(Key.Left);
        Press(Key.Backspace);
        Click(Vector2.Zero);

        Assert.Equal("13", Taken());
    }

    /// <summary>
    /// Gives the component back, not its object, so callers reach the new part through Owner; x
    /// shifts it sideways from the parent.
    /// </summary>
    private static T Add<T>(SceneObject parent, T component, float x = 0) where T : Component =>
        parent.AddChild("Part", x).Add(new Box(new Vector2(100))).Owner.Add(component);
}

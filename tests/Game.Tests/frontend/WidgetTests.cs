/*
 * Tests single interface components on a bare host, without the lobby or a running game. Most
 * tests put the component on the shared owner object, let the host step or run for a while, and
 * then read the component's effect. Motions are sampled through the host's Stepped event, so the
 * whole path can be checked and not only its end.
 */
namespace FudgeLine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject owner = new();

    /// <summary>
    /// Static state outlives a single test, so it is reset before each one; xUnit makes a new
    /// instance of the class for every test case.
    /// </summary>
    public WidgetTests() => GameStatics.Reset();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began()
    {
        var scales = new List<float>();
        host.Stepped += () => scales.Add(owner.LocalScale.X);
        // Only X is punched, since a Y of 1 equals the scale the object already has. X must go
        // past 1 towards 1.2, swing back below 1 and finish at exactly 1.
        var punch = TweenPunchScale.Begin(owner, 1, new Vector2(1.2f, 1));
        host.RunUntil(() => !punch.Enabled);

        Assert.InRange(scales.Max(), 1.1f, 1.2f);
        Assert.InRange(scales.Min(), 0.9f, 0.99f);
        Assert.Equal(Vector2.One, owner.LocalScale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_position_punch_swings_about_where_it_began_in_its_own_space_and_leaves_a_still_axis_alone(bool worldSpace)
    {
        // The parent stands away from the origin, so local and world positions differ and a punch
        // that mixed the two would start in the wrong place.
        var puck = new SceneObject("Parent") { Position = new Vector2(300, 400) }.AddChild("Puck", 10, 20);
        var punch = puck.Add(new TweenPunchPosition { worldSpace = worldSpace });
        var start = punch.value;
        var path = new List<Vector2>();
        host.Stepped += () => path.Add(punch.value);

        // X is an absolute target, 30 beyond the start, while a Y of 0 means that this axis stays
        // still; it does not pull the puck to 0, as the check on the path shows.
        TweenPunchPosition.Begin(puck, 1, new Vector2(start.X + 30, 0));
        host.RunUntil(() => !punch.Enabled);

        Assert.InRange(path.Max(point => point.X), start.X + 15, start.X + 30);
        Assert.InRange(path.Min(point => point.X), start.X - 30, start.X - 1);
        Assert.All(path, point => Assert.Equal(start.Y, point.Y));
        Assert.Equal(start, punch.value);
    }

    [Fact]
    public void A_loop_restarts_its_animation_after_each_pause()
    {
        var starts = 0;
        // The clip does nothing but count its starts in Begin. It lasts 0.1 s, so it is over well
        // before the 0.5 s delay has passed.
        owner.Add(new Animator(new Clip("Wave", 0.1f, _ => { }) { Begin = () => starts++ }) { First = "Wave" });
        owner.Add(new TweenLoopAnimation { delay = 0.5f });

        host.Run(1.6f);

        Assert.Equal(4, starts);
    }

    [Fact]
    public void A_state_button_shows_the_object_of_its_state()
    {
        var (normal, disabled) = (owner.AddChild("Normal"), owner.AddChild("Disabled"));
        var button = owner.Add(new ButtonActiveObject { ObjNormalState = normal, ObjDisabledState = disabled });

        // The query is lazy: the button is set, stepped and read only as the assertion walks
        // through it, first disabled and then enabled.
        var shown = new[] { false, true }.Select(interactable =>
        {
            button.Interactable = interactable;
            host.Step();
            return (normal.Active, disabled.Active);
        });

        Assert.Equal([(false, true), (true, false)], shown);
    }

    [Fact]
    public void Notch_adjustments_note_what_they_found_and_change_it_only_when_asked()
    {
        var box = owner.Add(new Box(new Vector2(100)));
        box.AnchoredPosition = new Vector2(12, 34);
        var scaler = owner.Add(new CanvasScaler { Match = 0.25f });
        var place = owner.Add(new SupportNotchScreenAnchoredPosition { yPosition = -60 });
        var match = owner.Add(new SupportNotchScreenCanvasScaler { matchWidthOrHeight = 1 });
        host.Step();
        // The first step only records the values found; box and scaler must still be as they were.
        Assert.Equal((new Vector2(12, 34), 0.25f), (place.orgAnchoredPosition, match.orgMathWidthOrHeight));
        Assert.Equal((new Vector2(12, 34), 0.25f), (box.AnchoredPosition, scaler.Match));

        place.SetPosition();
        match.SetValue();

        // Only the height is replaced: (12, 34) becomes (12, -60), with X kept.
        Assert.Equal((new Vector2(12, -60), 1f), (box.AnchoredPosition, scaler.Match));
    }

    [Fact]
    public void The_modal_fader_shows_itself_fades_in_and_out_and_hides_itself_calling_back_at_each_end()
    {
        var screen = new SceneObject("Modal") { Active = false };
        var panel = screen.Add<Group>();
        var fader = screen.Add(new UIModalLoading { PanelObject = panel });
        var ends = new List<string>();

        fader.FadeIn(() => ends.Add("in"));
        // Checked before any step has run: FadeIn itself must turn the screen on and start from
        // full transparency.
        Assert.Equal((true, 0f), (screen.Active, panel.Alpha));
        host.Run(fader.FadeInTimes / 2);
        Assert.InRange(panel.Alpha, 0.3f, 0.7f);
        // Runs half a fade beyond the end, so the callback would be logged twice if it were
        // repeated.
        host.Run(fader.FadeInTimes);
        Assert.Equal((1f, "in"), (panel.Alpha, string.Join(' ', ends)));

        fader.FadeOut(() => ends.Add("out"));
        // A little extra time lets the fader finish and switch its own screen off.
        host.Run(fader.FadeOutTimes + 0.1f);
        Assert.Equal((false, 0f, "in out"), (screen.Active, panel.Alpha, string.Join(' ', ends)));
    }

    [Fact]
    public void A_tween_list_waits_sorted_until_it_is_played()
    {
        var group = owner.Add<Group>();
        // The tweens are given out of order on purpose, and the list must sort them with the
        // longest delay first.
        var list = owner.Add(new UITweenList { m_listTweenOpen = [Fade(0.1f, 0, 0.5f), Fade(0.5f, 0.8f, 1), Fade(0.3f, 0.5f, 0.8f)] });
        host.Run(1);
        Assert.Equal([0.5f, 0.3f, 0.1f], list.listTweenOpen.Select(tween => tween.delay));
        // A second has passed, longer than the tweens would need, yet nothing has played: 0 is the
        // starting value of the tween with the shortest delay, which stands last in the sorted
        // list.
        Assert.Equal(0, group.Alpha);

        list.PlayTweenListOpen();
        host.Run(1);
        // The latest tween starts at 0.5 s and takes 0.1 s, so one second is enough to reach its
        // end value of 1.
        Assert.Equal(1, group.Alpha);

        UITweener Fade(float delay, float from, float to) =>
            owner.Add(new TweenCanvasGroupAlpha { delay = delay, duration = 0.1f, from = from, to = to });
    }

    [Fact]
    public void Pages_show_their_panels_and_leave_the_optional_ones()
    {
        foreach (var name in new[] { "A", "B", "C" })
            owner.AddChild(name).Add<CPanel>();
        // The question mark makes C optional on the second page: the page neither shows nor hides
        // it, so C stays as the first page left it.
        var server = owner.Add(new UIServer { defaultPage = "first", pages = [new("first", "A", "C"), new("second", "B", "?C")] });
        host.Step(2);
        server.ShowPage("second");
        // Showing the current page again must not enter the history, or going back would lead to
        // "second" instead of "first".
        server.ShowPage("second");
        host.Step(2);
        Assert.Equal([false, true, true], owner.Children.Select(panel => panel.Active));

        server.ShowPreviousPage();
        host.Step(2);
        Assert.Equal([true, false, true], owner.Children.Select(panel => panel.Active));
    }

    [Fact]
    public void Effects_are_scaled_to_the_shape_of_the_screen()
    {
        var particles = owner.AddChild("Particles").Add(new Particles(new ParticleLook("fx/dot")));
        // Added after the particles, because the scaled size is checked at once, with no step in
        // between.
        owner.Add<UIEffectScaler>();
        Assert.Equal(0.84375f, particles.Owner.LocalScale.X, precision: 5);
    }

    /// <summary>
    /// The last index with a text is 599 and 600 has none; at the lower end, 5 has none and 12 has
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "")]
    [InlineData(12, "Check your today's fortune!")]
    [InlineData(599, "Check your today's fortune!")]
    [InlineData(600, "")]
    public void Reminder_texts_cover_only_their_own_indexes(int index, string text) =>
        Assert.Equal(text, UIManager.Instance.GetLocalPushDesc(index));
}

namespace FudgeLine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject owner = new();

    public WidgetTests() => GameStatics.Reset();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_punch_swings_both_ways_and_ends_where_it_began()
    {
        var scales = new List<float>();
        host.Stepped += () => scales.Add(owner.LocalScale.X);
        var punch = TweenPunchScale.Begin(owner, 1, new Vector2(1.2f, 1));
        host.RunUntil(() => !punch.Enabled);

        Assert.InRange(scales.Max(), 1.1f, 1.2f);
        Assert.InRange(scales.Min(), 0.9f, 0.99f);
        Assert.Equal(Vector2.One, owner.LocalScale);
    }

    [Fact]
    public void A_tween_list_waits_sorted_until_it_is_played()
    {
        var group = owner.Add<Group>();
        var list = owner.Add(new UITweenList { m_listTweenOpen = [Fade(0.1f, 0, 0.5f), Fade(0.5f, 0.8f, 1), Fade(0.3f, 0.5f, 0.8f)] });
        host.Run(1);
        Assert.Equal([0.5f, 0.3f, 0.1f], list.listTweenOpen.Select(tween => tween.delay));
        Assert.Equal(0, group.Alpha);

        list.PlayTweenListOpen();
        host.Run(1);
        Assert.Equal(1, group.Alpha);

        UITweener Fade(float delay, float from, float to) =>
            owner.Add(new TweenCanvasGroupAlpha { delay = delay, duration = 0.1f, from = from, to = to });
    }

    [Fact]
    public void Pages_show_their_panels_and_leave_the_optional_ones()
    {
        foreach (var name in new[] { "A", "B", "C" })
            owner.AddChild(name).Add<CPanel>();
        var server = owner.Add(new UIServer { defaultPage = "first", pages = [new("first", "A", "C"), new("second", "B", "?C")] });
        host.Step(2);
        server.ShowPage("second");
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
        owner.Add<UIEffectScaler>();
        Assert.Equal(0.84375f, particles.Owner.LocalScale.X, precision: 5);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(5, "")]
    [InlineData(12, "Check your today's fortune!")]
    [InlineData(599, "Check your today's fortune!")]
    [InlineData(600, "")]
    public void Reminder_texts_cover_only_their_own_indexes(int index, string text) =>
        Assert.Equal(text, UIManager.Instance.GetLocalPushDesc(index));
}

/*
 * Checks three small components: the recycling list, the brightness probes and the question for a
 * rating. The test class is itself the list's event receiver: whenever the list reuses an object
 * for another entry, GetReplaceObject writes the entry's index into its name, and the test reads
 * it back from there.
 */
namespace FudgeLine.Tests;

public sealed class SmallComponentTests : DataRun, IEventDynamicScrollRect
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_recycling_list_always_covers_its_view_with_the_right_entries(bool vertical)
    {
        var view = new SceneObject().Add(new Box(new Vector2(300))).Owner;
        var content = view.AddChild("Content").Add(new Box(new Vector2(300)));
        var items = Enumerable.Range(0, 10).Select(i => content.Owner.AddChild($"{i}").Add(new Box(new Vector2(90))).Owner).ToList();
        var list = view.Add<DynamicScrollRect>(
            vertical ? new DynamicScrollRectVertical { Content = content } : new DynamicScrollRectHorizontal { Content = content });
        // 41 entries at two to a line make 21 lines of 100 each, 90 for the item and 10 for the
        // gap. The view shows 300 of these 2100, so 1800 is the furthest scroll, and ten objects
        // have to serve for all entries.
        list.Init(this, items, maxListCount: 41, itemSize: 90, itemSpacing: 10, eachLineCount: 2, itemAnotherSize: 100);

        foreach (var scrolled in new[] { 250, 1000, 1800, 1750, 420, 0 })
        {
            content.AnchoredPosition = list.Axis * scrolled;
            Host.Step(2);
            var entries = items.Select(item => int.Parse(item.Name)).ToHashSet();
            // Scrolled by 250, the first visible line is 2, so entries 4 to 10 must be among the
            // ten objects.
            Assert.Superset(Enumerable.Range(0, 41).Skip(scrolled / 100 * 2).Take(7).ToHashSet(), entries);
            Assert.All(items, item =>
                Assert.Equal(10 + int.Parse(item.Name) / 2 * 100, -Vector2.Dot(item.Box!.AnchoredPosition, list.Axis)));
        }
    }

    /// <summary>
    /// The left half of the screen is white and gives 1, the right half is green and gives 0.5, and
    /// the probe at 5000 lies off the screen and gives 0.
    /// </summary>
    [Fact]
    public void Probes_take_the_colour_of_the_screen_beneath_them()
    {
        Host.Recorder.ScreenColorAt = point => point.X > Display.Size.X / 2 ? Color.Green : Color.White;
        var camera = new SceneObject().Add(new Camera { IsMain = true });
        camera.Owner.Add<BrightnessByRGBACameraV2>();
        var region = new SceneObject();
        var probes = new[] { -100, 100, 5000 }.Select(x => region.AddChild("Probe", x).Add<BrightnessByRGBAProbeV2>()).ToList();
        Host.Run(0.5f);
        Assert.Equal([1, 0.5f, 0], probes.Select(probe => probe.brightness1));
        // The -100 is interpolated so that its minus sign follows the current culture.
        Assert.Equal($"[ {-100}, 0] [ 5000, 0]", Assert.Single(BrightnessByRGBACameraV2.SSList).ToString());
    }

    [Fact]
    public void A_rating_is_asked_for_once_per_listed_level()
    {
        var options = new RealTimeOptionData { IsEnableUserLevelRating = true, ListRatingLevel = [5] };
        Assert.Equal([false, true, false], new[] { 4, 5, 5 }.Select(options.AskLevelRating));
    }

    SceneObject IEventDynamicScrollRect.GetReplaceObject(SceneObject replaceObj, int index)
    {
        replaceObj.Name = $"{index}";
        return replaceObj;
    }
}

namespace FudgeLine.Tests;

public sealed class SearchTests : EngineTest
{
    // Rules take the first one of a kind for theirs, so the order of a search decides which one that is.
    [Fact]
    public void A_search_goes_in_hierarchy_order_over_active_objects_unless_asked_otherwise()
    {
        var first = Tagged(new SceneObject("first"));
        Tagged(first.AddChild("hidden")).Active = false;
        Tagged(Tagged(first.AddChild("second")).AddChild("third"));
        Tagged(new SceneObject("off")).Active = false;
        Tagged(new SceneObject("last"));

        Assert.Equal("first second third last", Names(SceneObject.FindAll<Tag>()));
        Assert.Equal("first hidden second third off last", Names(SceneObject.FindAll<Tag>(includeInactive: true)));
    }

    private static SceneObject Tagged(SceneObject owner) => owner.Add<Tag>().Owner;

    private static string Names(List<Tag> tags) => string.Join(" ", tags.Select(tag => tag.Owner.Name));

    private sealed class Tag : Component;
}

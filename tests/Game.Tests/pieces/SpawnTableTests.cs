/*
 * Checks that the name of each block, effect and playing kind belongs to exactly one template in
 * the matching pool, so that a lookup by name is neither empty nor ambiguous.
 */
using FudgeLine.Game.Scenes;

namespace FudgeLine.Tests;

public sealed class SpawnTableTests
{
    [Fact]
    public void Every_kind_has_one_template_in_its_pool()
    {
        AssertCovered(Enum.GetValues<SpawnStringBlockType>().Select(SpawnStringBlock.Get), TemplateSet.All.Blocks);
        AssertCovered(Enum.GetValues<SpawnStringEffectType>().Select(SpawnStringEffect.Get), TemplateSet.All.Effects);
        AssertCovered(Enum.GetValues<SpawnStringGamePlayingType>().Select(SpawnStringGamePlaying.Get), TemplateSet.All.Playing);
        // A value outside the enum gives an empty name, not an exception.
        Assert.Equal("", SpawnStringBlock.Get((SpawnStringBlockType)999));
    }

    private static void AssertCovered(IEnumerable<string> names, List<Template> templates) =>
        Assert.All(names, name => Assert.Equal(1, templates.Count(template => template.Name == name)));
}

/*
 * Passes one template set to the three groups of blocker looks in turn.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The blockers and their effects.</summary>
public static class BlockerTemplates
{
    public static void Register(TemplateSet set)
    {
        BreakableLooks.Register(set);
        LastingLooks.Register(set);
        DigLooks.Register(set);
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>The blockers, the floors, the exit path and the boosters' effects.</summary>
public static class BlockerTemplates
{
    public static void Register(TemplateSet set)
    {
        BreakableLooks.Register(set);
        LastingLooks.Register(set);
        DigLooks.Register(set);
        FloorLooks.Register(set);
        ExitPathLooks.Register(set);
        BoosterLooks.Register(set);
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>The actors and the threads, and their effects.</summary>
public static class ActorTemplates
{
    public static void Register(TemplateSet set)
    {
        CrowLooks.Register(set);
        PastryBagLooks.Register(set);
        SlimeLooks.Register(set);
        FactoryLooks.Register(set);
        YarnLooks.Register(set);
        RibbonLooks.Register(set);
    }
}

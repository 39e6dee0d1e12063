namespace FudgeLine.Game.Scenes;

/// <summary>The actors, the threads and the rolling candies, and their effects.</summary>
public static class MovingTemplates
{
    public static void Register(TemplateSet set)
    {
        CrowLooks.Register(set);
        PastryBagLooks.Register(set);
        SlimeLooks.Register(set);
        FactoryLooks.Register(set);
        YarnLooks.Register(set);
        RibbonLooks.Register(set);
        RollingLooks.Register(set);
    }
}

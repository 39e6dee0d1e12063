namespace FudgeLine.Game.Scenes;

/// <summary>The pools of the game scene. Those of the pieces and effects are loaded once and stay for the rest of the run.</summary>
public static class GamePoolScene
{
    public static Template Template { get; } = new("GamePool", root =>
    {
        root.AddChild(Pools.BlocksName).Add(new Pool(Pools.BlocksName, TemplateSet.All.Blocks));
        root.AddChild(Pools.EffectName).Add(new Pool(Pools.EffectName, TemplateSet.All.Effects));
    });

    /// <summary>The pool that each level makes for itself.</summary>
    public static Template Playing { get; } =
        new(Pools.PlayingName, root => root.Add(new Pool(Pools.PlayingName, TemplateSet.All.Playing)));
}

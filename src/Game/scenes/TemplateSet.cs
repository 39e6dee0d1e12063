namespace FudgeLine.Game.Scenes;

/// <summary>Every template that a level can ask for, sorted by where the rules look for it.</summary>
public sealed class TemplateSet
{
    /// <summary>Templates are recipes without state, so all levels share the one set.</summary>
    public static TemplateSet All { get; } = Collect();

    /// <summary>For the <see cref="ContentAssistant"/>.</summary>
    public List<Template> Registry { get; } = [];

    /// <summary>For the pool "Blocks".</summary>
    public List<Template> Blocks { get; } = [];

    /// <summary>For the pool "GameEffect".</summary>
    public List<Template> Effects { get; } = [];

    /// <summary>For the pool "GamePlaying".</summary>
    public List<Template> Playing { get; } = [];

    public void Add(string name, Action<SceneObject> build) => Registry.Add(new Template(name, build));

    public void Add(SpawnStringBlockType kind, Action<SceneObject> build) => Blocks.Add(new Template(SpawnStringBlock.Get(kind), build));

    public void Add(SpawnStringEffectType kind, Action<SceneObject> build) => Effects.Add(new Template(SpawnStringEffect.Get(kind), build));

    public void Add(SpawnStringGamePlayingType kind, Action<SceneObject> build) =>
        Playing.Add(new Template(SpawnStringGamePlaying.Get(kind), build));

    private static TemplateSet Collect()
    {
        var set = new TemplateSet();
        BoardTemplates.Register(set);
        PieceTemplates.Register(set);
        BlockerTemplates.Register(set);
        ActorTemplates.Register(set);
        PlayTemplates.Register(set);
        return set;
    }
}

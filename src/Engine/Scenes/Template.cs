namespace FudgeLine.Engine;

/// <summary>A recipe for an object. Scenes, pieces, effects and popups are all templates.</summary>
/// <param name="Name">The name that each new object starts with.</param>
/// <param name="Build">Adds components and children to an empty object. No hook runs until it has returned.</param>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    public SceneObject Make(SceneObject? parent = null) => SceneObject.Build(Name, parent, Build);
}

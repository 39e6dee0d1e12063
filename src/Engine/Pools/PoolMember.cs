namespace FudgeLine.Engine;

/// <summary>An object's tie to its pool, with the pose that each of its lives starts from.</summary>
internal sealed class PoolMember(Pool pool, SceneObject member, Stack<SceneObject> shelf)
{
    private readonly (Vector2, Vector2, float) pose = (member.LocalPosition, member.LocalScale, member.LocalRotation);

    public Pool Pool => pool;

    /// <summary>Where it waits between lives.</summary>
    public Stack<SceneObject> Shelf => shelf;

    public bool IsSpawned { get; set; }

    public void RestorePose() => (member.LocalPosition, member.LocalScale, member.LocalRotation) = pose;
}

namespace FudgeLine.Game;

/// <summary>
/// Base of the long-lived managers. The newest one is the shared instance; a subclass with a creation hook of its own calls this one.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    private static T? _instance;

    /// <summary>The living instance. If no scene has one, it is made on an object of its own that no scene switch removes.</summary>
    public static T Instance => _instance.IsAlive()
        ? _instance
        : _instance = SceneObject.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add(new T());

    protected override void OnCreate() => _instance = (T)this;
}

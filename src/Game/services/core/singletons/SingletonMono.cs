namespace com.Qov.MobileThird;

/// <summary>A manager that is looked for, or else made, when it is first needed.</summary>
public abstract class SingletonMono<T> : Component where T : SingletonMono<T>, new()
{
    private static T? instance;

    public static bool IsInstanceValid => instance.IsAlive();

    public static T Instance => instance.IsAlive()
        ? instance
        : instance = SceneObject.FindFirst<T>() ?? new SceneObject($"[@{typeof(T).Name}]").Add<T>();

    public void Reset() => Owner.Name = typeof(T).Name;
}

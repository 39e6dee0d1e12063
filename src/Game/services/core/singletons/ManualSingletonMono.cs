namespace com.Qov.MobileThird;

/// <summary>A manager that a scene has to carry. The first to be made is the shared one.</summary>
public abstract class ManualSingletonMono<T> : Component where T : ManualSingletonMono<T>
{
    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : null;

    public void Reset() => Owner.Name = typeof(T).Name;

    protected virtual void Initialization() { }

    protected override void OnCreate()
    {
        if (Instance != null)
            return;
        instance = (T)this;
        Initialization();
    }
}

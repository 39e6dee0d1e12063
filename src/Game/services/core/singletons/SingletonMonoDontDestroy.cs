namespace com.Qov.MobileThird;

/// <summary>A manager that outlives its scene. Any later one destroys itself before it starts.</summary>
public abstract class SingletonMonoDontDestroy<T> : ManualSingletonMono<T> where T : SingletonMonoDontDestroy<T>
{
    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Owner.DestroyNow();
            return;
        }

        // A scene takes only its own descendants with it.
        Owner.SetParent(null);
        base.OnCreate();
    }
}

namespace com.Qov.MobileThird;

/// <summary>Shows its scene for a moment, then replaces it with the next.</summary>
public sealed class SplashScreenManager : Component
{
    public string nameSceneNext = "";
    public float timeWait = 1;

    protected override void OnStart() => After(timeWait, () =>
    {
        Assets.Make(nameSceneNext);
        var scene = Owner;
        while (scene.Parent != null)
            scene = scene.Parent;
        scene.Destroy();
    });
}

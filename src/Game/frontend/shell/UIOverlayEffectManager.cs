/*
 * Counts the celebrations on show so that overlapping ones share one object, which stays active
 * until each StartEffect has been matched by an EndEffect; the ribbon fireworks make both calls
 * themselves.
 */
namespace FudgeLine.Game;

/// <summary>Celebrations in front of everything. Its object is active only while one shows.</summary>
public sealed class UIOverlayEffectManager : MonoSingleton<UIOverlayEffectManager>
{
    private const float FireworksSeconds = 3.2f;

    private int showObjCount;

    public SceneObject posParent { get; init; } = null!;

    public Template PrefabEffectRibbonFireworks { get; init; } = null!;

    public void StartEffect()
    {
        showObjCount++;
        Owner.Active = true;
    }

    public void EndEffect()
    {
        // With two showing, the first end takes the count from 2 to 1 and the object stays active.
        if (--showObjCount == 0)
            Owner.Active = false;
    }

    public void ShowEffectRibbonFireworks()
    {
        StartEffect();
        var effect = PrefabEffectRibbonFireworks.Make(posParent);
        After(FireworksSeconds, () =>
        {
            effect.Destroy();
            EndEffect();
        });
    }

    protected override void OnStart()
    {
        StopAllRoutines();
        showObjCount = 0;
        Owner.Active = false;
    }
}

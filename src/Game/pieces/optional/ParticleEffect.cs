namespace FudgeLine.Game;

/// <summary>Sorts its owner's particles, and destroys the owner once they have died away.</summary>
public sealed class ParticleEffect : Component
{
    public bool killAfterLifetime = true;
    public SortingLayer sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    private Particles ps = null!;

    protected override void OnStart()
    {
        ps = Owner.Require<Particles>();
        (ps.Layer, ps.Order) = (sortingLayer, sortingOrder);
        if (killAfterLifetime)
            Start(Kill());
    }

    private IEnumerator<Wait> Kill()
    {
        yield return Wait.Seconds(ps.Look.Duration + ps.Look.Life.Max);
        Owner.Destroy();
    }
}

namespace FudgeLine.Game;

/// <summary>Sorts all particles on and beneath its owner alike.</summary>
public sealed class ParticleEffectIncChildren : Component
{
    public SortingLayer sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    protected override void OnStart()
    {
        foreach (var particles in Owner.GetAllInChildren<Particles>())
            (particles.Layer, particles.Order) = (sortingLayer, sortingOrder);
    }
}

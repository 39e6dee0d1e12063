namespace FudgeLine.Desktop;

/// <summary>
/// Collects the youngest objects once a few megabytes of garbage have piled up. Left alone, the collector lets garbage grow
/// to an allowance that follows the processor's cache, 16 MB on a common desktop, and keeps that much memory afterwards;
/// the runtime takes no setting for the allowance but an environment variable.
/// </summary>
internal sealed class GarbagePacer
{
    private const long Allowance = 4 << 20;

    private long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    private int collections = GC.CollectionCount(0);

    /// <summary>Once a frame. What dies young costs a collection nothing, so a frame that pays for one hardly notices.</summary>
    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) == collections && allocated - allocatedAtCollection < Allowance)
            return;
        if (GC.CollectionCount(0) == collections)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (allocatedAtCollection, collections) = (allocated, GC.CollectionCount(0));
    }
}

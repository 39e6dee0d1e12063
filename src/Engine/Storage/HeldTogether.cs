namespace FudgeLine.Engine;

/// <summary>
/// A scope of <see cref="Stores.SaveTogether"/>: the saves of every store are held back until it ends. It keeps what each store
/// held as it began, which they hold again if an exception leaves it.
/// </summary>
internal sealed class HeldTogether(StoreSet set, StoreMark[] marks) : IDisposable
{
    private bool ended;

    /// <summary>Indexed as the stores of the set.</summary>
    public StoreMark[] Marks { get; } = marks;

    /// <summary>
    /// An exception is leaving the scope. The scope cannot tell so itself: whoever catches what game code throws says so
    /// before the exception leaves, as only a filter of the catch runs then.
    /// </summary>
    public bool LeftByFault { get; set; }

    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        set.End(this);
    }
}

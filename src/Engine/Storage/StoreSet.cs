namespace FudgeLine.Engine;

internal sealed class StoreSet
{
    private const string DefaultKey = "FudgeLine-store-default-key";

    private readonly KeyValueStore[] all;

    public StoreSet(IFileSystem data, SettingsFile settings)
    {
        Plain = new KeyValueStore(data, "plain.store");
        Progress = new KeyValueStore(data, "progress.store");
        Encrypted = new KeyValueStore(data, "encrypted.store", settings.Get("EncryptedStoreKey", DefaultKey));

        // Saved in this order while each is a file of its own: the records that the encrypted store keeps of a level reach the
        // disk before the progress that goes past it, so that a kill between the two files never shows that without them.
        all = [Encrypted, Progress, Plain];

        // A save that gets through shows that the disk takes writes again, so what the others could not write goes with it.
        foreach (var store in all)
            store.Saved += SaveWhatFailed;
    }

    public KeyValueStore Plain { get; }
    public KeyValueStore Progress { get; }
    public KeyValueStore Encrypted { get; }

    /// <summary>Why a store could not save what it holds, while one cannot; otherwise null.</summary>
    public string? Failure => Array.Find(all, store => store.Failure != null)?.Failure;

    /// <summary>
    /// Holds the saves of every store back until the returned scope is disposed, and then saves once: one event of the game that
    /// touches several stores reaches the disk all together.
    /// </summary>
    public IDisposable SaveTogether() => new HeldTogether([.. all.Select(store => store.SaveTogether())]);

    public void SaveAll()
    {
        foreach (var store in all)
            store.Save();
    }

    /// <summary>
    /// Tries again what the stores could not save, or saved into a folder that has gone since: a write that has reached the
    /// disk shows that it takes writes again.
    /// </summary>
    public void SaveWhatFailed()
    {
        foreach (var store in all)
            store.SaveWhatIsMissing();
    }

    private sealed class HeldTogether(IDisposable[] holds) : IDisposable
    {
        public void Dispose()
        {
            foreach (var hold in holds)
                hold.Dispose();
        }
    }
}

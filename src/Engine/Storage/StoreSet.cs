namespace FudgeLine.Engine;

internal sealed class StoreSet(IFileSystem data, SettingsFile settings)
{
    private const string DefaultKey = "FudgeLine-store-default-key";

    public KeyValueStore Plain { get; } = new(data, "plain.store");
    public KeyValueStore Progress { get; } = new(data, "progress.store");
    public KeyValueStore Encrypted { get; } = new(data, "encrypted.store", settings.Get("EncryptedStoreKey", DefaultKey));

    public void SaveAll()
    {
        Progress.Save();
        Encrypted.Save();
        Plain.Save();
    }
}

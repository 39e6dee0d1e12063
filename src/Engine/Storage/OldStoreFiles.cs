namespace FudgeLine.Engine;

/// <summary>
/// The stores as earlier versions kept them: a file of each store's own, with a spare copy. They are read once, at the start,
/// into the stores' one file, and taken away only once that is on the disk, so that a kill at any moment loses nothing.
/// </summary>
internal sealed class OldStoreFiles(IFileSystem files)
{
    private const string Extension = ".store";
    private const string Spare = ".spare";
    private const string Aside = ".new";

    public bool Exist(IEnumerable<KeyValueStore> stores) => stores.SelectMany(Paths).Any(files.Exists);

    /// <summary>Fills the store from its file, or from its spare where the file cannot be read, which is then set aside.</summary>
    public void Load(KeyValueStore store)
    {
        var file = store.Name + Extension;
        if ((Read(store, file) ?? Read(store, file + Spare)) is { } values)
            store.Fill(values);
    }

    /// <summary>With what a kill left aside. What is left behind is read again at the next start, which loses nothing either.</summary>
    public void Delete(IEnumerable<KeyValueStore> stores)
    {
        foreach (var path in stores.SelectMany(Paths).SelectMany(path => new[] { path, path + Aside }).Where(files.Exists))
        {
            try
            {
                files.Delete(path);
            }
            catch (IOException fault)
            {
                Log.Warning($"{path} is kept in the new store and could not be deleted: {fault.Message}");
            }
        }
    }

    private static string[] Paths(KeyValueStore store) => [store.Name + Extension, store.Name + Extension + Spare];

    private Dictionary<string, string>? Read(KeyValueStore store, string file)
    {
        if (!files.Exists(file))
            return null;
        if (DamagedFile.TryRead(files, file) is { } bytes && store.Format.Decode(bytes) is { } values)
            return values;
        DamagedFile.SetAside(files, file);
        return null;
    }
}

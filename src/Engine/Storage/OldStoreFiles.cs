namespace FudgeLine.Engine;

/// <summary>
/// The stores as earlier versions kept them: a file of each store's own, with a spare copy. They are read once, at the start,
/// into the stores' one file, which records what it took in, and taken away only once that is on the disk, so that a kill at
/// any moment loses nothing.
/// </summary>
internal sealed class OldStoreFiles(IFileSystem files)
{
    private const string Extension = ".store";
    private const string Spare = ".spare";
    private const string Aside = ".new";
    private const string UnmovedLabel = "unmoved";

    public bool Exist(IEnumerable<KeyValueStore> stores) => stores.SelectMany(Paths).Any(files.Exists);

    /// <summary>Fills the store from its file, or from its spare where the file cannot be read, which is then set aside.</summary>
    public void Load(KeyValueStore store)
    {
        var file = store.Name + Extension;
        if ((Read(store, file) ?? Read(store, file + Spare)) is { } values)
            store.Fill(values);
    }

    /// <summary>The stores' files that are there, with what a kill left aside, by their checksums.</summary>
    public Dictionary<string, string> Found(IEnumerable<KeyValueStore> stores)
    {
        Dictionary<string, string> found = [];
        foreach (var path in stores.SelectMany(AllPaths))
        {
            if (DamagedFile.TryRead(files, path) is { } bytes)
                found[path] = StoreFormat.Checksum(bytes);
        }

        return found;
    }

    /// <summary>
    /// Deletes the files that the move took in, as it recorded them; a file that it did not take in was written since, as by an
    /// earlier version that the player went back to, or comes from another folder, and may hold what the one file does not:
    /// it is set aside, never deleted unread. Returns the record of those that could not be deleted, which a later start
    /// deletes, or null when none is left.
    /// </summary>
    public Dictionary<string, string>? Clear(IEnumerable<KeyValueStore> stores, IReadOnlyDictionary<string, string> moved)
    {
        Dictionary<string, string> left = [];
        foreach (var (path, checksum) in Found(stores))
        {
            if (moved.GetValueOrDefault(path) != checksum)
            {
                SetAsideUnmoved(path);
                continue;
            }

            try
            {
                files.Delete(path);
            }
            catch (IOException fault)
            {
                left[path] = checksum;
                Log.Warning($"{path} is kept in the new store and could not be deleted: {fault.Message}");
            }
        }

        return left.Count > 0 ? left : null;
    }

    private static string[] Paths(KeyValueStore store) => [store.Name + Extension, store.Name + Extension + Spare];

    private static IEnumerable<string> AllPaths(KeyValueStore store) => Paths(store).SelectMany(path => new[] { path, path + Aside });

    private void SetAsideUnmoved(string path)
    {
        const string Why = $"is not what was moved into {StoreFile.FileName}, which the game goes on from,";
        try
        {
            Log.Warning(DamagedFile.MoveAside(files, path, Why, UnmovedLabel));
        }
        catch (IOException fault)
        {
            Log.Error($"{path} {Why} and could not be set aside: {fault.Message}");
        }
    }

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

using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// The one file that holds every store: a line with a checksum, then a JSON object with a part for each store. A commit is
/// written aside and flushed, the file becomes the spare and the commit the file, and the folder is flushed once for both
/// renames: two flushes. After a kill at any moment the file holds the whole of a commit, or it is gone and the commit
/// aside is whole; the spare holds the commit before, which stands in where the file is damaged.
/// </summary>
internal sealed class StoreFile(IFileSystem files)
{
    public const string FileName = "game.store";
    private const string SpareName = FileName + ".spare";
    private const string AsideName = FileName + ".new";

    public bool Exists => files.Exists(FileName) || files.Exists(SpareName) || files.Exists(AsideName);

    public bool MainExists => files.Exists(FileName);

    public static byte[] Encode(IEnumerable<KeyValueStore> stores)
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var store in stores)
            {
                writer.WritePropertyName(store.Name);
                store.WriteCommitted(writer);
            }

            writer.WriteEndObject();
        }

        return StoreFormat.WithChecksum(body.ToArray());
    }

    /// <summary>
    /// The commit aside is on the disk before either rename, so that whichever of them a power cut keeps, the file or the
    /// commit aside holds a whole commit. When the disk refuses a step, what is aside is taken away, and the file, or where it
    /// has become the spare, the spare, holds the commit before.
    /// </summary>
    public void Write(byte[] commit)
    {
        try
        {
            files.Write(AsideName, commit);
            if (files.Exists(FileName))
                files.Rename(FileName, SpareName);
            files.Rename(AsideName, FileName);
            files.FlushFolderOf(FileName);
        }
        catch (IOException)
        {
            TryDelete(AsideName);
            throw;
        }
    }

    /// <summary>
    /// Fills the stores from the file; where it is gone or cannot give a store, from a whole commit aside, which a kill between
    /// the renames left; and else from the spare. A file or spare that is damaged, or that has a part which cannot be read, is
    /// set aside. Returns the stores that none of them could give, and whether the file has to be written again.
    /// </summary>
    public List<KeyValueStore> Load(IReadOnlyList<KeyValueStore> stores, out bool mustRewrite)
    {
        var unread = Fill(FileName, stores, setAsideWhenDamaged: true);
        mustRewrite = unread.Count > 0;
        if (unread.Count > 0)
            unread = Fill(AsideName, unread, setAsideWhenDamaged: false);
        if (unread.Count > 0)
            unread = Fill(SpareName, unread, setAsideWhenDamaged: true);
        return unread;
    }

    /// <summary>
    /// Returns the stores that the file could not give. A commit aside that is not whole is what a kill cut short, which the
    /// next commit writes over: it is no damage of the player's to keep.
    /// </summary>
    private List<KeyValueStore> Fill(string file, IReadOnlyList<KeyValueStore> stores, bool setAsideWhenDamaged)
    {
        if (!files.Exists(file))
            return [.. stores];
        var parts = DamagedFile.TryRead(files, file) is { } bytes && StoreFormat.WithoutChecksum(bytes) is { } body
            ? StoreFormat.ReadObject(body)
            : null;
        var unread = stores.Where(store => parts is not { } read || !store.Load(read)).ToList();
        if (unread.Count > 0 && setAsideWhenDamaged)
            DamagedFile.SetAside(files, file);
        return unread;
    }

    // A disk that takes no more bytes may refuse this too. What stays is written over by the next commit.
    private void TryDelete(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (IOException)
        {
        }
    }
}

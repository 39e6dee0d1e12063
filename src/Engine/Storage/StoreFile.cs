using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// The one file that holds every store, and its spare copy: a line with a checksum, then a JSON object with a part for each
/// store. A commit replaces the file and then the spare, each written aside, flushed and renamed, so that after a kill at any
/// moment one of them holds the whole of the new commit, or both the whole of the one before.
/// </summary>
internal sealed class StoreFile(IFileSystem files)
{
    public const string FileName = "game.store";
    private const string SpareName = FileName + ".spare";

    public bool Exists => files.Exists(FileName) || files.Exists(SpareName);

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

    /// <summary>Each replacement flushes the file and then the folder: four flushes in all.</summary>
    public void Write(byte[] commit)
    {
        files.Replace(FileName, commit);
        files.Replace(SpareName, commit);
    }

    /// <summary>
    /// Fills the stores from the file, and from the spare each store that the file cannot give. A file that is damaged, or that
    /// has a part which cannot be read, is set aside. True when the file has to be written again.
    /// </summary>
    public bool Load(IReadOnlyList<KeyValueStore> stores)
    {
        var unread = Fill(FileName, stores);
        if (unread.Count > 0)
            Fill(SpareName, unread);
        return unread.Count > 0;
    }

    /// <summary>Returns the stores that the file could not give.</summary>
    private List<KeyValueStore> Fill(string file, IReadOnlyList<KeyValueStore> stores)
    {
        if (!files.Exists(file))
            return [.. stores];
        var parts = DamagedFile.TryRead(files, file) is { } bytes && StoreFormat.WithoutChecksum(bytes) is { } body
            ? StoreFormat.ReadObject(body)
            : null;
        var unread = stores.Where(store => parts is not { } read || !store.Load(read)).ToList();
        if (unread.Count > 0)
            DamagedFile.SetAside(files, file);
        return unread;
    }
}

using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// What one copy of the stores' file gives, read without changing anything: nothing where it is gone or damaged, or else
/// each store's part that can be read, so that a start can weigh the copies before it takes one or sets any aside.
/// </summary>
internal sealed class StoreCopy
{
    private readonly Dictionary<KeyValueStore, Dictionary<string, string>> parts = [];

    private StoreCopy(string file) => File = file;

    public string File { get; }

    public bool Exists { get; private init; }

    /// <summary>Whether its checksum shows it whole, so that it has parts to give.</summary>
    public bool IsReadable { get; private init; }

    /// <summary>The stores whose part cannot be read, as when it was enciphered with another key.</summary>
    public List<KeyValueStore> Unreadable { get; } = [];

    public bool GivesEveryStore => IsReadable && Unreadable.Count == 0;

    /// <summary>The earlier versions' files that the move into the one file took in, by their checksums, where it says.</summary>
    public Dictionary<string, string>? Moved { get; private init; }

    public static StoreCopy Read(IFileSystem files, string file, IReadOnlyList<KeyValueStore> stores)
    {
        var body = DamagedFile.TryRead(files, file) is { } bytes ? StoreFormat.WithoutChecksum(bytes) : null;
        var read = body != null ? StoreFormat.ReadObject(body) : null;
        var copy = new StoreCopy(file)
        {
            Exists = files.Exists(file),
            IsReadable = read != null,
            Moved = read is { } all && all.TryGetProperty(StoreFile.MovedPart, out var moved) && moved.ValueKind == JsonValueKind.Object
                ? moved.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.ToString())
                : null,
        };
        if (read is not { } found)
            return copy;
        foreach (var store in stores)
        {
            if (store.PartIn(found) is { } values)
                copy.parts[store] = values;
            else
                copy.Unreadable.Add(store);
        }

        return copy;
    }

    public void Fill()
    {
        foreach (var (store, values) in parts)
            store.Fill(values);
    }
}

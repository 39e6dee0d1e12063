using System.Globalization;
using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// Typed values by key, one of the <see cref="Stores"/>. Changes reach the disk with a <see cref="Save"/>, of this store or
/// another, which commits every store's changes at once.
/// </summary>
public sealed class KeyValueStore
{
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly StoreSet set;
    private SortedDictionary<string, string> committed = new(StringComparer.Ordinal);
    private int holds;

    internal KeyValueStore(StoreSet set, string name, string? password = null) =>
        (this.set, Name, Format) = (set, name, new StoreFormat(password));

    /// <summary>Why the last save failed, while the changes that it held are still to be written; otherwise null.</summary>
    public string? Failure => set.Failure;

    /// <summary>The name of the store's part in the file.</summary>
    internal string Name { get; }

    internal StoreFormat Format { get; }

    /// <summary>Whether it holds what it has not committed yet.</summary>
    internal bool Changed { get; private set; }

    /// <summary>A store whose saves are held back, as by <see cref="Stores.SaveTogether"/>, keeps its last commit in the others'.</summary>
    internal bool IsHeld => holds > 0;

    internal bool IsEmpty => committed.Count == 0;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetString(string key, string value)
    {
        Changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Delete(string key) => Changed |= values.Remove(key);

    /// <summary>
    /// Commits what every store holds, but those whose saves are held back, as one: after a kill, the disk has all of it or
    /// none. A save that fails is logged and kept as the <see cref="Failure"/>, and tried again by the next one.
    /// </summary>
    public void Save()
    {
        if (!IsHeld)
            set.Commit();
    }

    internal void Hold() => holds++;

    internal void Release() => holds--;

    /// <summary>What it holds now, to be put back with <see cref="Restore"/>.</summary>
    internal StoreMark Keep() => new(new(values, StringComparer.Ordinal), Changed);

    /// <summary>Holds again what it held at the mark, as if nothing had been set since.</summary>
    internal void Restore(StoreMark mark)
    {
        values.Clear();
        foreach (var (key, value) in mark.Values)
            values[key] = value;
        Changed = mark.Changed;
    }

    /// <summary>Takes what it holds now into the commits.</summary>
    internal void Commit()
    {
        committed = new(values, StringComparer.Ordinal);
        Changed = false;
    }

    internal void WriteCommitted(Utf8JsonWriter writer) => Format.WritePart(writer, committed);

    /// <summary>The store's part of a file, which is empty when the file has none; null when it cannot be read.</summary>
    internal Dictionary<string, string>? PartIn(JsonElement parts) =>
        parts.TryGetProperty(Name, out var part) ? Format.ReadPart(part) : [];

    internal void Fill(IReadOnlyDictionary<string, string> stored)
    {
        foreach (var (key, value) in stored)
            values[key] = value;
        Commit();
    }

    private T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}

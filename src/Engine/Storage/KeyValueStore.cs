using System.Globalization;

namespace FudgeLine.Engine;

/// <summary>Typed values by key, kept in one file and a spare copy. Changes reach the disk with <see cref="Save"/>.</summary>
public sealed class KeyValueStore
{
    private readonly SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private readonly IFileSystem files;
    private readonly string path;
    private readonly StoreFormat format;
    private bool changed;
    private int holds;

    public KeyValueStore(IFileSystem files, string path, string? password = null)
    {
        (this.files, this.path, format) = (files, path, new StoreFormat(password));

        // What came from the spare copy has yet to be written back to the main file.
        if (!Load(path))
            changed = Load(SparePath);
    }

    /// <summary>Raised after each save that reached the disk.</summary>
    internal event Action? Saved;

    /// <summary>Why the last save failed, while the changes that it held are still to be written; otherwise null.</summary>
    public string? Failure { get; private set; }

    private string SparePath => path + ".spare";

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) != 0;

    public void SetString(string key, string value)
    {
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>A save that fails is logged and kept as the <see cref="Failure"/>, and tried again by the next one.</summary>
    public void Save()
    {
        if (!changed || holds > 0)
            return;
        try
        {
            var bytes = format.Encode(values);
            files.Replace(path, bytes);
            files.Replace(SparePath, bytes);
        }
        catch (IOException fault)
        {
            Failure = fault.Message;
            Log.Error($"{path} could not be saved: {fault.Message}");
            return;
        }

        (changed, Failure) = (false, null);
        Saved?.Invoke();
    }

    /// <summary>
    /// Tries again a save that failed, and writes back what was saved when its file has gone since, with a folder deleted while
    /// the game ran: unchanged, the store would never write it again, and it would be lost at the next start. Changes that are
    /// still to be saved wait for the store's own save, so that they reach the disk no earlier than the game means them to.
    /// </summary>
    internal void SaveWhatIsMissing()
    {
        if (Failure == null && (changed || values.Count == 0 || files.Exists(path)))
            return;
        changed = true;
        Save();
    }

    /// <summary>
    /// Holds every <see cref="Save"/> back until the returned scope is disposed, and then saves once: what changes within it
    /// reaches the disk all together, so that a kill leaves none of it without the rest.
    /// </summary>
    public IDisposable SaveTogether()
    {
        holds++;
        return new HeldSaves(this);
    }

    private T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private bool Load(string file)
    {
        if (!files.Exists(file))
            return false;
        if (Read(file) is not { } stored)
        {
            SetAside(file);
            return false;
        }

        foreach (var (key, value) in stored)
            values[key] = value;
        return true;
    }

    private Dictionary<string, string>? Read(string file)
    {
        try
        {
            return format.Decode(files.Read(file) ?? []);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !files.Exists(name));
        try
        {
            files.Move(file, aside);
            Log.Warning($"{file} cannot be read and was set aside as {aside}.");
        }
        catch (IOException fault)
        {
            Log.Error($"{file} can be neither read nor set aside: {fault.Message}");
        }
    }

    private sealed class HeldSaves(KeyValueStore store) : IDisposable
    {
        public void Dispose()
        {
            store.holds--;
            store.Save();
        }
    }
}

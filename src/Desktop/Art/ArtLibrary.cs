using System.Collections.Concurrent;
using System.Globalization;

namespace FudgeLine.Desktop;

/// <summary>Finds pictures by name, in the index that the content build writes beside them. Safe to use from any thread.</summary>
internal sealed class ArtLibrary
{
    private const string IndexName = "index.txt";
    private const string Extension = ".skp";

    private readonly string folder;
    private readonly Dictionary<string, Entry?> index;
    private readonly ConcurrentDictionary<string, Artwork?> pictures = new() { [Picture.Solid.Name] = new SolidArtwork() };
    private string? indexFault;

    /// <summary>
    /// Without an index the folder has no pictures, and every one is missing. An index that cannot be read counts as none; a
    /// damaged one keeps what it can: the first entry of each name, with the unreadable ones missing.
    /// </summary>
    public ArtLibrary(string folder)
    {
        this.folder = folder;
        (index, indexFault) = ReadIndex(Path.Combine(folder, IndexName));
    }

    public IEnumerable<string> Names => index.Keys;

    /// <summary>Null when the picture is missing or its entry unreadable.</summary>
    public Artwork? Find(string name) => pictures.GetOrAdd(name, static (name, library) => library.Read(name), this);

    public void Add(string name, Artwork artwork) => pictures[name] = artwork;

    /// <summary>
    /// What is wrong with the index, given only to the first to ask. The index is read as the window opens, before the game has
    /// a log to tell it in.
    /// </summary>
    public string? TakeIndexFault() => Interlocked.Exchange(ref indexFault, null);

    private static (Dictionary<string, Entry?> Index, string? Fault) ReadIndex(string file)
    {
        var index = new Dictionary<string, Entry?>();
        if (!File.Exists(file))
            return (index, null);
        var damaged = 0;
        try
        {
            foreach (var line in File.ReadLines(file))
            {
                var entry = line.Split(' ');
                var parsed = entry.Length > 1 ? Parse(entry) : null;
                var kept = entry.Length > 1 && index.TryAdd(entry[0], parsed);
                if (line.Length > 0 && (parsed is null || !kept))
                    damaged++;
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return ([], $"The picture index '{file}' cannot be read, so no picture shows: {fault.Message}");
        }

        return (index, damaged == 0 ? null : $"The picture index '{file}' is damaged: {damaged} of its lines are unreadable or repeat a name.");
    }

    // Each entry is the name, width, height, "soft" or "hard", and the four borders of a slice if it has one.
    private static Entry? Parse(string[] entry)
    {
        if (entry is not [_, var width, var height, "soft" or "hard", .. var borders] || borders.Length is not (0 or 4))
            return null;
        string[] texts = [width, height, .. borders];
        var numbers = new float[texts.Length];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!float.TryParse(texts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        var slice = borders.Length == 0 ? default : new Slice(numbers[2], numbers[3], numbers[4], numbers[5]);
        return new Entry(new Vector2(numbers[0], numbers[1]), slice, IsSoft: entry[3] == "soft");
    }

    private Artwork? Read(string name) => index.GetValueOrDefault(name) is { } entry
        ? new RecordedArtwork(Path.Combine(folder, name + Extension), entry.Size, entry.Slice, entry.IsSoft)
        : null;

    private sealed record Entry(Vector2 Size, Slice Slice, bool IsSoft);
}

using System.Collections.Concurrent;
using System.Globalization;

namespace FudgeLine.Desktop;

/// <summary>Finds pictures by name, in the index that the content build writes beside them. Safe to use from any thread.</summary>
internal sealed class ArtLibrary
{
    private const string IndexName = "index.txt";
    private const string Extension = ".skp";

    private readonly string folder;
    private readonly Dictionary<string, string[]> index;
    private readonly ConcurrentDictionary<string, Artwork?> pictures = new() { [Picture.Solid.Name] = new SolidArtwork() };

    /// <summary>Without an index the folder has no pictures, and every one is missing.</summary>
    public ArtLibrary(string folder)
    {
        this.folder = folder;
        var file = Path.Combine(folder, IndexName);
        index = File.Exists(file)
            ? File.ReadLines(file).Select(line => line.Split(' ')).Where(entry => entry.Length > 1).ToDictionary(entry => entry[0])
            : [];
    }

    public IEnumerable<string> Names => index.Keys;

    /// <summary>Null when the picture is missing or its entry unreadable.</summary>
    public Artwork? Find(string name) => pictures.GetOrAdd(name, static (name, library) => library.Read(name), this);

    public void Add(string name, Artwork artwork) => pictures[name] = artwork;

    // Each entry is the name, width, height, "soft" or "hard", and the four borders of a slice if it has one.
    private Artwork? Read(string name)
    {
        if (!index.TryGetValue(name, out var entry) || entry is not [_, var width, var height, var softness, .. var borders])
            return null;
        try
        {
            var slice = borders is [var left, var top, var right, var bottom]
                ? new Slice(Number(left), Number(top), Number(right), Number(bottom))
                : default;
            var file = Path.Combine(folder, name + Extension);
            return new RecordedArtwork(file, new Vector2(Number(width), Number(height)), slice, softness == "soft");
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

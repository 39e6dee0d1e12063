using System.Collections.Concurrent;
using System.Xml;

namespace FudgeLine.Desktop;

/// <summary>Finds pictures by name. Safe to use from any thread.</summary>
internal sealed class ArtLibrary(string folder)
{
    private const string Extension = ".svg";

    private readonly ConcurrentDictionary<string, Artwork?> pictures = new() { [Picture.Solid.Name] = new SolidArtwork() };

    public IEnumerable<string> Names => Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/'));

    /// <summary>Null when the picture is missing or unreadable.</summary>
    public Artwork? Find(string name) => pictures.GetOrAdd(name, Read, folder);

    public void Add(string name, Artwork artwork) => pictures[name] = artwork;

    private static Artwork? Read(string name, string folder)
    {
        var file = Path.Combine(folder, name + Extension);
        try
        {
            return File.Exists(file) ? new SvgArtwork(file) : null;
        }
        catch (Exception fault) when (fault is IOException or XmlException or FormatException)
        {
            return null;
        }
    }
}

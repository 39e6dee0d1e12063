using System.Text;

namespace FudgeLine.Engine;

/// <summary>What ships with the program, by path: the content folder's texts, and the templates and pictures that were added.</summary>
public static class Assets
{
    private static AssetCatalog Catalog => World.Current.Assets;

    /// <summary>Adds a scene or template under its name.</summary>
    public static void Add(Template template) => Catalog.Templates[template.Name] = template;

    public static void Add(string path, Picture picture) => Catalog.Pictures[path] = picture;

    public static Template? FindTemplate(string path) => Catalog.Templates.GetValueOrDefault(path);

    public static Picture? FindPicture(string path) => Catalog.Pictures.TryGetValue(path, out var picture) ? picture : (Picture?)null;

    /// <summary>The pictures that were added under a folder, by the rest of their path.</summary>
    public static Dictionary<string, Picture> PicturesIn(string folder) => Catalog.Pictures
        .Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
        .ToDictionary(entry => entry.Key[(folder.Length + 1)..], entry => entry.Value);

    /// <summary>Makes an object from a template that has to exist. A missing one is logged and gives an empty object.</summary>
    public static SceneObject Make(string path, SceneObject? parent = null) => (FindTemplate(path) ?? Missing(path)).Make(parent);

    /// <summary>The text file at a path given without its ".txt" or ".xml", or null.</summary>
    public static string? FindText(string path)
    {
        var content = World.Current.Host.Content;
        return (content.Read(path + ".txt") ?? content.Read(path + ".xml")) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    /// <summary>Logs that a template is missing and stands in for it, so that the game goes on without its look.</summary>
    public static Template Missing(string name)
    {
        Log.WarningOnce($"Missing template '{name}'.");
        return new Template(name, _ => { });
    }
}

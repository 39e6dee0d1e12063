namespace FudgeLine.Game;

/// <summary>What a platform folder offers: the JSON file "AssetBundleManifest" in the bundle that is named after the folder.</summary>
public sealed class AssetBundleManifest
{
    /// <summary>A text for each bundle that changes whenever its content does.</summary>
    public Dictionary<string, string>? hashes;

    /// <summary>The bundles that each bundle needs directly.</summary>
    public Dictionary<string, string[]?>? dependencies;

    /// <summary>The bundles whose name is a base name, a dot and a variant.</summary>
    public string[]? variants;

    public static AssetBundleManifest? From(byte[]? bundleBytes) =>
        GameJson.Read<AssetBundleManifest>(AssetBundle.LoadFromMemory(bundleBytes)?.LoadAsset(nameof(AssetBundleManifest))?.Text);

    public string HashOf(string bundleName) => hashes?.GetValueOrDefault(bundleName) ?? "";

    /// <summary>Direct and indirect ones, each once and after those that it needs itself. A circle is walked only once.</summary>
    public List<string> GetAllDependencies(string bundleName)
    {
        var (ordered, seen) = (new List<string>(), new HashSet<string> { bundleName });
        Visit(bundleName);
        return ordered;

        void Visit(string name)
        {
            foreach (var needed in (dependencies?.GetValueOrDefault(name) ?? []).Where(seen.Add))
            {
                Visit(needed);
                ordered.Add(needed);
            }
        }
    }
}

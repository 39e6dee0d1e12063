using System.IO.Compression;

namespace FudgeLine.Game;

/// <summary>A zip archive of data files, held in memory. Nothing in it is ever run, or written out under its own name.</summary>
public sealed class AssetBundle
{
    private readonly List<BundleAsset> assets;

    private AssetBundle(List<BundleAsset> assets) => this.assets = assets;

    /// <summary>Null when the bytes are no sound archive.</summary>
    public static AssetBundle? LoadFromMemory(byte[]? bytes)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(bytes ?? []));
            return new AssetBundle([.. archive.Entries.Where(entry => entry.Name != "").Select(Unpack)]);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public BundleAsset? LoadAsset(string name, string? type = null) => LoadAllAssets(type).Find(asset => asset.Name == name);

    public List<BundleAsset> LoadAllAssets(string? type = null) => assets.FindAll(asset => type == null || asset.Type == type);

    /// <summary>Assets that were already taken from it stay usable.</summary>
    public void Unload() => assets.Clear();

    private static BundleAsset Unpack(ZipArchiveEntry entry)
    {
        using var packed = entry.Open();
        using var bytes = new MemoryStream();
        packed.CopyTo(bytes);
        return new(Path.ChangeExtension(entry.FullName, null), Path.GetExtension(entry.FullName).TrimStart('.'), bytes.ToArray());
    }
}

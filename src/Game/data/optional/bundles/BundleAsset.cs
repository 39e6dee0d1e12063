using System.Text;

namespace FudgeLine.Game;

/// <summary>A file of a bundle. Its name is its path without the extension, and that extension is its type.</summary>
public sealed record BundleAsset(string Name, string Type, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

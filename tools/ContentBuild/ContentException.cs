namespace FudgeLine.ContentBuild;

/// <summary>A source file that cannot be built.</summary>
public sealed class ContentException(string path, string message) : Exception(message)
{
    public string Path { get; } = path;
}

namespace FudgeLine.Engine;

/// <summary>The plain operations on one folder, by relative path. They throw <see cref="IOException"/> when they fail.</summary>
public interface IFileSystem
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    bool Exists(string path);

    /// <summary>Writes the file, making its folder if need be, and flushes it to the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file, replacing the target in one step. Where the system allows, the rename is on the disk on return.</summary>
    void Move(string from, string to);

    void Delete(string path);
}

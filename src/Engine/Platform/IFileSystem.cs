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

    /// <summary>
    /// Renames a file as <see cref="Move"/> does, but leaves the folder to <see cref="FlushFolderOf"/>, so that several renames
    /// in one folder cost the disk one flush. Until then a power cut may undo any of them, though never one half done.
    /// </summary>
    void Rename(string from, string to);

    /// <summary>Puts the renames made in the folder that holds the path on the disk, where the system allows.</summary>
    void FlushFolderOf(string path);

    void Delete(string path);
}

namespace FudgeLine.Engine;

/// <summary>A stored file that cannot be read is moved out of the way, never written over: the player may still mend it.</summary>
internal static class DamagedFile
{
    public static void SetAside(IFileSystem files, string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged{number}").First(name => !files.Exists(name));
        try
        {
            files.Move(file, aside);
            Log.Warning($"{file} cannot be read and was set aside as {aside}.");
        }
        catch (IOException fault)
        {
            Log.Error($"{file} can be neither read nor set aside: {fault.Message}");
        }
    }

    /// <summary>The file's bytes, or null when there is no such file or it cannot be read.</summary>
    public static byte[]? TryRead(IFileSystem files, string file)
    {
        try
        {
            return files.Read(file);
        }
        catch (IOException)
        {
            return null;
        }
    }
}

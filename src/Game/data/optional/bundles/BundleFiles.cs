namespace FudgeLine.Game;

/// <summary>Cached files. All of them can be downloaded again, so a failure to read or write one is only logged.</summary>
internal static class BundleFiles
{
    public static byte[]? TryRead(string path)
    {
        try
        {
            return DataFolder.Files.Read(path);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} cannot be read: {fault.Message}");
            return null;
        }
    }

    public static void TryWrite(string path, byte[] bytes)
    {
        try
        {
            DataFolder.Files.Replace(path, bytes);
        }
        catch (IOException fault)
        {
            Log.Warning($"{path} could not be cached: {fault.Message}");
        }
    }
}

namespace FudgeLine.Desktop;

/// <summary>The folder that holds the player's progress and settings.</summary>
internal static class DiskDataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FudgeLine");

    /// <summary>Makes the folder and tries it, so that the player learns of a fault now and not after an hour of play.</summary>
    public static IFileSystem Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DiskFileSystem(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, fault);
        }
    }

    public static DesktopException Unwritable(string folder, Exception fault) =>
        new($"Fudge Line cannot write to its data folder '{folder}': {fault.Message}");
}

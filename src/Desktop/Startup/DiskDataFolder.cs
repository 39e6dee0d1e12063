namespace FudgeLine.Desktop;

/// <summary>The folder that holds the player's progress and settings.</summary>
internal static class DiskDataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FudgeLine");

    /// <summary>
    /// Makes the folder and tries it the way that every save will, so that the player learns of a fault now and not after an
    /// hour of play.
    /// </summary>
    /// <exception cref="DesktopException">The folder cannot be made or written.</exception>
    public static DiskFileSystem Open(string folder)
    {
        try
        {
            var disk = new DiskFileSystem(folder);
            var trial = Path.GetRandomFileName();
            disk.Write(trial, []);
            disk.Delete(trial);
            return disk;
        }
        catch (Exception fault) when (fault is IOException or ArgumentException)
        {
            throw new DesktopException($"Fudge Line cannot write to its data folder '{folder}': {WhatIsWrong(folder, fault)}");
        }
    }

    /// <summary>
    /// The fault in words about the folder that the player named. The system's own words name whichever path it stopped at,
    /// the random name of the trial file among them, and where a file stands in the way they say only that something is
    /// missing or already there.
    /// </summary>
    private static string WhatIsWrong(string folder, Exception fault)
    {
        if (File.Exists(folder))
            return "that is a file, not a folder.";
        if (FileAbove(folder) is { } file)
            return $"'{file}' is a file, not a folder.";
        return fault switch
        {
            // The disk's file system tells a denial in the system's words, and keeps the original inside.
            { InnerException: UnauthorizedAccessException } when Directory.Exists(folder) => "you are not allowed to write in it.",
            { InnerException: UnauthorizedAccessException } => "you are not allowed to make it.",
            ArgumentException => "that cannot be the name of a folder.",
            _ => $"{fault.Message.TrimEnd('.')}.",
        };
    }

    /// <summary>The nearest folder above, in the player's own naming, that is a file instead.</summary>
    private static string? FileAbove(string folder)
    {
        for (var above = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(folder)); !string.IsNullOrEmpty(above);
             above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above;
        }
        return null;
    }
}

namespace FudgeLine.Desktop;

/// <summary>Where the build lays the content, beside the program.</summary>
internal static class ContentFolder
{
    public static string Art => Locate("art");
    public static string Sounds => Locate("sounds");
    public static string Lettering => Locate("lettering.txt");

    private static string Root => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Makes sure that the install holds what no screen can be drawn without, so that a broken one is told to the player in
    /// words about the folder, before a window opens, and not in a stack trace. A picture or a sound that is missing only goes
    /// unseen or unheard, and is logged where it is first wanted.
    /// </summary>
    /// <exception cref="DesktopException">The folder is missing, or its lettering cannot be read.</exception>
    public static void Check()
    {
        if (!Directory.Exists(Root))
            throw new DesktopException($"Fudge Line cannot read its content folder '{Root}': it is missing.");
        try
        {
            File.OpenRead(Lettering).Dispose();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw Unreadable("lettering file", Lettering, fault);
        }
    }

    /// <summary>In words about the file, rather than the system's, which name whichever path they stopped at.</summary>
    /// <param name="what">What the file is to the player, such as "lettering file".</param>
    public static DesktopException Unreadable(string what, string file, Exception fault) => new(
        $"Fudge Line cannot read its {what} '{file}': " + fault switch
        {
            FileNotFoundException or DirectoryNotFoundException => "it is missing.",
            UnauthorizedAccessException => "you are not allowed to read it.",
            IOException => $"{fault.Message.TrimEnd('.')}.",
            _ => "it is damaged.",
        });

    private static string Locate(string name) => Path.Combine(Root, name);
}

namespace FudgeLine.Desktop;

/// <summary>Where the build lays the content, beside the program.</summary>
internal static class ContentFolder
{
    public static string Art => Locate("art");
    public static string Sounds => Locate("sounds");
    public static string Lettering => Locate("lettering.txt");

    private static string Locate(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);
}

namespace FudgeLine.Game;

public static partial class GameSettings
{
    /// <summary>The host of the editor's search page, with its scheme.</summary>
    public static string MapToolSearchURL => Setting();
}

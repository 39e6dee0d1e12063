namespace FudgeLine.Game;

public static partial class GameSettings
{
    /// <summary>The address of the game server, which also serves the editor.</summary>
    public static string GameServerURL => Setting();
}

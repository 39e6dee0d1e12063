namespace FudgeLine.Game;

/// <summary>Where the game's own server is.</summary>
public static class BlastGameSettings
{
    public static string GameServerURL => GameSettings.GameServerURL;
}

namespace FudgeLine.Game;

/// <summary>Where the application starts.</summary>
public enum StartMode
{
    Game,
    Editor,
    LevelTest,
}

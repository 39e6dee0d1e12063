namespace FudgeLine.Game;

/// <summary>The scenes. One that is loaded has a template of the same name.</summary>
public enum SceneType
{
    None = -1,
    FirstLoad,
    Title,
    Lobby,
    Game,
    MapTool,
    LevelTestTool,
}

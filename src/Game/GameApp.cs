using FudgeLine.Game.Scenes;

namespace FudgeLine.Game;

/// <summary>The way in for every host.</summary>
public static class GameApp
{
    public const string Title = "Fudge Line";

    /// <summary>The name under which the stores know the application.</summary>
    public const string Identifier = "com.brimvale.fudgeline";

    public static Vector2 ScreenSizeFor(StartMode mode) => mode == StartMode.Game ? Display.Portrait : Display.Landscape;

    /// <summary>Starts the application in a fresh <see cref="World"/>.</summary>
    public static void Launch(StartMode mode)
    {
        GameStatics.Reset();
        Display.Size = ScreenSizeFor(mode);
        FirstScene.Template(mode).Make();
    }
}

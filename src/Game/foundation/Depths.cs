namespace FudgeLine.Game;

/// <summary>The order in which cameras and canvases draw.</summary>
public static class Depths
{
    public const int Backdrop = -10;
    public const int Board = -5;

    /// <summary>The lobby, the in-game display and the editor.</summary>
    public const int Screen = 0;

    public const int CoinBar = 1;
    public const int GameEffect = 2;
    public const int Popups = 10;
    public const int CoinBarOverPopups = 13;
    public const int Overlay = 15;
    public const int SceneFader = 20;

    /// <summary>Over the fader too, so that no switch of scenes hides it.</summary>
    public const int SaveNotice = 25;

    /// <summary>The stand-ins for the store and for ads.</summary>
    public const int OutsideServices = 30;
}

namespace FudgeLine.Game.Scenes;

/// <summary>Sorting orders on the board, back to front. The rules add a piece's row to its order, so each has room for that.</summary>
public static class Orders
{
    public const int Frame = -180;
    public const int Cell = -170;
    public const int Figure = -150;
    public const int Floor = -140;
    public const int Rail = -120;
    public const int Halo = -10;
    public const int Piece = 0;
    public const int Blocker = 20;
    public const int BlockerDetail = 30;
    public const int Wall = 40;
    public const int Marker = 50;
    public const int Actor = 60;
    public const int Guide = 100;
}

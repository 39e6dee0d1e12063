namespace FudgeLine.Game;

/// <summary>The one list of the game's static state, so that a new host starts as a new process would.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        DataEncryption.ResetStatics();
        MapData.ResetStatics();
    }
}

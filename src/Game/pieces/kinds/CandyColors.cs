namespace FudgeLine.Game;

/// <summary>The six colours by colour id, as the names of objects and templates spell them.</summary>
public static class CandyColors
{
    public static readonly string[] Names = ["Red", "Orange", "Yellow", "Green", "Blue", "Purple"];
    public static readonly string[] Letters = Array.ConvertAll(Names, name => name[..1]);
}

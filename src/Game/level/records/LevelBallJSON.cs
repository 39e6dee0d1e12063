namespace FudgeLine.Game;

/// <summary>Room for the coordinate pairs of a map's normal and bonus level buttons.</summary>
public sealed class LevelBallJSON(int normalCount, int bonusCount)
{
    public int[] bonus { get; set; } = new int[bonusCount * 2];
    public int[] normal { get; set; } = new int[normalCount * 2];
}

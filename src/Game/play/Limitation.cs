namespace FudgeLine.Game;

/// <summary>What runs out in a level.</summary>
public enum Limitation
{
    Moves,
}

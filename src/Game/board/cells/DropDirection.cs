namespace FudgeLine.Game;

/// <summary>The way candies fall out of a cell.</summary>
public enum DropDirection
{
    Down,
    Right,
    Left,
    Up,
}

namespace FudgeLine.Game;

/// <summary>The direction of a neighbouring cell. <see cref="Top"/> is one row up, at y + 1.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}

namespace brimvale.qz.maptool;

/// <summary>The way a moving region leaves its start.</summary>
public enum MovingDirection
{
    None = -1,
    Right,
    Up,
    Left,
    Down,
}

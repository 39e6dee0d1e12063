namespace brimvale.qz.maptool;

/// <summary>The geometry of the ways in which a region can move.</summary>
public static class MovingDirections
{
    /// <summary>From a region's start to its target, in cells.</summary>
    public static (int X, int Y) Shift(this MovingDirection direction, int cells) => direction switch
    {
        MovingDirection.Right => (cells, 0),
        MovingDirection.Up => (0, cells),
        MovingDirection.Left => (-cells, 0),
        MovingDirection.Down => (0, -cells),
        _ => (0, 0),
    };
}

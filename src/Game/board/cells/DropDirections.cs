namespace FudgeLine.Game;

/// <summary>The geometry of the four ways to fall.</summary>
public static class DropDirections
{
    extension(DropDirection direction)
    {
        /// <summary>The sides of a cell, named as if it were turned so that it falls down.</summary>
        public (Side Down, Side Left, Side DownLeft, Side DownRight) Sides => direction switch
        {
            DropDirection.Down => (Side.Bottom, Side.Left, Side.BottomLeft, Side.BottomRight),
            DropDirection.Right => (Side.Right, Side.Bottom, Side.BottomRight, Side.TopRight),
            DropDirection.Left => (Side.Left, Side.Top, Side.TopLeft, Side.BottomLeft),
            DropDirection.Up => (Side.Top, Side.Right, Side.TopRight, Side.TopLeft),
            _ => default,
        };

        /// <summary>One cell onwards, in columns and rows.</summary>
        public int2 GridStep => direction.Sides.Down.GridStep;

        /// <summary>One cell onwards, in world units.</summary>
        public Vector2 WorldStep => BoardManager.OffsetTo(direction.Sides.Down);

        /// <summary>The turn that makes a picture drawn for falling down fit this direction.</summary>
        public float Turn => direction switch
        {
            DropDirection.Right => 90,
            DropDirection.Left => -90,
            DropDirection.Up => 180,
            _ => 0,
        };
    }
}

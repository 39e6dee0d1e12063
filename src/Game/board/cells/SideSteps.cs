namespace FudgeLine.Game;

/// <summary>A side as a step across the board.</summary>
public static class SideSteps
{
    extension(Side side)
    {
        /// <summary>One cell that way, in columns and rows.</summary>
        public int2 GridStep => new(Utils.SideOffsetX(side), Utils.SideOffsetY(side));

        /// <summary>The same as a vector, so a diagonal is longer than 1.</summary>
        public Vector2 Heading => new(Utils.SideOffsetX(side), Utils.SideOffsetY(side));

        /// <summary>The position some cells that way, which may lie off the board.</summary>
        public BoardPosition StepFrom(int x, int y, int distance = 1) =>
            new(x + side.GridStep.x * distance, y + side.GridStep.y * distance);
    }
}

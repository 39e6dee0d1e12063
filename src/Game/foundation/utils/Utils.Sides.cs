namespace FudgeLine.Game;

public static partial class Utils
{
    // Rules walk a cell's neighbours in these orders, so changing one changes how levels play.
    public static readonly Side[] straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];
    public static readonly Side[] slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];
    public static readonly Side[] allSides = [.. straightSides, .. slantedSides];

    public static int SideOffsetX(Side side) => SideHorizontal(side) switch
    {
        Side.Right => 1,
        Side.Left => -1,
        _ => 0,
    };

    public static int SideOffsetY(Side side) => SideVertical(side) switch
    {
        Side.Top => 1,
        Side.Bottom => -1,
        _ => 0,
    };

    public static Side SideHorizontal(Side side) => side switch
    {
        Side.Right or Side.TopRight or Side.BottomRight => Side.Right,
        Side.Left or Side.TopLeft or Side.BottomLeft => Side.Left,
        _ => Side.Null,
    };

    public static Side SideVertical(Side side) => side switch
    {
        Side.Top or Side.TopRight or Side.TopLeft => Side.Top,
        Side.Bottom or Side.BottomRight or Side.BottomLeft => Side.Bottom,
        _ => Side.Null,
    };

    public static Side MirrorSide(Side side) => side switch
    {
        Side.Top => Side.Bottom,
        Side.Bottom => Side.Top,
        Side.Right => Side.Left,
        Side.Left => Side.Right,
        Side.TopRight => Side.BottomLeft,
        Side.TopLeft => Side.BottomRight,
        Side.BottomRight => Side.TopLeft,
        Side.BottomLeft => Side.TopRight,
        _ => Side.Null,
    };

    public static bool IsDiagonalSide(Side side) => side is >= Side.TopRight and <= Side.BottomLeft;
}

namespace FudgeLine.Game;

public static partial class Utils
{
    /// <summary>Indexed by <see cref="RescueGingerManSize"/>.</summary>
    private static readonly (int Width, int Height)[] Footprints =
        [(0, 0), (1, 2), (2, 1), (2, 4), (4, 2), (3, 6), (6, 3), (4, 8), (8, 4)];

    public static int GetRescueGingerManSizeWidth(RescueGingerManSize size) => Footprints.ElementAtOrDefault((int)size).Width;

    public static int GetRescueGingerManSizeHeight(RescueGingerManSize size) => Footprints.ElementAtOrDefault((int)size).Height;

    /// <summary>The figure with that footprint, or <see cref="RescueGingerManSize.Null"/> when there is none.</summary>
    public static RescueGingerManSize GetRescueGingerManSize(int w, int h) =>
        (RescueGingerManSize)Math.Max(0, Array.IndexOf(Footprints, (w, h)));
}

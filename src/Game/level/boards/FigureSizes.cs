namespace FudgeLine.Game;

/// <summary>What follows from the size of a rescue figure.</summary>
public static class FigureSizes
{
    extension(RescueGingerManSize size)
    {
        /// <summary>In cells.</summary>
        public (int Width, int Height) Footprint => (Utils.GetRescueGingerManSizeWidth(size), Utils.GetRescueGingerManSizeHeight(size));

        /// <summary>As level records and the editor's tools spell it, such as "RB24".</summary>
        public string Code => $"RB{size.Footprint.Width}{size.Footprint.Height}";
    }
}

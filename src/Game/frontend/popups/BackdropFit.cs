namespace FudgeLine.Game;

public static class BackdropFit
{
    /// <summary>Lets both sides of a box reach beyond its anchors, by an amount for each way of holding the screen.</summary>
    public static void Overhang(this Box backdrop, float portrait, float landscape)
    {
        var overhang = Display.Size.Y >= Display.Size.X ? portrait : landscape;
        backdrop.OffsetMin = backdrop.OffsetMin with { X = -overhang };
        backdrop.OffsetMax = backdrop.OffsetMax with { X = overhang };
    }
}

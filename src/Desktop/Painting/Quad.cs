namespace FudgeLine.Desktop;

/// <summary>Where a picture lies, in pixels: its top left corner and the two edges that leave it.</summary>
internal readonly record struct Quad(Vector2 Corner, Vector2 Across, Vector2 Down)
{
    private const float Tolerance = 0.01f;

    public Vector2 Size => new(Across.Length(), Down.Length());

    public bool IsUpright => Math.Abs(Across.Y) < Tolerance && Math.Abs(Down.X) < Tolerance;

    public Rect Bounds => Rect.Around(At(0.5f, 0.5f), Vector2.Abs(Across) + Vector2.Abs(Down));

    /// <summary>A box around a centre, y up, under a transform to pixels.</summary>
    public static Quad Of(Vector2 center, Vector2 size, in Matrix3x2 toPixels) => new(
        Vector2.Transform(center + new Vector2(-size.X, size.Y) / 2, toPixels),
        Vector2.TransformNormal(new Vector2(size.X, 0), toPixels),
        Vector2.TransformNormal(new Vector2(0, -size.Y), toPixels));

    public Vector2 At(float across, float down) => Corner + Across * across + Down * down;

    /// <summary>An upright quad with its edges on the pixel grid. Quads that abut still do; a hairline keeps one pixel.</summary>
    public Quad Snapped()
    {
        var corner = Snap(Corner);
        var size = Vector2.CopySign(Vector2.Max(Vector2.Abs(Snap(At(1, 1)) - corner), Vector2.One), Across + Down);
        return new Quad(corner, size with { Y = 0 }, size with { X = 0 });
    }

    // Edges often lie on exact half pixels, where rounding errors would send two neighbours different ways.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(Tolerance));
}

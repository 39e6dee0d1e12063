namespace FudgeLine.Engine;

/// <summary>A band through points in the world, with its picture stretched along each stretch.</summary>
public sealed class Line : Visual
{
    public List<Vector2> Points { get; } = [];
    public Picture Picture { get; set; } = Picture.Solid;
    public float Width { get; set; } = 4;
    public Blend Blend { get; set; }

    protected internal override void Paint(in Brush brush)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (Owner.WorldToLocal(Points[i - 1]), Owner.WorldToLocal(Points[i]));
            var way = to - from;

            // Scaled rather than sized, so that every length shares one rasterised picture.
            var pose = Matrix3x2.CreateScale(way.Length() / Width, 1) * Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X));
            pose.Translation = (from + to) / 2;
            brush.Draw(Picture, pose, new Vector2(Width), Color.White, PictureFit.Stretch, Blend);
        }
    }
}

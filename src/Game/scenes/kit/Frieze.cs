namespace FudgeLine.Game.Scenes;

/// <summary>A picture as wide as the portrait screen, repeated to both sides.</summary>
public class Frieze(Picture picture) : Visual
{
    private const int CopiesEachSide = 3;

    /// <summary>Mirrors every second copy, for a picture whose two edges do not match.</summary>
    public bool Mirrors { get; init; }

    protected override void Paint(in Brush brush)
    {
        for (var copy = -CopiesEachSide; copy <= CopiesEachSide; copy++)
        {
            var pose = Matrix3x2.CreateScale(Mirrors && copy % 2 != 0 ? -1 : 1, 1);
            pose.Translation = new Vector2(copy * Display.Portrait.X, 0);
            brush.Draw(picture, pose, Vector2.Zero, Color.White);
        }
    }
}

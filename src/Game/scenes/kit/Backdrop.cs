namespace FudgeLine.Game.Scenes;

/// <summary>The landscape, carried on into the margins of any window: mirrored to the sides, with sky above and fudge below.</summary>
public sealed class Backdrop : Frieze
{
    /// <summary>The shade in which the counter ends.</summary>
    private static readonly Color Ground = Color.Hex(0x6C3217);

    public Backdrop() : base("ui/backdrop") => Mirrors = true;

    protected override void Paint(in Brush brush)
    {
        var margin = Display.BoundsWithMargins.Size;
        var offset = (Display.Portrait.Y + margin.Y) / 2 - 1;
        brush.Draw(Picture.Solid, Matrix3x2.CreateTranslation(0, offset), margin, Palette.Sky);
        brush.Draw(Picture.Solid, Matrix3x2.CreateTranslation(0, -offset), margin, Ground);
        base.Paint(brush);
    }
}

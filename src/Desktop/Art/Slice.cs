namespace FudgeLine.Desktop;

/// <summary>The borders of a stretchable picture, in its natural units. All zero when it stretches as a whole.</summary>
internal readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    private float Across => Left + Right;
    private float Down => Top + Bottom;

    /// <summary>The size of the whole picture at the scale that its borders have when it fills the box.</summary>
    public Vector2 Unstretched(Vector2 natural, Vector2 box)
    {
        // A bar that is sliced along one axis follows the box on the other, so that its caps stay round.
        var scale = Down == 0 ? box.Y / natural.Y : Across == 0 ? box.X / natural.X : 1;
        var fitting = Math.Min(box.X / Across, box.Y / Down);
        return AlongSlicedAxes(natural * Math.Min(scale, fitting), box);
    }

    /// <summary>An unstretched size in whole pixels, for a box that is in whole pixels.</summary>
    public Vector2 OnGrid(Vector2 unstretched, Vector2 box) => AlongSlicedAxes(Vector2.Round(unstretched), box);

    private Vector2 AlongSlicedAxes(Vector2 size, Vector2 box) => new(Across > 0 ? size.X : box.X, Down > 0 ? size.Y : box.Y);
}

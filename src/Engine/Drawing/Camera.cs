namespace FudgeLine.Engine;

/// <summary>Shows some layers of the world, centred on its owner.</summary>
public class Camera : Component
{
    /// <summary>The running camera that is marked <see cref="IsMain"/>, if any.</summary>
    public static Camera? Main => World.Current.Cameras.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Cameras and canvases draw in rising depth.</summary>
    public int Depth { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Display.Portrait.Y / 2;

    /// <summary>The layers that it shows, back to front.</summary>
    public SortingLayer[] Layers { get; init; } = [];

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Display.Size / 2);

    private protected virtual float Zoom => Display.Size.Y / 2 / OrthographicSize;

    public Vector2 WorldToScreen(Vector2 point) => (point - Position) * Zoom + Display.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Display.Size / 2) / Zoom + Position;

    /// <summary>The world point that <paramref name="other"/> shows where this camera shows <paramref name="point"/>.</summary>
    public Vector2 SeenThrough(Camera other, Vector2 point) => other.ScreenToWorld(WorldToScreen(point));

    protected override void OnEnable() => World.Current.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Remove(this);
}

namespace FudgeLine.Engine;

// Position, scale and rotation. y points up; angles are degrees, counter-clockwise.
public sealed partial class SceneObject
{
    private const float PositionTolerance = 0.01f;

    private Matrix3x2 toWorld;
    private bool toWorldStale = true;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector2.One;

    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var outer = Parent?.Scale ?? Vector2.One;
            if (outer.X != 0 && outer.Y != 0)
                LocalScale = value / outer;
        }
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The object's UI rectangle, if it has one.</summary>
    public Box? Box { get; internal set; }

    internal Matrix3x2 ToWorld
    {
        get
        {
            if (!toWorldStale)
                return toWorld;
            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            local.Translation = LocalPosition;
            toWorldStale = false;
            return toWorld = Parent == null ? local : local * Parent.ToWorld;
        }
    }

    /// <summary>Compares world positions, allowing for the rounding of a scaled or turned parent.</summary>
    public bool IsAt(Vector2 position) => Vector2.DistanceSquared(Position, position) < PositionTolerance * PositionTolerance;

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>A world point in this object's own space; its origin while it is scaled to nothing.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private void Moved()
    {
        // A stale object never has a fresh descendant.
        if (toWorldStale)
            return;
        toWorldStale = true;
        foreach (var child in children)
            child.Moved();
    }
}

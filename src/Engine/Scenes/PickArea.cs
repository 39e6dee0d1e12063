namespace FudgeLine.Engine;

/// <summary>A rectangle around its owner that a world point can hit.</summary>
public sealed class PickArea : Component
{
    public required Vector2 Size { get; set; }

    /// <summary>Where areas overlap, the highest wins.</summary>
    public int Priority { get; set; }

    /// <summary>The object whose area holds the point, if any. Among equals it is the one whose centre is nearest.</summary>
    public static SceneObject? Pick(Vector2 worldPoint)
    {
        PickArea? best = null;
        foreach (var area in World.Current.PickAreas)
        {
            if (area.Holds(worldPoint) && (best == null || area.Beats(best, worldPoint)))
                best = area;
        }

        return best?.Owner;
    }

    protected override void OnEnable() => World.Current.PickAreas.Add(this);

    protected override void OnDisable() => World.Current.PickAreas.Remove(this);

    private bool Holds(Vector2 point) => Rect.Around(Vector2.Zero, Size).Transformed(Owner.ToWorld).Contains(point);

    private bool Beats(PickArea other, Vector2 point) => Priority != other.Priority
        ? Priority > other.Priority
        : Vector2.DistanceSquared(Position, point) < Vector2.DistanceSquared(other.Position, point);
}

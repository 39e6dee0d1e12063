namespace FudgeLine.Game;

// The paths of things that fly.
public static partial class Utils
{
    private const float LobHeight = 300;

    /// <summary>A point of the high arc on which a thrower sends something from <paramref name="start"/> to a target.</summary>
    public static Vector2 Lob(float t, Vector2 start, Vector2 target, Vector2 thrower) =>
        Bezier(t, start, new Vector2((thrower.X + target.X) / 2, Math.Max(thrower.Y, target.Y) + LobHeight), target);

    /// <summary>Keeps a flying object's top pointing the way it moves.</summary>
    public static IEnumerator<Wait> LookAtTarget(SceneObject objThrowItem, float throwFlyingTime)
    {
        var previous = objThrowItem.Position;
        for (var elapsed = 0f; elapsed < throwFlyingTime; elapsed += Time.Delta)
        {
            yield return Wait.Frame;
            var motion = objThrowItem.Position - previous;
            if (motion != Vector2.Zero)
                objThrowItem.Rotation = -float.RadiansToDegrees(MathF.Atan2(motion.X, motion.Y));
            previous = objThrowItem.Position;
        }
    }

    /// <summary>A point of the quadratic curve that <paramref name="pointPos"/> bends.</summary>
    public static Vector2 Bezier(float t, Vector2 startPos, Vector2 pointPos, Vector2 TargetPos)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector2.Lerp(Vector2.Lerp(startPos, pointPos, t), Vector2.Lerp(pointPos, TargetPos, t), t);
    }
}

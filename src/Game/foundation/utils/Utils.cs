namespace FudgeLine.Game;

/// <summary>Small services that the whole game shares.</summary>
public static partial class Utils
{
    /// <summary>Ends once the condition has held without a break for more than <paramref name="delay"/> real seconds.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> Action, float delay)
    {
        var held = 0f;
        while (held <= delay)
        {
            held = Action() ? held + Time.UnscaledDelta : 0;
            yield return Wait.Frame;
        }
    }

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

    public static void Shuffle<T>(IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var drawn = Rng.Rules.Range(0, last + 1);
            (list![drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}

namespace com.Qov.MobileThird;

/// <summary>Small tools for logs, layout and chance.</summary>
public static partial class ZupHelper
{
    private const float UnboundedScale = 1000;

    /// <summary>Wraps a log message in a colour tag.</summary>
    public static string Color(object? message, Color color) =>
        $"<color=#{(byte)(color.R * 255):X2}{(byte)(color.G * 255):X2}{(byte)(color.B * 255):X2}>{message}</color>";

    /// <summary>The largest scale at which a size fits its bounds. A bound that is not positive does not limit it.</summary>
    public static float ScaleToFitSize(float width, float height, float boundWidth, float boundHeight) =>
        Math.Min(boundWidth > 0 ? boundWidth / width : UnboundedScale, boundHeight > 0 ? boundHeight / height : UnboundedScale);

    /// <summary>Shrinks a box, in proportion, until it fits the bounds.</summary>
    public static void ClampeSizeDelta(Box box, float boundWidth, float boundHeight) =>
        box.SizeDelta *= Math.Min(1, ScaleToFitSize(box.SizeDelta.X, box.SizeDelta.Y, boundWidth, boundHeight));

    public static Vector2 GetRatio(Vector2 current, Vector2 target) => target / current;

    /// <summary>The local position that the item would have under another parent.</summary>
    public static Vector2 GetRelativePosition(SceneObject item, SceneObject parent) => parent.WorldToLocal(item.Position);

    /// <summary>
    /// A number from <paramref name="min"/> up to but not including <paramref name="max"/>; at least one must be allowed.
    /// </summary>
    public static int RandomIgnoreNumber(int min, int max, IEnumerable<int> ignored) => Rng.Rules.Pick(Allowed(min, max, ignored));

    /// <summary>Up to <paramref name="count"/> different numbers of the range, in random order.</summary>
    public static List<int> RandomListIgnoreNumber(int min, int max, int count, IEnumerable<int> ignored)
    {
        var allowed = Allowed(min, max, ignored);
        Shuffle(allowed);
        return [.. allowed.Take(count)];
    }

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Rng.Rules.Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    public static DateTime CalculateTomorrow(DateTime time) => time.Date.AddDays(1);

    public static void Reset(Tween? tween) => tween?.Kill();

    public static void ClearLog() { }

    private static List<int> Allowed(int min, int max, IEnumerable<int> ignored) => [.. Enumerable.Range(min, max - min).Except(ignored)];
}

/*
 * Blends a value from its start to the target by the eased share of the time elapsed, and sets the
 * exact end value when the last loop is over.
 */
namespace FudgeLine.Engine;

internal sealed class ValueTween<T>(
    SceneObject owner, Func<T> get, Action<T> set, T target, Func<T, T, float, T> blend, float seconds, Ease ease)
    : Tween(owner) where T : struct
{
    private const float Slack = 1e-5f;

    /// <summary>
    /// Null until the first Play or From. Rewind keeps it, so repeats begin from the same value.
    /// </summary>
    private T? start;
    private float elapsed;

    public override Tween From()
    {
        (start, target) = (target, get());
        set(start.Value);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        elapsed = 0;
    }

    private protected override float? Play(float delta)
    {
        start ??= get();
        elapsed += delta;
        if (seconds <= 0 || (Loops != Forever && elapsed >= seconds * Loops - Slack))
        {
            set(Yoyo && Loops % 2 == 0 ? start.Value : target);
            return Math.Max(0, elapsed - seconds * Loops);
        }

        // With 1 s a lap, 1.25 s elapsed give lap 1 and t = 0.25, which yoyo turns into 0.75.
        var lap = (int)(elapsed / seconds);
        var t = elapsed / seconds - lap;
        set(blend(start.Value, target, ease.At(Yoyo && lap % 2 == 1 ? 1 - t : t)));
        return null;
    }
}

/*
 * Moves the alpha in a straight line between its two ends; Begin takes the present alpha as the
 * start.
 */
namespace FudgeLine.Game;

/// <summary>Fades its owner's <see cref="Group"/>.</summary>
public sealed class TweenCanvasGroupAlpha() : UIValueTweener<float>(1)
{
    public override float value
    {
        get => mCG?.Alpha ?? 0;
        set => mCG?.Alpha = value;
    }

    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>
    /// Looked up until a Group is found, then kept. Without one, value reads 0 and writes do
    /// nothing.
    /// </summary>
    private Group? mCG => field ??= Owner.Get<Group>();

    public static TweenCanvasGroupAlpha Begin(SceneObject owner, float duration, float alpha) =>
        Begin<TweenCanvasGroupAlpha>(owner, duration, alpha);

    protected override void OnUpdate(float factor) => value = float.Lerp(from, to, factor);
}

/*
 * Applies the swing of TweenPunch to the local scale; Begin swings about the present scale and
 * returns to it, so its target only shapes the wobble.
 */
namespace FudgeLine.Game;

/// <summary>Makes its owner wobble in size.</summary>
public sealed class TweenPunchScale() : TweenPunch(Vector2.One)
{
    public override Vector2 value
    {
        get => Owner.LocalScale;
        set => Owner.LocalScale = value;
    }

    public Vector2 scale
    {
        get => value;
        set => this.value = value;
    }

    public static TweenPunchScale Begin(SceneObject owner, float duration, Vector2 scale) => Begin<TweenPunchScale>(owner, duration, scale);
}

/*
 * Supplies the position that TweenPunch swings, in world or local space as worldSpace chooses.
 */
namespace FudgeLine.Game;

/// <summary>Knocks its owner out of place and lets it swing back.</summary>
public sealed class TweenPunchPosition() : TweenPunch(Vector2.Zero)
{
    public bool worldSpace { get; set; }

    public override Vector2 value
    {
        get => worldSpace ? Owner.Position : Owner.LocalPosition;
        set
        {
            if (worldSpace)
                Owner.Position = value;
            else
                Owner.LocalPosition = value;
        }
    }

    public Vector2 position
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>
    /// The owner ends where it began: pos only sets the swing. From x = 100, a pos.X of 130 gives a
    /// gap of 30.
    /// </summary>
    public static TweenPunchPosition Begin(SceneObject owner, float duration, Vector2 pos) =>
        Begin<TweenPunchPosition>(owner, duration, pos);
}

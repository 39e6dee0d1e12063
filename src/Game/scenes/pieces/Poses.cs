namespace FudgeLine.Game.Scenes;

/// <summary>The body language that pieces, blockers and actors share.</summary>
public static class Poses
{
    private const float UsualFootDrop = 33;

    extension(Sprite body)
    {
        public void Squash(float amount) => body.Owner.Squash(amount, UsualFootDrop);

        /// <summary>Quivers about its middle, and is at rest again when <paramref name="t"/> reaches 1.</summary>
        public void Wobble(float t, float amount)
        {
            var squash = amount * Motion.Shudder(t, waves: 2);
            body.Owner.LocalScale = new Vector2(1 + squash, 1 - squash);
        }

        public Sprite Breathing(float seconds, float amount = 0.04f) => body.Looping(seconds, t => body.Squash(amount * Motion.Wave(t)));

        public Sprite Wobbling(float seconds, float amount = 0.2f) => body.Once(seconds, t => body.Wobble(t, amount));
    }

    /// <summary>Flattens it onto a foot that far below its middle or, with a negative amount, stretches it.</summary>
    public static void Squash(this SceneObject body, float amount, float footDrop) =>
        (body.LocalScale, body.LocalPosition) = (new(1 + amount / 2, 1 - amount), new(0, -amount * footDrop));

    /// <summary>Squashes the body and lets it spring back. The action shows the damage.</summary>
    public static Clip Hit(Sprite body, Action damage) => new(Blocker.HitTrigger, 0.4f, t => body.Wobble(t, 0.2f)) { Begin = damage };

    /// <summary>A wiggle that reminds the player of a goal.</summary>
    public static Clip Beckon(Sprite body) => new(AnimationController.IdleAnimationName, 0.9f, t =>
    {
        body.Owner.LocalRotation = 8 * Motion.Wave(t * 2) * Motion.Hump(t);
        body.Owner.LocalScale = new Vector2(1 + 0.08f * Motion.Hump(t));
    });
}

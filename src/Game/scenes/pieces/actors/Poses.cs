namespace FudgeLine.Game.Scenes;

/// <summary>The body language that the actors share. An effect that stands in for an actor is drawn where the actor was.</summary>
internal static class Poses
{
    private const float CellBottom = 33;

    extension(SceneObject effect)
    {
        public Sprite AddStandIn(Picture picture) => effect.AddSprite(picture, Orders.Actor);

        /// <summary>Stars that circle a dazed head.</summary>
        public void AddDizzyStars()
        {
            const int Stars = 3;
            foreach (var index in Enumerable.Range(0, Stars))
            {
                var star = effect.AddFxSprite("fx/star", size: 18);
                star.Color = Palette.Gold;
                star.Looping(1.1f, t =>
                {
                    var (sin, cos) = MathF.SinCos((t + (float)index / Stars) * MathF.Tau);
                    (star.Owner.LocalPosition, star.Owner.LocalScale) = (new(26 * cos, 30 + 7 * sin), new(0.85f - 0.25f * sin));
                });
            }
        }
    }

    extension(Sprite body)
    {
        /// <summary>Flattens it onto its foot or, with a negative amount, stretches it.</summary>
        public void Squash(float amount) =>
            (body.Owner.LocalScale, body.Owner.LocalPosition) = (new(1 + amount / 2, 1 - amount), new(0, -amount * CellBottom));

        public Sprite Breathing(float seconds, float amount = 0.04f) => body.Looping(seconds, t => body.Squash(amount * Motion.Wave(t)));

        public Sprite Wobbling(float seconds, float amount = 0.2f) => body.Once(seconds, t => BlockerParts.Wobble(body, t, amount));
    }
}

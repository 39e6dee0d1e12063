namespace FudgeLine.Game.Scenes;

/// <summary>What the looks of actors have in common. An effect that stands in for an actor is drawn where the actor was.</summary>
public static class ActorParts
{
    extension(SceneObject effect)
    {
        public Sprite AddStandIn(Picture picture) => effect.AddSprite(picture, Orders.Actor);

        /// <summary>Stars that circle a dazed head.</summary>
        public void AddDizzyStars()
        {
            const int stars = 3;
            foreach (var index in Enumerable.Range(0, stars))
            {
                var star = effect.AddFxSprite("fx/star", size: 18);
                star.Color = Palette.Gold;
                star.Looping(1.1f, t =>
                {
                    var (sin, cos) = MathF.SinCos((t + (float)index / stars) * MathF.Tau);
                    (star.Owner.LocalPosition, star.Owner.LocalScale) = (new(26 * cos, 30 + 7 * sin), new(0.85f - 0.25f * sin));
                });
            }
        }
    }
}

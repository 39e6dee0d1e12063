namespace FudgeLine.Game.Scenes;

/// <summary>What the looks of blockers have in common.</summary>
public static class BlockerParts
{
    public static Picture[] Crumbs { get; } = ["fx/crumb", .. Fx.Shards];

    /// <summary>Squashes the body and lets it spring back. The action shows the damage.</summary>
    public static Clip Hit(Sprite body, Action damage) => new(Blocker.HitTrigger, 0.4f, t => Wobble(body, t, 0.2f)) { Begin = damage };

    /// <summary>A wiggle that reminds the player of a goal.</summary>
    public static Clip Beckon(Sprite body) => new(AnimationController.IdleAnimationName, 0.9f, t =>
    {
        body.Owner.LocalRotation = 8 * Motion.Wave(t * 2) * Motion.Hump(t);
        body.Owner.LocalScale = new Vector2(1 + 0.08f * Motion.Hump(t));
    });

    public static void Wobble(Sprite body, float t, float amount)
    {
        var squash = amount * Motion.Wave(t * 2) * (1 - t);
        body.Owner.LocalScale = new Vector2(1 + squash, 1 - squash);
    }

    /// <summary>Lights the cell behind something dark, which would otherwise pass for a gap among the candies.</summary>
    public static Sprite AddBacklight(this SceneObject thing) =>
        thing.AddChild("Backlight").Add(new Sprite("board/backlight") { Order = Orders.Halo });

    /// <summary>Plays an effect that hangs on the cell, so that it outlasts the thing that it came from.</summary>
    public static void Shed(this SceneObject source, Action<SceneObject> build)
    {
        var effect = new Template("Debris", build).Make(source.Parent);
        effect.Position = source.Position;
        effect.DestroyAfter(1);
    }

    /// <summary>Drops of liquid that fly up and fall.</summary>
    public static Particles AddSplash(this SceneObject effect, Color color, int count = 8) =>
        effect.AddDebris(["fx/droplet", "fx/dot"], [color, Color.Lerp(color, Color.White, 0.5f)], count, size: 18);

    /// <summary>Something on its way to a goal icon. It pops up as it appears.</summary>
    public static Sprite AddPrize(this SceneObject effect, Picture picture, float size = 74)
    {
        var prize = effect.AddFxSprite(picture, size, order: 5);
        return prize.Once(0.4f, t => prize.Owner.LocalScale = new Vector2(float.Lerp(0.6f, 1.15f, Ease.OutBack.At(t))));
    }
}

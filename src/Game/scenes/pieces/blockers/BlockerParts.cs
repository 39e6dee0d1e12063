namespace FudgeLine.Game.Scenes;

/// <summary>What the looks of blockers have in common.</summary>
public static class BlockerParts
{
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

    /// <summary>Something on its way to a goal icon. It pops up as it appears.</summary>
    public static Sprite AddPrize(this SceneObject effect, Picture picture, float size = 74) =>
        effect.AddFxSprite(picture, size, order: 5).PoppingIn(0.4f, from: 0.6f, to: 1.15f);
}

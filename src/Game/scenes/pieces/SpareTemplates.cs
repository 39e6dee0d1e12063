/*
 * Registers simple looks, mostly through Pop, which makes a builder from a picture and a sparkle
 * colour. The others borrow a burst or an explosion from CandyLooks and BlastLooks, or let a
 * hammer sway. PieceTemplates.Register calls it with the set that holds the other pieces.
 */
using Block = FudgeLine.Game.SpawnStringBlockType;
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The kinds that no rule spawns at present. Each has a plain look, so that every kind can be asked for.</summary>
public static class SpareTemplates
{
    public static void Register(TemplateSet set)
    {
        // Index pairs each tint with its position, which is added to the red member as for the
        // candies.
        foreach (var (color, tint) in Palette.Candies.Index())
            set.Add(Block.CandyBombRed + color, Pop("pieces/bomb", tint));
        set.Add(Block.CandyAfterMixEffectBomb, Pop("pieces/bomb", Palette.Gold));
        set.Add(Block.CandyAfterMixEffectHVBomb, Pop("pieces/rocket-line", Palette.Gold));
        set.Add(Effect.SuccessBuyLife, Pop("pieces/candy-red", Palette.Gold));
        // Colour 0 is the first of the palette, the one that SimpleBlockRed uses.
        set.Add(Effect.DecreaseOneLife, effect => CandyLooks.Burst(effect, color: 0));
        set.Add(Effect.GetOCCToken, Pop("pieces/coin", Palette.Gold));
        foreach (var kind in (Effect[])[Effect.TextEffectItemShuffle, Effect.TextEffectItemShuffle2, Effect.TextEffectItemShuffle3])
            set.Add(kind, Pop("pieces/booster-shuffle", Palette.Mint));
        set.Add(SpawnStringGamePlayingType.BossCursorAppear, Pop("pieces/hammer", Palette.Berry));
        set.Add(SpawnStringGamePlayingType.BossCursor, effect => effect.AddFxSprite("pieces/hammer").Swaying());
        set.Add(SpawnStringGamePlayingType.BossAttack, effect => BlastLooks.Explosion(effect, cells: 1));
    }

    /// <summary>
    /// Runs once at registration and returns the builder, which keeps the picture and colour for
    /// each later effect.
    /// </summary>
    private static Action<SceneObject> Pop(Picture picture, Color sparkle) => effect =>
    {
        effect.AddFxSprite(picture, order: 4).PoppingIn();
        effect.AddSparkles(sparkle);
    };
}

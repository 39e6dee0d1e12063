using Block = FudgeLine.Game.SpawnStringBlockType;

namespace FudgeLine.Game.Scenes;

/// <summary>The rolling candies. The pieces themselves show nothing: each spawns its picture, which is drawn rolling upwards.</summary>
public static class RollingLooks
{
    private const float SmallSize = 82;
    private const float LargeSize = 216;

    private static readonly Picture Large = "pieces/large-candy";

    private static readonly Template RainbowAura = new("RainbowAura", aura =>
        aura.AddFxSprite("pieces/halo", size: 130, order: 4).Spinning(secondsPerTurn: 1, clockwise: false));

    public static void Register(TemplateSet set)
    {
        set.Add(Block.SmallCandyMixEffect, piece => piece.Add<SmallCandyMixEffect>());
        set.Add(Block.SmallCandyHVBombMixEffect, piece => piece.Add<SmallCandyHVBombMixEffect>());
        set.Add(Block.SmallCandySimpleBombMixEffect, piece => piece.Add<SmallCandySimpleBombMixEffect>());
        set.Add(Block.SmallCandyRainbowBombMixEffect, piece =>
            piece.Add(new SmallCandyRainbowBombMixEffect { PrefabRollingEffect = RainbowAura }));
        set.Add(Block.LargeCandyMixEffect, piece => piece.Add<LargeCandyMixEffect>());

        set.Add(Block.SmallCandyRolling, ball => Roll(ball, "pieces/candy-ball", SmallSize));
        set.Add(Block.LargeCandyRolling, ball => Roll(ball, Large, LargeSize));
        set.Add(Block.LargeCandyMake, Swell);
        set.Add(SpawnStringEffectType.CandyCrush, effect => Shatter(effect, SmallSize));
        set.Add(SpawnStringEffectType.LargeCandyCrush, effect => Shatter(effect, LargeSize));
    }

    private static void Roll(SceneObject ball, Picture picture, float size)
    {
        ball.AddFxSprite(picture, size, order: 5).Spinning(secondsPerTurn: size / 200);
        ball.AddTrail(Palette.Berry, size / 2);
    }

    private static void Swell(SceneObject effect)
    {
        effect.AddFxSprite(Large, LargeSize, order: 5).PoppingIn(LargeCandyMixEffect.MakeEffectSeconds, from: SmallSize / LargeSize);
        effect.AddFlash(Color.White, 1.6f * LargeSize);
        effect.AddSparkles(Palette.Gold, count: 14, reach: 150);
    }

    private static void Shatter(SceneObject effect, float size)
    {
        effect.AddFlash(Palette.Cream, 1.8f * size);
        effect.AddBloom("fx/shock-ring", Palette.Berry, 1.9f * size, seconds: 0.45f);
        effect.AddDebris(Fx.Shards, [Palette.Berry, Color.White], count: (int)(size / 7), size: 20 + size / 8);
        effect.AddSparkles(Palette.Gold, reach: size);
    }
}

/*
 * Registers the yarn, its thread picture, and the cloth buttons with the effects of their damage.
 * A button that survives a hit plays Crack, which shows the weaker button; one that is destroyed
 * plays Break, which strains and then pops. The yarn's rules and the thread's picture are separate
 * templates.
 */
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>Threads, and the cloth buttons that hold them.</summary>
public static class YarnLooks
{
    /// <summary>
    /// Shared by the strain, the ring and the sparkles, so changing it moves the moment of the snap
    /// for them together.
    /// </summary>
    private const float StrainSeconds = 0.5f;

    private static readonly Color[] Wool = [Palette.Berry, Palette.Cream];

    public static void Register(TemplateSet set)
    {
        set.Add("Yarn", yarn => yarn.Add(new Yarn { blockType = IBlockType.Yarn }));
        set.Add("YarnImg", thread => thread.AddSprite("board/yarn", Orders.Blocker));
        foreach (var level in Enumerable.Range(1, 3))
            set.Add($"ribbon_0{level}_before", button => button.AddSprite(Button(level), Orders.BlockerDetail));
        // The number in the key is the strength before the hit, so HP3 shows button 2. The Finish
        // keys destroy a button of level 2 or 3 outright.
        set.Add(Effect.RemoveClothButtonHP3, effect => Crack(effect, levelLeft: 2));
        set.Add(Effect.RemoveClothButtonHP2, effect => Crack(effect, levelLeft: 1));
        set.Add(Effect.RemoveClothButtonHP1, effect => Break(effect, level: 1));
        set.Add(Effect.RemoveClothButtonHP2Finish, effect => Break(effect, level: 2));
        set.Add(Effect.RemoveClothButtonHP3Finish, effect => Break(effect, level: 3));
        set.Add(Effect.RemoveYarn, effect => effect.AddDebris(["fx/sprinkle"], Wool, count: 5, size: 20));
    }

    private static Picture Button(int level) => $"board/cloth-button-{level}";

    private static void Crack(SceneObject effect, int levelLeft)
    {
        // The weaker button gets the higher order: level 1 lies one above level 2 if two cracks
        // overlap.
        effect.AddSprite(Button(levelLeft), Orders.Actor - levelLeft).Wobbling(0.45f);
        effect.AddDebris(Fx.Shards, Wool);
    }

    // It strains against its threads until they snap.
    private static void Break(SceneObject effect, int level)
    {
        var button = effect.AddStandIn(Button(level));
        effect.AddTimeline(StrainSeconds + 0.15f, seconds =>
        {
            // The pop starts when the strain is complete. The scale goes from 1 to 1.15 over 0.5
            // s, then to 1.55 in the last 0.15 s while the button fades out.
            var (strain, pop) = (Motion.Span(seconds, 0, StrainSeconds), Motion.Span(seconds, StrainSeconds, StrainSeconds + 0.15f));
            button.Owner.LocalRotation = 16 * strain * Motion.Wave(5 * strain);
            (button.Owner.LocalScale, button.Alpha) = (new(1 + 0.15f * strain + 0.4f * pop), 1 - pop);
        });
        effect.AddBloom("fx/ring", Palette.Cream, 130, delay: StrainSeconds);
        effect.AddSparkles(Palette.Berry, delay: StrainSeconds);
    }
}

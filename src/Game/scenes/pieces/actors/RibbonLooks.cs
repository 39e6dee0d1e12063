/*
 * Registers the ribbon pieces, the knots on them and the effects that play as a ribbon is cut and
 * rolled up. Three helpers draw most of the removal: Loosen for a knot that loses a level, Vanish
 * for a band that fades, and WindUp for a straight band that shrinks to one side. Lengths come
 * from constants of Ribbon, so that the fading bands and the rolling knot keep time with the
 * rules.
 */
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>Ribbons, their knots and the roll that winds them up. Each effect is drawn for one way round; the rules turn it.</summary>
public static class RibbonLooks
{
    /// <summary>In the order in which levels number them.</summary>
    public static readonly string[] Shapes = ["H", "V", "TL", "TR", "BL", "BR", "ST", "SR", "SB", "SL"];

    private static readonly Color[] Silk = [Palette.Berry, Palette.Gold];

    public static void Register(TemplateSet set)
    {
        foreach (var shape in Shapes)
        {
            // The shapes differ in name and picture alone; they share one block type.
            set.Add($"Ribbon_{shape}", ribbon => ribbon.Add(
                new Ribbon { blockType = IBlockType.Ribbon, baseSpriteRenderer = ribbon.AddSprite(Band(shape), Orders.Blocker) }));
        }

        foreach (var level in Enumerable.Range(1, 3))
        {
            set.Add($"Obstacle_Knot_{level}", knot => knot.AddSprite(Knot(level), Orders.BlockerDetail));
            // The effect is named for the level that is lost and shows what remains: level 3 plays
            // RemoveKnotHP1 + 2 and leaves knot 2. The three RemoveKnotHP values must therefore
            // follow one another.
            set.Add(Effect.RemoveKnotHP1 + level - 1, effect => Loosen(effect, levelLeft: level - 1));
        }

        set.Add(Effect.RemoveRibbonStart, effect =>
        {
            Vanish(effect, "H", Ribbon.CutSeconds);
            Loosen(effect, levelLeft: 0);
        });
        set.Add(Effect.RemoveRibbonHV, WindUp);
        set.Add(Effect.RemoveRibbonEnd, effect => Vanish(effect, "H", Ribbon.RollEndSeconds));
        set.Add(Effect.RemoveRibbonEdge, effect => Vanish(effect, "ST", Ribbon.RollSeconds));
        set.Add(Effect.RemoveRibbonCorner, effect => Vanish(effect, "BL", Ribbon.RollSeconds));
        set.Add(Effect.RemoveRibbonCornerReverse, effect => Vanish(effect, "BL", Ribbon.RollSeconds));
        set.Add(Effect.RemoveRibbonRolling, effect => effect.AddFxSprite(Knot(1), size: 52).Spinning(Ribbon.RollSeconds));
        set.Add(Effect.RemoveRibbonRollingEnd, effect =>
        {
            effect.AddBloom(Knot(1), Color.White, 90);
            effect.AddSparkles(Palette.Berry, reach: 60);
        });
    }

    /// <summary>
    /// Shape names are upper case in template names but lower case in picture names: "TL" gives
    /// "board/ribbon-tl".
    /// </summary>
    public static Picture Band(string shape) => $"board/ribbon-{shape.ToLowerInvariant()}";

    private static Picture Knot(int level) => $"board/knot-{level}";

    private static void Loosen(SceneObject effect, int levelLeft)
    {
        effect.AddDebris(["fx/confetti"], Silk);
        // No picture exists for level 0, so the last knot bursts as a bloom instead of leaving a
        // weaker one behind.
        if (levelLeft > 0)
            effect.AddStandIn(Knot(levelLeft)).Wobbling(0.45f);
        else
            effect.AddBloom(Knot(1), Color.White, 130);
    }

    private static void Vanish(SceneObject effect, string shape, float seconds)
    {
        var band = effect.AddSprite(Band(shape), Orders.Blocker);
        // The quadratic ease holds the band back from fading early: halfway through, its alpha is
        // still 0.75.
        band.Once(seconds, t => band.Alpha = 1 - Ease.InQuad.At(t));
    }

    private static void WindUp(SceneObject effect)
    {
        var band = effect.AddSprite(Band("H"), Orders.Blocker);
        // Moving by half a step while the width falls to zero keeps the right end in place. At t =
        // 0.5 a band one cell wide is half as wide and its centre is a quarter cell to the right,
        // so its right end is still at the cell's edge.
        band.Once(Ribbon.RollSeconds, t =>
            (band.Owner.LocalPosition, band.Owner.LocalScale) = (BoardManager.OffsetTo(Side.Right) * t / 2, new(1 - t, 1)));
    }
}

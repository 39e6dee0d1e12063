/*
 * Registers diggable earth by crossing a table of contents with the possible thicknesses, and adds
 * the blank, the dust and the finds. Block builds the earth and redraws it from the level of its
 * rules after a hit. Dust and Find are separate effects, one for a broken layer and one for what
 * was hidden. Thickness is counted from 1 in template names, pictures and block types alike.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Earth of every thickness with everything that it can hide, and the finds on their way to the goal.</summary>
public static class DigLooks
{
    /// <summary>
    /// Raising this needs a further picture and a further block type for each row of Blocks.
    /// </summary>
    private const int MaxLayers = 3;

    private static readonly Color[] Earth = [Color.Hex(0x8A4B24), Color.Hex(0x5E2E15), Color.Hex(0xB9763C)];

    /// <summary>
    /// Each row gives the middle of the template name, the ending of the picture name and the block
    /// type at one layer. The types for two and three layers must come right after it.
    /// </summary>
    private static readonly (string Template, string Picture, IBlockType Thinnest)[] Blocks =
    [
        ("normal", "", IBlockType.Digging_HP1),
        ("normal_Candy", "-candy", IBlockType.Digging_HP1_Collect),
        ("Question_b1", "-bomb", IBlockType.Digging_HP1_Bomb1),
        ("Question_b2", "-moves", IBlockType.Digging_HP1_Bomb2),
        ("Question_b3", "-column", IBlockType.Digging_HP1_Bomb3),
        ("normal_Treasure_G1", "-treasure-1", IBlockType.Digging_HP1_Treasure_G1),
        ("normal_Treasure_G2", "-treasure-2", IBlockType.Digging_HP1_Treasure_G2),
        ("normal_Treasure_G3", "-treasure-3", IBlockType.Digging_HP1_Treasure_G3),
    ];

    public static void Register(TemplateSet set)
    {
        foreach (var layers in Enumerable.Range(1, MaxLayers))
        {
            // Eight rows and three thicknesses make 24 templates. For example, normal_Candy with 2
            // layers becomes Obstacle_D_normal_Candy_lv2, of type Digging_HP1_Collect + 1, drawn
            // with blockers/dig-2-candy.
            foreach (var (template, picture, thinnest) in Blocks)
                set.Add($"Obstacle_D_{template}_lv{layers}", block => Block(block, thinnest + layers - 1, layers, picture));
        }

        set.Add("Obstacle_D_Blank", blank => blank.Add(new DigBlank
        {
            blockType = IBlockType.DiggingBlank,
            baseSpriteRenderer = blank.AddSprite("blockers/dig-blank", Orders.Blocker),
        }));

        // The lower the number in the key, the more dust: Lv3 throws 6 clods and Lv1 throws 14.
        set.Add(SpawnStringGamePlayingType.DiggingCrush_Lv3, dust => Dust(dust, clods: 6));
        set.Add(SpawnStringGamePlayingType.DiggingCrush_Lv2, dust => Dust(dust, clods: 9));
        set.Add(SpawnStringGamePlayingType.DiggingCrush_Lv1, dust => Dust(dust, clods: 14));
        set.Add(SpawnStringGamePlayingType.EffectDiggingCollect, find => Find(find, "blockers/dig-candy"));
        set.Add(SpawnStringGamePlayingType.EffectDiggingCollectTreasureG1, find => Find(find, "blockers/treasure-1"));
        set.Add(SpawnStringGamePlayingType.EffectDiggingCollectTreasureG2, find => Find(find, "blockers/treasure-2"));
        set.Add(SpawnStringGamePlayingType.EffectDiggingCollectTreasureG3, find => Find(find, "blockers/treasure-3"));
        set.Add(SpawnStringEffectType.BringDownEffectTrail, trail => trail.AddTrail(Palette.Gold));
    }

    private static void Block(SceneObject block, IBlockType kind, int layers, string reward)
    {
        var body = block.AddSprite($"blockers/dig-{layers}{reward}", Orders.Blocker);
        var rules = block.Add(new Dig { blockType = kind, level = layers, baseSpriteRenderer = body, spriteRenderers = [body] });
        // Reads the level after the rules have lowered it. The reward's ending is kept, so the
        // content stays visible as the earth thins; at level 0 the sprite is hidden and Max avoids
        // a name with 0 in it.
        block.Add(new Animator(Poses.Hit(body, () =>
            (body.Enabled, body.Picture) = (rules.level > 0, $"blockers/dig-{Math.Max(1, rules.level)}{reward}"))));
    }

    private static void Dust(SceneObject dust, int clods)
    {
        dust.AddDebris(Fx.Crumbs, Earth, clods);
        // The smoke grows with the clods: 6 give a size of 84, 9 give 96 and 14 give 116.
        dust.AddBloom("fx/smoke", Palette.Caramel, 60 + 4 * clods);
    }

    private static void Find(SceneObject find, Picture picture)
    {
        find.AddPrize(picture);
        // The rays last as long as the rules show the find, so the two must share this constant.
        find.AddBloom("fx/rays", Palette.Gold, 190, Dig.ShowFindSeconds);
        find.AddSparkles(Palette.Gold);
    }
}

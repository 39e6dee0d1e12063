/*
 * Registers walls, key bags and pockets, with the effects for the keys and balls they deal in. The
 * bag and the pocket pair a sprite with rules that hold it as baseSpriteRenderer. A ball that
 * enters a pocket plays Swallow for the side it comes from, and separate effects show the ball on
 * its way to the goal and the sparkle at the end.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>What stays on the board for the whole level: pockets, key bags and walls.</summary>
public static class LastingLooks
{
    private static readonly Picture Ball = "pieces/candy-ball";

    public static void Register(TemplateSet set)
    {
        set.Add("Wall", wall =>
        {
            wall.AddSprite("board/wall-vertical", Orders.Wall);
            wall.Add<Wall>();
        });
        set.Add("BlockCrush", splinters =>
        {
            splinters.AddDebris(Fx.Crumbs, [Palette.Caramel, Palette.Fudge]);
            // The splinters remove themselves after one second, so whoever makes them need not
            // clean up.
            splinters.DestroyAfter(1);
        });
        RegisterPocket(set);
        set.Add(KeyBag.TemplateName, BagOfKeys);
        set.Add(SpawnStringEffectType.CollectKey, key =>
        {
            key.AddPrize("blockers/key");
            key.AddTrail(Palette.Gold);
        });
    }

    private static void BagOfKeys(SceneObject bag)
    {
        // The rules come before the sprite because their PosOffset says where to draw it.
        var rules = bag.Add(new KeyBag { blockType = IBlockType.KeyBag });
        rules.baseSpriteRenderer = bag.AddSprite("blockers/key-bag", Orders.Blocker).At(-rules.PosOffset.X, -rules.PosOffset.Y);
        // Hung on the sprite's own object, not on the bag, so that the light shares the offset and
        // stays behind the picture.
        rules.baseSpriteRenderer.Owner.AddBacklight();
        bag.Add(new Animator(Poses.Beckon(rules.baseSpriteRenderer)));
    }

    private static void RegisterPocket(TemplateSet set)
    {
        set.Add("Obstacle_Pocket", pocket =>
            pocket.Add(new Pocket { baseSpriteRenderer = pocket.AddSprite("blockers/pocket", Orders.Blocker) }));
        set.Add(SpawnStringEffectType.PocketGoalInTop, entry => Swallow(entry, Side.Top));
        set.Add(SpawnStringEffectType.PocketGoalInBottom, entry => Swallow(entry, Side.Bottom));
        set.Add(SpawnStringEffectType.PocketGoalInRight, entry => Swallow(entry, Side.Right));
        set.Add(SpawnStringEffectType.PocketGoalInLeft, entry => Swallow(entry, Side.Left));
        set.Add(SpawnStringGamePlayingType.PocketCollect, ball =>
        {
            ball.AddPrize(Ball, size: 56);
            ball.AddTrail(Palette.Berry);
        });
        set.Add(SpawnStringEffectType.PocketCollectFinish, finish => finish.AddSparkles(Palette.Gold));
    }

    private static void Swallow(SceneObject entry, Side from)
    {
        var ball = entry.AddFxSprite(Ball);
        // The ball starts half a step out, on the edge towards the side it came from, and shrinks
        // to nothing at the centre. At t = 0.5 it is a quarter step away at half size.
        ball.Once(0.25f, t => (ball.Owner.LocalPosition, ball.Owner.LocalScale) = (BoardManager.OffsetTo(from) * (1 - t) / 2, new(1 - t)));
        // The ring starts 0.1 s before the ball is gone, so the two overlap.
        entry.AddBloom("fx/ring", Palette.Gold, 130, delay: 0.15f);
    }
}

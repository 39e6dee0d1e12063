/*
 * Registers the resting pastry bag, the effects drawn in its stead while it throws, is stunned,
 * damaged or crushed, and the drop and bubble that come of a throw. The stun is split into a
 * start, a loop and an end, each with its own effect. Lengths mostly come from constants of
 * PastryBag, so that the drawing keeps time with the rules. The bag's PosOffset is undone on a
 * child object, both in the resting bag and in the throw.
 */
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The pastry bag in each of its states, and the drop that becomes a bubble.</summary>
public static class PastryBagLooks
{
    private static readonly Picture Idle = "blockers/pastry-bag";
    private static readonly Picture Stunned = "blockers/pastry-bag-stunned";
    private static readonly Picture Crushed = "blockers/pastry-bag-crushed";
    private static readonly Picture Bubble = "blockers/bubble";

    public static void Register(TemplateSet set)
    {
        set.Add("Obstacle_pastrybag_idle", Bag);
        set.Add(Effect.PastryBagAction, Throw);
        set.Add(Effect.ThrowingChocolateDrop, Drop);
        set.Add(Effect.ChocolateJailMake, Inflate);
        set.Add(Effect.PastryBagStunStart, effect =>
        {
            effect.AddStandIn(Stunned).Wobbling(PastryBag.StunStartSeconds);
            effect.AddSparkles(Palette.Gold, count: 5, reach: 50);
        });
        set.Add(Effect.PastryBagStunLoop, effect =>
        {
            effect.AddStandIn(Stunned).Swaying(degrees: 4);
            effect.AddDizzyStars();
        });
        set.Add(Effect.PastryBagStunEnd, effect => effect.AddStandIn(Idle).Wobbling(PastryBag.StunEndSeconds, amount: 0.1f));
        set.Add(Effect.PastryBagDamaged, effect =>
        {
            effect.AddStandIn(Crushed).Wobbling(PastryBag.DamagedSeconds, amount: 0.3f);
            effect.AddSplash(Palette.Sky, count: 12);
        });
        // Drawn at the order of a blocker, not of an actor, and without motion or a time limit of
        // its own.
        set.Add(Effect.PastryBagCrushed, effect => effect.AddSprite(Crushed, Orders.Blocker));
    }

    private static void Bag(SceneObject bag)
    {
        // The rules are added first because their PosOffset places both the effects and the
        // picture.
        var rules = bag.Add(new PastryBag { blockType = IBlockType.PastryBag });
        rules.effectPosOffset = -rules.PosOffset;
        var centre = bag.AddChild("Centre", -rules.PosOffset.X, -rules.PosOffset.Y);
        rules.baseSpriteRenderer = centre.AddSprite(Idle, Orders.Blocker).Breathing(seconds: 2.4f, amount: 0.025f);
        bag.Add(new Animator(Poses.Beckon(rules.baseSpriteRenderer)));
    }

    // The key bag throws with the same effect, and asks for a clip of its own.
    private static void Throw(SceneObject effect)
    {
        // Squash overwrites the local position of the sprite's owner, so the bag's offset is kept
        // on this child instead.
        var centre = effect.AddChild("Centre");
        var body = centre.AddStandIn(Idle);
        // Each clip carries the names, pictures and offset of its own bag; the temporary PastryBag
        // and KeyBag are made just to read PosOffset. First picks the pastry bag's clip, so the
        // key bag must ask for KeyBag.ActionClip by name.
        effect.Add(new Animator(
            Squeeze("PastryBag", PastryBag.ShotSeconds, Idle, "blockers/pastry-bag-shooting", new PastryBag().PosOffset),
            Squeeze(KeyBag.ActionClip, KeyBag.WindUpSeconds + 0.3f, "blockers/key-bag", "blockers/key-bag-open", new KeyBag().PosOffset))
        { First = "PastryBag" });

        // Clip time runs from 0 to 1, so it is multiplied by the length to get seconds. The crouch
        // and spring thus last the same in both clips, however long each one is.
        Clip Squeeze(string name, float seconds, Picture closed, Picture open, Vector2 offset) => new(name, seconds, t =>
        {
            // The crouch fills the first 0.5 s and the spring the next 0.35 s. A clip shorter than
            // 0.85 s would cut the spring off.
            var (crouch, spring) = (Motion.Span(t * seconds, 0, 0.5f), Motion.Span(t * seconds, 0.5f, 0.85f));
            (centre.LocalPosition, body.Picture, body.Alpha) = (-offset, spring is > 0 and < 1 ? open : closed, t < 1 ? 1 : 0);
            // A positive amount flattens and a negative one stretches. At the end of the crouch
            // 0.25 makes the bag 1.125 wide and 0.75 high; once the spring starts, its stretch
            // takes over.
            body.Squash(spring > 0 ? -0.22f * Motion.Hump(spring) : 0.25f * Ease.OutQuad.At(crouch));
        });
    }

    private static void Drop(SceneObject effect)
    {
        var drop = effect.AddFxSprite(Bubble, size: 54, order: 5);
        var water = effect.AddFxSprite("fx/glow", size: 110, order: 4);
        water.Color = Palette.Sky;
        // Drop and glow share one alpha and fade together in the last 0.1 s of the flight.
        effect.AddTimeline(1.1f, seconds => drop.Alpha = water.Alpha = 1 - Motion.Span(seconds, 1, 1.1f));
        drop.Pulsing(amount: 0.12f, seconds: 0.25f);
        effect.AddTrail(Palette.Sky, size: 28);
    }

    private static void Inflate(SceneObject effect)
    {
        // Shifts the bubble and its splash together by the Y of JailMakeOffset, reversed.
        var centre = effect.AddChild("Centre", 0, -PastryBag.JailMakeOffset.Y);
        centre.AddStandIn(Bubble).PoppingIn(PastryBag.JailMakeSeconds, from: 0.4f, ease: Ease.OutElastic);
        centre.AddSplash(Palette.Sky);
    }
}

/*
 * Registers the parent slime, its children and the effects for breeding, stun, death and
 * spreading. Stun and death are each split into phases, so that a timed start can lead into a
 * loop. A child spreads in two effects per side: Lean hints at the direction and Creep carries the
 * blob into the next cell. Both take their step from BoardManager.OffsetTo and their times from
 * GreenSlimeParent.
 */
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The slime in each of its states, and how it creeps over a candy.</summary>
public static class SlimeLooks
{
    private static readonly Color Goo = Color.Hex(0x7BD934);
    private static readonly Picture Idle = "blockers/slime";
    private static readonly Picture Stunned = "blockers/slime-stunned";
    private static readonly Picture Dead = "blockers/slime-dead";
    private static readonly Picture Child = "blockers/slime-child";

    public static void Register(TemplateSet set)
    {
        set.Add("Obstacle_Slime_body_idle", Parent);
        set.Add("Obstacle_Slime_idle", SlimeChild);
        set.Add(Effect.GreenSlimePop, pop =>
        {
            pop.AddBloom("fx/splash", Goo, 130);
            pop.AddSplash(Goo, count: 10);
        });
        set.Add(Effect.GreenSlimeParentBreed, effect =>
        {
            var body = effect.AddStandIn("blockers/slime-breeding");
            body.Once(GreenSlimeParent.BreedSeconds, t => body.Squash(0.2f * Motion.Wave(2.5f * t) * Motion.Hump(t)));
        });
        set.Add(Effect.GreenSlimeParentStunStart, effect => effect.AddStandIn(Stunned).Wobbling(GreenSlimeParent.StunStartSeconds));
        set.Add(Effect.GreenSlimeParentStunLoop, effect =>
        {
            effect.AddStandIn(Stunned).Breathing(seconds: 1.1f);
            effect.AddDizzyStars();
        });
        set.Add(Effect.GreenSlimeParentStunEnd, effect => effect.AddStandIn(Idle).Wobbling(GreenSlimeParent.StunEndSeconds));
        set.Add(Effect.GreenSlimeParentDeathStart, effect =>
        {
            effect.AddStandIn(Dead).Wobbling(GreenSlimeParent.DeathSeconds, amount: 0.3f);
            effect.AddBloom("fx/splash", Goo, 140);
        });
        set.Add(Effect.GreenSlimeParentDeathLoop, effect => effect.AddSprite(Dead, Orders.Blocker).Breathing(seconds: 4, amount: 0.015f));
        // The index within straightSides is added to the first key of each group, so the values
        // after GreenSlimeBreedingStartT and GreenSlimeBreedingEndT must list the sides in that
        // same order.
        foreach (var (index, side) in Utils.straightSides.Index())
        {
            set.Add(Effect.GreenSlimeBreedingStartT + index, effect => Lean(effect, BoardManager.OffsetTo(side)));
            set.Add(Effect.GreenSlimeBreedingEndT + index, effect => Creep(effect, BoardManager.OffsetTo(side)));
        }
    }

    private static void Parent(SceneObject slime)
    {
        var body = slime.AddSprite(Idle, Orders.Blocker);
        // The rules supply the name of the idle clip, so they are added before the animator. Using
        // that name for both the clip and First keeps the two in agreement.
        var idle = slime.Add(new GreenSlimeParent { blockType = IBlockType.GreenSlime, baseSpriteRenderer = body }).IdleAnimationName;
        slime.Add(new Animator(new Clip(idle, 1.6f, t => body.Squash(0.06f * Motion.Wave(t))) { Loop = true }) { First = idle });
    }

    private static void SlimeChild(SceneObject slime)
    {
        var body = slime.AddSprite(Child, Orders.Blocker);
        slime.Add(new GreenSlimeChild { blockType = IBlockType.GreenSlimeChild, baseSpriteRenderer = body });
        // The child fades out as it grows to 1.3 times its size, and is invisible when the clip
        // ends. Nothing here restores it.
        slime.Add(new Animator(new Clip(Blocker.HitTrigger, 0.25f, t => (body.Alpha, body.Owner.LocalScale) = (1 - t, new(1 + 0.3f * t)))));
    }

    private static void Lean(SceneObject effect, Vector2 step)
    {
        var body = effect.AddStandIn(Child);
        // Moves by 0.15 of a step at most strength of the hump, so the child leans towards the
        // neighbour without entering its cell.
        body.Once(GreenSlimeParent.GrowthStartSeconds, t => body.Owner.LocalPosition = step * 0.15f * Motion.Hump(t));
    }

    private static void Creep(SceneObject effect, Vector2 step)
    {
        var blob = effect.AddStandIn(Child);
        effect.AddTimeline(GreenSlimeParent.GrowthEndSeconds, seconds =>
        {
            // The blob travels during GrowthStartSeconds and fades from then until
            // GrowthEndSeconds, so the second constant must be the larger.
            var t = Motion.Span(seconds, 0, GreenSlimeParent.GrowthStartSeconds);
            blob.Owner.LocalPosition = step * Ease.InOutCubic.At(t);
            // The blob grows from nothing and is stretched along its path. Abs makes a step to the
            // left or down lengthen it just as its opposite does. Normalize needs a step that is
            // not zero, or the scale becomes NaN. At t = 0.5 the blob is halfway across, with a
            // base scale of 0.75 before the stretch.
            blob.Owner.LocalScale = new Vector2(Ease.OutQuad.At(t)) + Vector2.Abs(Vector2.Normalize(step)) * 0.4f * Motion.Hump(t);
            blob.Alpha = 1 - Motion.Span(seconds, GreenSlimeParent.GrowthStartSeconds, GreenSlimeParent.GrowthEndSeconds);
        });
    }
}

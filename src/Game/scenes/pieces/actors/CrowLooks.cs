/*
 * Draws both breeds of crow from two shared instances, Plain and Magical, that differ in breed,
 * pictures and plumage. Register ties the perched birds to their rules, and each breed's flight,
 * startle and escape to the names in its CrowBreed; the attack and the spell belong to the magical
 * one alone. Wings beat by swapping the Flying and Perched pictures. The lengths of most movements
 * come from the rules, so that picture and game stay in step.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>The two crows: perched, flying, startled and, for the magical one, casting its spell.</summary>
public sealed record CrowLooks(CrowBreed Breed, Picture Perched, Picture Flying, Color Plumage)
{
    private const float Size = 76;
    /// <summary>
    /// A full beat: 0.08 seconds with the wings out and 0.08 with them folded.
    /// </summary>
    private const float FlapSeconds = 0.16f;

    /// <summary>
    /// Must stay above Magical, which takes it as plumage: static fields are set in the order in
    /// which they are written.
    /// </summary>
    private static readonly Color Magic = Color.Hex(0xC77DFF);
    private static readonly CrowLooks Plain = new(CrowBreed.Plain, "blockers/crow", "blockers/crow-flying", Color.Hex(0x3C3F63));
    private static readonly CrowLooks Magical = new(CrowBreed.Magical, "blockers/magical-crow", "blockers/magical-crow-flying", Magic);

    /// <summary>
    /// The feathers have the plumage's colour and one that is 35% of the way to white. The longest
    /// life equals the startle, so feathers of its opening burst are gone when it ends. Startle and
    /// Escape add their own amount and speed.
    /// </summary>
    private ParticleLook Feathers => new("fx/feather")
    {
        Colors = [Plumage, Color.Lerp(Plumage, Color.White, 0.35f)],
        Life = (0.4f, Crow.StartledSeconds),
        Drag = 5,
        Gravity = 160,
        Size = (24, 36),
        Angle = (0, 360),
        Spin = (-240, 240),
    };

    public static void Register(TemplateSet set)
    {
        // ObjHide is the perch, which holds both backlight and bird, so the two can be hidden
        // together while the crow object stays.
        set.Add("Eff_Crow_idle", crow => crow.Add(new Crow { blockType = IBlockType.Crow, ObjHide = Plain.AddPerch(crow) }));
        set.Add("Eff_MC_idle", crow => crow.Add(new MagicalCrow { blockType = IBlockType.MagicalCrow, ObjHide = Magical.AddPerch(crow) }));
        foreach (var look in new[] { Plain, Magical })
        {
            set.Add(look.Breed.Flight, look.Flight);
            set.Add(look.Breed.Startled, look.Startle);
            set.Add(look.Breed.Escape, look.Escape);
        }

        set.Add(SpawnStringGamePlayingType.MagicalCrowAttack, Magical.Cast);
        set.Add(SpawnStringGamePlayingType.MagicalCrowAttackedBlock, Spell);
    }

    private static void Spell(SceneObject spell)
    {
        spell.AddFlash(Magic, 170);
        spell.AddBloom("fx/shock-ring", Magic, 170, seconds: 0.5f, delay: 0.05f);
        spell.AddBloom("fx/ring", Color.White, 130);
        spell.AddDebris(Fx.Shards, [Magic, Color.White]);
        spell.AddSparkles(Magic, count: 12);
    }

    /// <summary>
    /// The perch is scaled by BodyScale, and backlight and bird are divided by it to keep their
    /// size: with a BodyScale of 2 the bird is made at 38 and shows at 76.
    /// </summary>
    private SceneObject AddPerch(SceneObject crow)
    {
        var perch = crow.AddChild("Perch");
        perch.LocalScale = new Vector2(Breed.BodyScale);
        perch.AddBacklight().Owner.LocalScale /= Breed.BodyScale;
        // Hopping and pecking move this child, because Breathing sets the scale and position of
        // the bird itself and would overwrite them.
        var hop = perch.AddChild("Hop");
        var bird = AddBird(hop, Size / Breed.BodyScale).Breathing(seconds: 1.8f, amount: 0.03f);
        (bird.Layer, bird.Order) = (SortingLayers.Default, Orders.Blocker);
        crow.Add(new Animator(new Clip(AnimationController.IdleAnimationName, 1.2f, t =>
        {
            // In a clip of 1.2 seconds the jump takes the first 0.48 and the peck the last 0.6,
            // with a short rest between.
            var (jump, peck) = (Motion.Span(t, 0, 0.4f), Motion.Span(t, 0.5f, 1));
            hop.LocalPosition = new Vector2(0, 14 * Motion.Hump(jump));
            // Abs makes the bird lean to the same side in both halves of the wave.
            hop.LocalRotation = 18 * MathF.Abs(Motion.Wave(peck));
            bird.Picture = jump is > 0 and < 1 ? Flying : Perched;
        })));
        return perch;
    }

    private void Flight(SceneObject effect)
    {
        var bird = AddBird(effect);
        bird.Once(GameMain.CrowMovingTime, t =>
        {
            // The clip's t runs from 0 to 1, and Flap wants seconds.
            Flap(bird, t * GameMain.CrowMovingTime);
            (bird.Owner.LocalPosition, bird.Owner.LocalScale) = (new(0, 26 * Motion.Hump(t)), new(1 + 0.18f * Motion.Hump(t)));
        });
    }

    private void Startle(SceneObject effect)
    {
        var bird = AddBird(effect);
        bird.Once(Crow.StartledSeconds, t =>
        {
            // The factor of 1.5 speeds up the wings: a beat takes about 0.11 seconds instead of
            // 0.16.
            Flap(bird, 1.5f * t * Crow.StartledSeconds);
            bird.Owner.LocalRotation = 16 * Motion.Shudder(t, waves: 3);
            // The root reaches 0.5 already at t = 0.25, so the bird swells quickly and shrinks
            // slowly.
            bird.Owner.LocalScale = new Vector2(1 + 0.35f * Motion.Hump(MathF.Sqrt(t)));
        });
        effect.AddBloom("fx/smoke", Palette.Cream, 120);
        effect.AddParticles(Feathers with { Burst = 9, Speed = (300, 520) }, order: 6);
    }

    private void Escape(SceneObject effect)
    {
        var bird = AddBird(effect);
        // One loop is exactly one beat, so the wings go on without a jump until the effect is
        // taken away.
        bird.Looping(FlapSeconds, t => Flap(bird, t * FlapSeconds));
        effect.AddParticles(Feathers with { Rate = 20, Duration = 0.5f, Speed = (30, 90), Trails = true }, order: 4);
    }

    // It rises and leans back, and strikes just as the spell appears.
    private void Cast(SceneObject effect)
    {
        var bird = AddBird(effect, Size / Breed.BodyScale);
        effect.AddTimeline(MagicalCrow.AttackSeconds, seconds =>
        {
            // These times are in seconds, not parts of the attack, so they need new values if
            // AttackSeconds changes. The strike starts 0.1 seconds before the gathering ends,
            // which blends the two turns; the wings fold at 0.95.
            var (gather, strike) = (Motion.Span(seconds, 0, 0.6f), Motion.Span(seconds, 0.5f, 0.95f));
            bird.Picture = strike < 1 ? Flying : Perched;
            bird.Owner.LocalRotation = 24 * Motion.Hump(strike) - 18 * Motion.Hump(gather);
            bird.Owner.LocalScale = new Vector2(1 + 0.25f * Motion.Hump(seconds));
        });
        effect.AddFlash(Magic, 220, seconds: 0.6f, delay: 0.15f);
        effect.AddSparkles(Magic, reach: 90, delay: 0.26f);
    }

    /// <summary>The art faces right, and the rules expect a crow to face left.</summary>
    private Sprite AddBird(SceneObject parent, float size = Size)
    {
        var bird = parent.AddFxSprite(Perched, size, order: 5);
        bird.FlipX = true;
        return bird;
    }

    /// <summary>
    /// At 0.2 seconds the remainder is 0.04, under 0.08, which shows Flying; at 0.1 seconds it is
    /// 0.1, which shows Perched.
    /// </summary>
    private void Flap(Sprite bird, float seconds) => bird.Picture = seconds % FlapSeconds < FlapSeconds / 2 ? Flying : Perched;
}

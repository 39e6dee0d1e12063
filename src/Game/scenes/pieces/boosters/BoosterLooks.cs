/*
 * Builds what the player sees when a booster is used or refused. Register files two rocket runs in
 * a template set under their effect types, and AddResources gives Assets three templates under the
 * paths that the booster classes name. The private builders get an object to fill, and hang
 * sprites, flashes and timelines on it. Strike, fall and fuse times come from constants of the
 * rule classes, so a change there moves the picture too.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>What the boosters show on the board. Each is timed to the moment at which its rules strike.</summary>
public static class BoosterLooks
{
    private const float RocketSize = 1.3f;
    /// <summary>
    /// Seconds until the candy pack goes off: the fall, then the fuse. The pack's timeline, its
    /// sparks, the explosion and the fuse clip share this sum, which keeps them in step.
    /// </summary>
    private const float BlastAt = BoosterCandyPack.FallSeconds + BoosterCandyPack.FuseSeconds;

    public static void Register(TemplateSet set)
    {
        const float step = Booster_HV_MagicHammer.SecondsPerCell;
        const float windUp = Booster_HV_MagicHammer.VerticalWindUpSeconds;
        // With no wind-up, AddRocketRun falls back on its least launch time of 0.01 seconds, so
        // the row rocket splits almost at once.
        set.Add(SpawnStringEffectType.HBombCrushByH_Hammer, effect => effect.AddRocketRun(RocketLooks.Row, windUp: 0, step, RocketSize));
        set.Add(SpawnStringEffectType.VBombCrushByV_Hammer, effect => effect.AddRocketRun(RocketLooks.Column, windUp, step, RocketSize));
    }

    /// <summary>Adds the templates that boosters load by path.</summary>
    public static void AddResources()
    {
        Assets.Add(new Template(BoosterMagicHammer.HammerTemplate, Hammer));
        Assets.Add(new Template(BoosterCandyPack.PackTemplate, CandyPack));
        Assets.Add(new Template(Booster.RefusalTemplate, Refusal));
    }

    private static void Hammer(SceneObject effect)
    {
        const float strike = BoosterMagicHammer.SwingSeconds;
        // The hammer hangs off-centre on the grip, so turning the grip swings it along an arc
        // instead of spinning it about its own middle.
        var grip = effect.AddChild("Grip", 112, 40).Add<Group>();
        grip.Owner.AddFxSprite("pieces/hammer", 186, order: 10).At(-53, 53);
        // The timeline lasts one second, so its fraction can be read as seconds. With another
        // length the value would have to be scaled first.
        grip.Once(1, seconds =>
        {
            // The three turns add up: the grip goes back to -45 degrees, comes round to 45 at the
            // strike and settles at 20 after the rebound.
            var raised = -45 * Ease.OutQuad.At(Motion.Span(seconds, 0, strike - 0.12f));
            var swung = 90 * Ease.InCubic.At(Motion.Span(seconds, strike - 0.12f, strike));
            var rebound = -25 * Ease.OutBack.At(Motion.Span(seconds, strike + 0.06f, strike + 0.3f));
            grip.Owner.LocalRotation = raised + swung + rebound;
            grip.Owner.LocalScale = new Vector2(Ease.OutBack.At(Motion.Span(seconds, 0, 0.2f)));
            grip.Alpha = 1 - Motion.Span(seconds, 0.8f, 1);
        });
        var shade = effect.AddShade(520).At(95, 95);
        shade.Once(strike + 0.3f, t => shade.Color = Palette.Dimming.Faded(Math.Min(1, 2 * Motion.Hump(t))));
        var sight = effect.AddFxSprite("fx/ring", 96);
        sight.Once(strike, t => (sight.Owner.LocalScale, sight.Enabled) = (new Vector2(2.2f - 1.2f * Ease.OutCubic.At(t)), t < 1));

        effect.AddBloom("fx/explosion", Color.White, 150, seconds: 0.25f, delay: strike);
        effect.AddFlash(Palette.Gold, 200, delay: strike);
        effect.AddBloom("fx/shock-ring", Color.White, 190, delay: strike);
        effect.AddSparkles(Palette.Gold, count: 12, delay: strike);
    }

    private static void CandyPack(SceneObject effect)
    {
        // The cell lies one drop below the effect's origin and the pack starts one drop above the
        // cell, so the pack falls from the origin.
        var cell = effect.AddChild("Cell", 0, -BoosterCandyPack.DropHeight);
        var pack = cell.AddFxSprite("pieces/booster-candy-pack", 110, order: 10);
        var aura = cell.AddChild("Aura");
        aura.AddShade(900);
        aura.AddFxSprite("fx/rays", 520, order: 4).Spinning(2).Color = Palette.Gold;
        pack.Once(BlastAt, t =>
        {
            aura.LocalScale = new Vector2(t < 1 ? Ease.OutQuad.At(t) : 0);
            // The fraction is turned back into seconds to find the share of the fall that is done.
            // Squaring that share below makes the pack speed up as it drops.
            var fall = Motion.Span(t * BlastAt, 0, BoosterCandyPack.FallSeconds);
            // The phase grows with the square of time, so the throbbing quickens towards the
            // blast.
            var throb = 0.1f * Motion.Wave(10 * t * t);
            pack.Owner.SetLocalPositionY(BoosterCandyPack.DropHeight * (1 - fall * fall));
            pack.Owner.LocalScale = new Vector2(1 + throb, 1 - throb) * (1.2f + 0.9f * t * t);
            pack.Enabled = t < 1;
        });
        cell.AddBloom("fx/smoke", Palette.Cream, 150, delay: BoosterCandyPack.FallSeconds);
        cell.AddParticles(new("fx/spark")
        {
            Rate = 30,
            Duration = BlastAt,
            Colors = [.. Palette.Candies],
            Radius = (40, 70),
            Speed = (60, 200),
            Size = (20, 36),
            Scale = (1, 0.2f),
        }, order: 11);

        cell.AddBloom("fx/explosion", Color.White, 380, seconds: 0.5f, delay: BlastAt);

        var blast = cell.AddChild("Blast");
        RainbowLooks.Disc(blast);
        // The disc is held inactive until the clip hands over exactly 1, at the blast. Its own
        // wind-up is then still to come.
        cell.Add(new Animator(new Clip("Fuse", BlastAt, t => blast.Active = t == 1)) { First = "Fuse" });
    }

    private static void Refusal(SceneObject effect)
    {
        var sign = effect.AddFxSprite("fx/refused", 96, order: 10);
        var shade = effect.AddShade(260);
        sign.Once(0.5f, t =>
        {
            sign.Owner.SetLocalPositionX(8 * Motion.Shudder(t, waves: 3));
            sign.Alpha = 1 - Motion.Span(t, 0.7f, 1);
            shade.Color = Palette.Dimming.Faded(sign.Alpha);
        });
    }
}

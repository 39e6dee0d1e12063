/*
 * Draws the effects of rainbow bombs: the lollipop at work, the bolt, the charge of two lollipops
 * and the spreading wave. Each public method fills an object that it is given, and Sprinkles
 * supplies a base particle look that callers adapt with a with-expression. Charge and Disc take
 * their times from RainbowRainbowMixEffect, so the picture follows the rules when those constants
 * change. Disc also serves the candy pack's blast.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Rainbow bombs at work.</summary>
public static class RainbowLooks
{
    private static readonly Color[] Rainbow = [.. Palette.Candies];

    /// <summary>The lollipop rises out of its cell and whirls for as long as the effect lasts.</summary>
    public static void AtWork(SceneObject effect, int color)
    {
        var light = Color.Lerp(Palette.Candies[color], Color.White, 0.5f);
        var stage = effect.AddChild("Stage");
        // This timeline hands over seconds, not a fraction, hence the division. What hangs on the
        // stage pops in with it, while the sprinkles and the ring sit on the effect and keep their
        // size.
        stage.AddTimeline(0.3f, seconds => stage.LocalScale = new Vector2(float.Lerp(0.6f, 1, Ease.OutBack.At(seconds / 0.3f))));
        stage.AddShade(520);
        stage.AddFxSprite("fx/rays", 340, order: 4).Spinning(2.5f).Color = light;
        stage.AddFxSprite("fx/glow", 190, order: 5).Pulsing(0.15f, 0.3f).Color = light;
        stage.AddFxSprite(SpecialLook.Lollipop(color).Picture, 132, order: 9).Swaying(16, 0.4f).Pulsing(0.06f, 0.2f);
        effect.AddParticles(Sprinkles(reach: 110) with { Rate = 40 }, order: 6, loop: true);
        effect.AddBloom("fx/ring", light, 280);
    }

    // All on one object: the rules swell every object of a bolt, which would compound in its children.
    public static void Bolt(SceneObject bolt)
    {
        var layer = SortingLayers.GameEffect;
        bolt.Add(new Particles(new("fx/star", "fx/dot")
        {
            Rate = 70,
            Colors = Rainbow,
            Life = (0.25f, 0.4f),
            Area = new Vector2(14),
            Size = (18, 30),
            Scale = (1, 0.2f),
            Angle = (0, 360),
            Trails = true,
        })
        { Layer = layer, Order = 6, Loop = true });
        bolt.Add(new Sprite("fx/glow") { Size = new Vector2(150), Color = Color.White, Layer = layer, Order = 7 });
        bolt.Add(new Sprite("pieces/star") { Size = new Vector2(72), Layer = layer, Order = 8 });
    }

    /// <summary>Two lollipops chase each other ever faster, melt into one and swell until it bursts.</summary>
    public static void Charge(SceneObject effect)
    {
        const float total = RainbowRainbowMixEffect.ChargeSeconds + RainbowRainbowMixEffect.WindUpSeconds;
        // A fraction of the total, not seconds. The delays below multiply it by the total to hit
        // the same moment.
        const float merge = 0.55f;
        var rays = effect.AddFxSprite("fx/rays", 620, order: 4).Spinning(2);
        rays.Owner.AddShade(1100);
        rays.Color = BlastLooks.Heat;
        var orbit = effect.AddChild("Orbit");
        Sprite[] pair = [orbit.AddFxSprite("pieces/lollipop-red", 104, order: 8), orbit.AddFxSprite("pieces/lollipop-blue", 104, order: 8)];
        var giant = effect.AddFxSprite("pieces/lollipop-rainbow", 260, order: 9);
        // One timeline poses the rays, the pair and the giant, so the handover from pair to giant
        // can't drift.
        rays.Once(total, t =>
        {
            var chase = Motion.Span(t, 0, merge);
            var swell = Motion.Span(t, merge, 1);
            // Comes to 1440 degrees, four full turns. Half-way through the chase only 405 are
            // done, as the squared term makes the pair speed up.
            orbit.LocalRotation = 1260 * chase * chase + 180 * chase;
            orbit.LocalScale = chase < 1 ? Vector2.One : Vector2.Zero;
            // The gap closes again as the chase ends, so the two meet where the giant appears. The
            // floor of zero keeps a rounding error below zero from turning the root into NaN.
            pair[0].Owner.LocalPosition = new Vector2(85 * MathF.Sqrt(Math.Max(0, Motion.Hump(chase))), 0);
            pair[1].Owner.LocalPosition = -pair[0].Owner.LocalPosition;
            // Grows from 0.45 to 1.05 over the swell: the elastic term gives the wobble and the
            // squared one the late push.
            var giantScale = 0.45f + 0.3f * Ease.OutElastic.At(swell) + 0.3f * swell * swell;
            giant.Owner.LocalScale = new Vector2(t is > merge and < 1 ? giantScale : 0);
            giant.Owner.LocalRotation = 10 * swell * Motion.Wave(9 * swell);
            rays.Owner.LocalScale = new Vector2(t < 1 ? 0.35f + 0.65f * t : 0);
        });
        effect.AddFlash(Color.White, 420, delay: total * merge - 0.05f).Order = 10;
        effect.AddBloom("fx/ring", Color.White, 420, delay: total * merge);
        // Drag is switched off so that the sprinkles keep their speed inwards: 520 for 0.45
        // seconds covers 234 of the 260 units.
        var drawnIn = Sprinkles(reach: 0) with { Life = 0.45f, Radius = 260, Speed = -520, Drag = 0, Fade = (0.3f, 0.1f) };
        // Stops 0.4 seconds early, so the last sprinkles, which live for 0.45, are gone just after
        // the charge ends.
        effect.AddParticles(drawnIn with { Rate = 70, Duration = total - 0.4f }, order: 6);
    }

    /// <summary>A wave whose edge keeps pace with the ring of cells that is being hit.</summary>
    public static void Disc(SceneObject effect)
    {
        const float windUp = RainbowRainbowMixEffect.WindUpSeconds;
        const int rings = 10;
        var wave = effect.AddFxSprite("pieces/candy-pack-disc", 512, order: 4);
        wave.Owner.AddTimeline(windUp + rings * RainbowRainbowMixEffect.StepSeconds, seconds =>
        {
            // Measured in cells: 1 when the wind-up ends, and one more after each step. It is
            // negative early in a long wind-up, so the scale is held at zero or above.
            var radius = 1 + (seconds - windUp) / RainbowRainbowMixEffect.StepSeconds;
            // The picture is 512 wide, so dividing by its half, 256, makes the scale give a radius
            // in cells.
            wave.Owner.LocalScale = new Vector2(Math.Max(0, radius) * BoardManager.CellSize.X / 256);
            wave.Owner.LocalRotation = 40 * seconds;
            wave.Alpha = 1 - Motion.Span(radius, 3, rings);
        });
        effect.AddFlash(Color.White, 700, seconds: 0.45f, delay: windUp - 0.04f).Order = 10;
        effect.AddParticles(Sprinkles(reach: 420) with { Burst = 90, Delay = windUp, Life = (0.7f, 1.3f), Gravity = 500 }, order: 6);
    }

    /// <summary>
    /// Speeds scale with the reach: 110 gives 165 to 440. A reach of 0 gives no speed, so such a
    /// caller must set its own.
    /// </summary>
    private static ParticleLook Sprinkles(float reach) => new("fx/sprinkle", "fx/star")
    {
        Colors = Rainbow,
        Life = (0.35f, 0.6f),
        Speed = (reach * 1.5f, reach * 4),
        Drag = 3,
        Size = (18, 30),
        Angle = (0, 360),
        Spin = (-400, 400),
    };
}

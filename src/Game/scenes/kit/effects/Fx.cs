namespace FudgeLine.Game.Scenes;

/// <summary>The parts that effects are made of. Each plays when its object becomes active, on the effect layer or in a canvas.</summary>
public static class Fx
{
    public static Picture[] Shards { get; } = ["fx/shard-1", "fx/shard-2", "fx/shard-3"];
    public static Picture[] Crumbs { get; } = ["fx/crumb", .. Shards];
    public static Color[] PartyColors { get; } = [Palette.Berry, Palette.Gold, Palette.Mint, Color.Hex(0xB98CFF), Color.White];

    extension(SceneObject effect)
    {
        public Particles AddParticles(ParticleLook look, int order = 0, bool loop = false) =>
            effect.AddChild("Particles").Add(new Particles(look) { Layer = SortingLayers.GameEffect, Order = order, Loop = loop });

        /// <summary>A picture for a clip to pose. Without a size it has its natural one.</summary>
        public Sprite AddFxSprite(Picture picture, float size = 0, int order = 0) => effect.AddChild(picture.Name).Add(
            new Sprite(picture) { Size = new Vector2(size), Fit = PictureFit.Contain, Layer = SortingLayers.GameEffect, Order = order });

        /// <summary>Bits that are thrown up and out, tumble and fall.</summary>
        public Particles AddDebris(Picture[] pictures, Color[] colors, int count = 7, float size = 24) => effect.AddParticles(new(pictures)
        {
            Burst = count,
            Colors = colors,
            Life = (0.45f, 0.75f),
            Area = new Vector2(40),
            Direction = (10, 170),
            Speed = (120, 380),
            Gravity = 1700,
            Size = (size * 0.6f, size * 1.2f),
            Scale = (1, 0.6f),
            Angle = (0, 360),
            Spin = (-500, 500),
        }, order: 1);

        /// <summary>Drops of liquid that fly up and fall.</summary>
        public Particles AddSplash(Color color, int count = 8) =>
            effect.AddDebris(["fx/droplet", "fx/dot"], [color, Color.Lerp(color, Color.White, 0.5f)], count, size: 18);

        /// <summary>Twinkles that fly out and slow down. Under the score numbers, which they hid while still bunched at the cell.</summary>
        public Particles AddSparkles(Color color, int count = 8, float reach = 80, float delay = 0) => effect.AddParticles(new("fx/spark")
        {
            Burst = count,
            Delay = delay,
            Colors = [color, Color.White],
            Life = (0.35f, 0.6f),
            Speed = (reach * 3, reach * 6),
            Drag = 5,
            Size = (18, 34),
            Scale = (1, 0.2f),
            Spin = (-200, 200),
        }, order: 2);

        /// <summary>A soft burst of light.</summary>
        public Sprite AddFlash(Color color, float size, float seconds = 0.3f, float delay = 0)
        {
            var flash = effect.AddBloom("fx/glow", color, size, seconds, delay);
            flash.Blend = Blend.Additive;
            return flash;
        }

        /// <summary>Dims the candies behind an effect, as light shows poorly against them.</summary>
        public Sprite AddShade(float size)
        {
            var shade = effect.AddFxSprite("fx/glow", size, order: -6);
            shade.Color = Palette.Dimming;
            return shade;
        }

        /// <summary>A picture that swells to its size as it fades: a ring, a burst, a puff.</summary>
        public Sprite AddBloom(Picture picture, Color color, float size, float seconds = 0.35f, float delay = 0)
        {
            var bloom = effect.AddFxSprite(picture, size, order: 2);
            return bloom.Once(delay + seconds, t =>
            {
                var progress = Motion.Span(t * (delay + seconds), delay, delay + seconds);
                bloom.Owner.LocalScale = new Vector2(float.Lerp(0.3f, 1, Ease.OutCubic.At(progress)));
                bloom.Color = color.Faded(t * (delay + seconds) < delay ? 0 : 1 - Ease.InQuad.At(progress));
            });
        }

        /// <summary>Sparkles left behind by something that flies.</summary>
        public Particles AddTrail(Color color, float size = 26) => effect.AddParticles(new("fx/spark", "fx/glow")
        {
            Rate = 70,
            Colors = [color, Color.White],
            Life = (0.2f, 0.4f),
            Area = new Vector2(size * 0.7f),
            Speed = (0, 40),
            Size = (size * 0.6f, size * 1.2f),
            Scale = (1, 0.1f),
            Trails = true,
        }, order: -1, loop: true);

        /// <summary>Sprinkles that drift down over the whole screen for as long as their parent shows.</summary>
        public Particles AddSprinkleRain() => effect.AddParticles(new("fx/sprinkle")
        {
            Rate = 24,
            Colors = PartyColors,
            Life = (2.5f, 4),
            Area = new Vector2(720, 1200),
            Direction = (255, 285),
            Speed = (60, 130),
            Size = (20, 28),
            Angle = (0, 360),
            Spin = (-140, 140),
            Fade = (0.1f, 0.25f),
        }, loop: true);

        /// <summary>Glints that come and go within an area.</summary>
        public Particles AddTwinkles(Vector2 area, float rate = 2) => effect.AddParticles(new("fx/spark")
        {
            Rate = rate,
            Life = (0.7f, 1.1f),
            Area = area,
            Size = (22, 42),
            Scale = (1.1f, 0.4f),
            Spin = (-50, 50),
            Fade = (0.3f, 0.5f),
        }, loop: true);
    }
}

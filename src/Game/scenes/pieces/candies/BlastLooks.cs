namespace FudgeLine.Game.Scenes;

/// <summary>Explosions, and the marks that show which cells a blast hits.</summary>
public static class BlastLooks
{
    public static Color Heat { get; } = Color.Hex(0xFFE9A0);

    public static void Mark(SceneObject effect)
    {
        var mark = effect.AddFxSprite("fx/cell-flash", order: -5);
        mark.Once(0.36f, t =>
        {
            // It shrinks away: faded over the dark board it would turn muddy.
            mark.Color = Color.Lerp(Color.White, Heat, t).Faded(1 - Motion.Span(t, 0.8f, 1));
            mark.Owner.LocalScale = new Vector2(1 - Ease.InCubic.At(t));
        });
    }

    /// <summary>A blast over a square of this many cells a side.</summary>
    public static void Explosion(SceneObject effect, int cells)
    {
        var size = cells * BoardManager.CellSize.X;
        var fire = effect.AddFxSprite("fx/explosion", size * 1.1f, order: 4);
        fire.Once(0.4f, t =>
        {
            fire.Owner.LocalScale = new Vector2(float.Lerp(0.35f, 1, Ease.OutBack.At(Motion.Span(t, 0, 0.4f))));
            fire.Owner.LocalRotation = 14 * t;
            fire.Alpha = 1 - Motion.Span(t, 0.6f, 1);
        });
        var bomb = effect.AddFxSprite("pieces/bomb", size / 3, order: 5);
        bomb.Once(0.1f, t => (bomb.Owner.LocalScale, bomb.Alpha) = (new Vector2(1.2f + 0.6f * t), 1 - t * t));
        effect.AddFlash(Heat, size * 1.5f);
        effect.AddBloom("fx/shock-ring", Heat, size * 1.45f, seconds: 0.4f);
        effect.AddSparkles(Palette.Gold, count: cells * 5, reach: size * 0.6f);
        effect.AddParticles(new("fx/smoke")
        {
            Burst = cells * 3,
            Delay = 0.1f,
            Colors = [Color.White],
            Life = (0.35f, 0.6f),
            Radius = (size * 0.15f, size * 0.3f),
            Speed = (size * 0.5f, size),
            Drag = 4,
            Gravity = -160,
            Size = (50, 85),
            Scale = (1.2f, 0.3f),
            Angle = (0, 360),
            Fade = (0.1f, 0.3f),
        }, order: 2);
    }

    public static void DoubleExplosion(SceneObject effect)
    {
        Explosion(effect, cells: 5);

        // Afterclaps fill the second for which the board stays busy.
        (float X, float Y)[] corners = [(-1, 1), (1, -1), (1, 1), (-1, -1)];
        foreach (var (index, (x, y)) in corners.Index())
        {
            var clap = effect.AddChild("Afterclap", x * 95, y * 92);
            clap.AddBloom("fx/explosion", Color.White, 190, delay: 0.16f + 0.08f * index);
            clap.AddSparkles(Palette.Gold, count: 6, delay: 0.16f + 0.08f * index);
        }
    }

    public static void LightningBolt(SceneObject bolt)
    {
        var line = bolt.Add(new Line { Picture = "fx/beam", Width = 44 });
        var core = bolt.AddChild("Core").Add(new Line { Picture = "fx/beam", Width = 18, Order = Orders.Actor + 1 });
        bolt.Add(new Animator(new Clip(Lightning.FadeOutClip, 0.25f, t => line.Alpha = core.Alpha = 1 - t)));
        var lightning = bolt.Add(new Lightning { sortingOrder = Orders.Actor });
        bolt.Add(new LineEcho(lightning, line, core));
    }

    /// <summary>Keeps a second line on the points of the first, and gives a candy's bolt the shade of that candy.</summary>
    private sealed class LineEcho(Lightning lightning, Line source, Line echo) : Component
    {
        protected override void LateStep()
        {
            // The colours that the rules give by colour id run in another order than the candies, so a banana's bolt came out blue.
            if (Chip.colors.AsSpan().IndexOf(lightning.color) is >= 0 and var id && id < Palette.Candies.Count)
                source.Color = Palette.Candies[id];
            echo.Points.Clear();
            echo.Points.AddRange(source.Points);
        }
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>How one kind of special looks: as it pops into being, and as it idles on its halo.</summary>
/// <param name="Picture">The special itself.</param>
/// <param name="Glow">The colour of the light in which it is made.</param>
/// <param name="MakeSeconds">How long the rules show the make effect.</param>
/// <param name="Idle">Poses the figure for a time from 0 to 1, and leaves it at rest at both ends.</param>
public sealed record SpecialLook(Picture Picture, Color Glow, float MakeSeconds, Action<SceneObject, float> Idle)
{
    private const float IdleSeconds = 1.6f;
    private const float FigureScale = 1.06f;

    public static SpecialLook Bomb { get; } = new("pieces/bomb", Palette.Gold, 0.5f, Throb) { Twinkle = new Vector2(25, 26) };
    public static SpecialLook RowRocket { get; } = new("pieces/rocket-line", Palette.Gold, 0.3f, Strain);
    public static SpecialLook ColumnRocket { get; } = RowRocket with { Turn = 90 };
    public static SpecialLook CandyBall { get; } = new("pieces/candy-ball", Palette.Berry, 0.58f, Rock);

    private float Turn { get; init; }
    private Vector2 Twinkle { get; init; } = new(-14, 14);

    public static SpecialLook Lollipop(int color) =>
        new($"pieces/lollipop-{Palette.CandyNames[color]}", Palette.Candies[color], 0.7f, Rock);

    public void BuildPiece(SceneObject piece, Chip chip)
    {
        AddHalo(piece).Spinning(9);
        var figure = AddFigure(piece.AddBody(), Orders.Piece + 1);
        var twinkle = figure.Owner.AddChild("Twinkle", Twinkle.X, Twinkle.Y).Add(new Sprite("fx/spark") { Order = Orders.Blocker - 1 });
        figure.Looping(IdleSeconds, t =>
        {
            Idle(figure.Owner, t);
            twinkle.Owner.LocalScale = new Vector2(0.7f * Motion.Hump(Motion.Span(t, 0.55f, 0.95f)));
            twinkle.Owner.LocalRotation = 240 * t;
        });
        chip.baseSpriteRenderer = figure;
        piece.Add(chip);
    }

    public void BuildMake(SceneObject effect)
    {
        AddHalo(effect);
        var figure = AddFigure(effect, Orders.Blocker - 1);
        figure.Once(MakeSeconds, t =>
        {
            var grown = Ease.OutCubic.At(Motion.Span(t, 0, 0.4f));
            var settled = Ease.InOutSine.At(Motion.Span(t, 0.4f, 1));
            figure.Owner.LocalScale = new Vector2(float.Lerp(0.4f, 1.45f, grown) - 0.45f * settled);
            figure.Owner.LocalRotation = 25 * Motion.Shudder(t, waves: 1);
        });
        effect.AddFlash(Glow, 170, MakeSeconds * 0.7f);
        effect.AddBloom("fx/ring", Color.White, 170, MakeSeconds);
        effect.AddSparkles(Glow, count: 10, reach: 90);
    }

    // The light keeps a special from looking like a gap among the bright candies.
    private static Sprite AddHalo(SceneObject parent)
    {
        parent.AddChild("Light").Add(new Sprite("fx/glow") { Size = new Vector2(150), Color = BlastLooks.Heat, Order = Orders.Halo - 1 });
        return parent.AddChild("Halo").Add(new Sprite("pieces/halo") { Size = new Vector2(98), Order = Orders.Halo });
    }

    // Two beats and a rest.
    private static void Throb(SceneObject figure, float t) =>
        figure.LocalScale = new Vector2(1 + 0.09f * Motion.Hump(Motion.Span(t, 0, 0.2f)) + 0.06f * Motion.Hump(Motion.Span(t, 0.2f, 0.4f)));

    // Pulls at both its ends, which tells the way that it will fly.
    private static void Strain(SceneObject figure, float t) =>
        figure.LocalScale = Vector2.One + new Vector2(0.07f, -0.05f) * Motion.Wave(2 * t);

    private static void Rock(SceneObject figure, float t) => figure.LocalRotation = 9 * Motion.Wave(t);

    private Sprite AddFigure(SceneObject parent, int order)
    {
        var mount = parent.AddChild("Mount");
        (mount.LocalRotation, mount.LocalScale) = (Turn, new Vector2(FigureScale));
        return mount.AddChild("Figure").Add(new Sprite(Picture) { Order = order });
    }
}

/*
 * Draws plain candies, their bursts and the dressing of chameleons. Candy builds a lasting piece
 * and ties its sprite to the rule component, while the other public builders fill effect objects
 * with timed sprites and particles. A colour id indexes both Palette.CandyNames and
 * Palette.Candies, so the two must keep the same order, or a candy would burst in another candy's
 * colour.
 */
namespace FudgeLine.Game.Scenes;

/// <summary>Plain candies and how they burst.</summary>
public static class CandyLooks
{
    public static Picture PictureOf(int color) => $"pieces/candy-{Palette.CandyNames[color]}";

    public static void Candy(SceneObject piece, int color, bool givesMoves)
    {
        var sprite = piece.AddBody().Add(new Sprite(givesMoves ? $"{PictureOf(color)}-plus-five" : PictureOf(color)));
        piece.Add(new SimpleChip
        {
            id = color,
            chipType = ChipType.SimpleChip,
            increaseMoveCount = givesMoves,
            baseSpriteRenderer = sprite,
        });
    }

    /// <summary>The candy swells for a blink and goes to shards of its colour.</summary>
    public static void Burst(SceneObject effect, int color)
    {
        var tint = Palette.Candies[color];
        var light = Color.Lerp(tint, Color.White, 0.55f);
        var whole = effect.Add<Group>();
        var candy = effect.AddFxSprite(PictureOf(color));
        candy.Once(0.16f, t =>
        {
            // InBack dips below zero before it climbs to 1, so the scale first rises to about 1.1
            // and then drops to nothing.
            candy.Owner.LocalScale = new Vector2(1 - Ease.InBack.At(t));
            // A blast also takes candies that are still waiting, unseen, to fall in.
            whole.Alpha = IsOnBoard(effect.Position) ? 1 : 0;
        });
        effect.AddBloom("fx/ring", light, 104, seconds: 0.28f, delay: 0.04f);
        effect.AddFlash(light, 120, seconds: 0.18f);
        effect.AddParticles(new(Fx.Shards)
        {
            Burst = 8,
            Colors = [tint, tint, light],
            Life = (0.55f, 0.85f),
            Radius = (8, 26),
            Direction = (-15, 195),
            Speed = (260, 620),
            Drag = 1.2f,
            Gravity = 1500,
            Size = (24, 42),
            Scale = (1, 0.55f),
            Angle = (0, 360),
            Spin = (-500, 500),
            Fade = (0, 0.25f),
        }, order: 1);
        effect.AddSparkles(light, count: 2, reach: 50);
    }

    public static void ChameleonRim(SceneObject effect)
    {
        var rim = effect.AddChild("Rim").Add(new Sprite("pieces/chameleon") { Order = Orders.Blocker - 1 });
        // The reciprocal cancels a parent's idle scale: a scale of 0.8 would be answered with
        // 1.25.
        rim.Owner.LocalScale = new Vector2(1 / SimpleChip.ChameleonIdleScale);
        var shimmer = new Clip(AnimationController.IdleAnimationName, 1, t => rim.Alpha = 1 - 0.25f * Motion.Hump(t)) { Loop = true };
        effect.Add(new Animator(shimmer) { First = shimmer.Name });
    }

    public static void ChameleonChange(SceneObject effect)
    {
        var centre = effect.AddChild("Centre", y: 22);
        // The negative speed draws the stars inwards. In 0.3 seconds they cover at most 51 of the
        // 58 units to the centre, so they don't shoot out past it.
        centre.AddParticles(new("fx/star")
        {
            Rate = 36,
            Duration = 0.55f,
            Colors = [.. Palette.Candies],
            Life = 0.3f,
            Radius = 58,
            Speed = -170,
            Scale = (1.2f, 0.4f),
            Fade = (0.3f, 0.2f),
        });
        centre.AddFlash(Color.White, 150, seconds: 0.4f, delay: 0.5f);
        centre.AddSparkles(Palette.Gold, delay: 0.55f);
    }

    private static bool IsOnBoard(Vector2 position)
    {
        // Without a board there are no slots to ask, so the burst is shown.
        if (!BoardManager.IsBuilt)
            return true;
        var board = BoardManager.main;
        // Counts cells from slot (0, 0) and rounds to the nearest, so an effect 1.4 cells along
        // belongs to cell 1.
        var cell = Vector2.Round((position - board.GetSlotPosition(0, 0)) / BoardManager.CellSize);
        return board.GetSlot((int)cell.X, (int)cell.Y) != null;
    }
}

/*
 * Registers the builders of bears, crackers and number chocolates, and of the effects shown when
 * bears leave. A piece's builder gets a bare scene object and adds a chip, which holds the rules,
 * and usually a body with a picture that the chip knows as its baseSpriteRenderer. Pieces that
 * also carry a PartingEffect show an effect of their own choice when they despawn as destroyed.
 * PieceTemplates.Register calls Register along with the other looks.
 */
using Block = FudgeLine.Game.SpawnStringBlockType;
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The pieces that fall with the candies and count for goals of their own.</summary>
public static class CollectableLooks
{
    /// <summary>
    /// The highest number that CrackerPicture asks for; thicker crackers share its picture.
    /// </summary>
    private const int ThickestCracker = 3;

    public static void Register(TemplateSet set)
    {
        set.Add(Block.BringDownObject, Bear);
        set.Add(Block.BringDownLargeObject, LargeBear);
        set.Add(Block.BringDownLargeEmptyObject, Filler);
        set.Add(Block.OreoCracker, RoundCracker);
        set.Add(Block.NumberChocolate, NumberChocolate);
        set.Add(Effect.BringDownEffectLight, ExitLight);
        set.Add(Effect.BringDownCollect, effect => FlyingBear(effect, "pieces/jelly-bear", size: 1));
        set.Add(Effect.BringDownLargeCollect, effect => FlyingBear(effect, "pieces/jelly-bear-large", size: 2));

        // A cracker's level is written as a colour, so there are as many.
        foreach (var level in Enumerable.Range(1, Palette.Candies.Count))
            set.Add($"CrunkyChip_Lv{level}", piece => Crunky(piece, level));
    }

    /// <summary>
    /// The figure sways on a child of its own, because the clips of the body turn and scale the
    /// body itself for clicks, hints and landings.
    /// </summary>
    private static Sprite AddFigure(SceneObject piece, Picture picture, Vector2 offset = default) =>
        piece.AddBody().AddChild("Figure", offset.X, offset.Y).Add(new Sprite(picture)).Swaying(4, 2.4f);

    private static void Bear(SceneObject piece) =>
        piece.Add(new BringDownChip { baseSpriteRenderer = AddFigure(piece, "pieces/jelly-bear") });

    /// <summary>
    /// Has a chip but no body, so it shows nothing and gets no PickArea.
    /// </summary>
    private static void Filler(SceneObject piece) => piece.Add(new BringDownLargeEmptyChip { chipType = ChipType.BringDownLargeEmpty });

    /// <summary>
    /// The chip sits in the top-left of the four cells. Half a cell right and half a cell down puts
    /// the figure in their middle.
    /// </summary>
    private static void LargeBear(SceneObject piece) => piece.Add(new BringDownLargeChip
    {
        baseSpriteRenderer = AddFigure(piece, "pieces/jelly-bear-large", BoardManager.CellSize * new Vector2(0.5f, -0.5f)),
    });

    private static void RoundCracker(SceneObject piece)
    {
        piece.Add(new OreoCracker { baseSpriteRenderer = AddFigure(piece, "pieces/sandwich-cracker") });
        piece.Add(new PartingEffect(_ => Effect.BringDownEffectLight));
    }

    private static void NumberChocolate(SceneObject piece)
    {
        // One sprite serves as both renderers, and it starts without a picture. In
        // activeBlockSprites each colour's picture is repeated OrdersPerColor times in a row, so
        // the pictures of colour c, counted from 0, start at index c * OrdersPerColor.
        var body = piece.AddBody();
        var face = body.Add(new Sprite());
        piece.Add(new NumberChocolateChip
        {
            baseSpriteRenderer = face,
            spriteRenderer = face,
            numberLabel = body.Add(new Label("", Lettering.Display(44)) { Order = Orders.Blocker - 1 }),
            activeBlockSprites =
            [
                .. Palette.CandyNames.SelectMany(
                    color => Enumerable.Repeat(new Picture($"pieces/number-chocolate-{color}"), NumberChocolateChip.OrdersPerColor)),
            ],
        });
        // The id is read when the piece goes, not when it is built. It must be a colour counted
        // from 0: id 2 gives the burst of the third colour.
        piece.Add(new PartingEffect(chip => Effect.SimpleChipCrushRed + chip.id));
    }

    private static void Crunky(SceneObject piece, int level)
    {
        var face = new Sprite(CrackerPicture(level));
        var chip = new CrunkyChip { level = level, baseSpriteRenderer = face };
        var crumbs = piece.AddDebris([.. Fx.Shards, "fx/crumb"], [Palette.Caramel, Palette.Cream], count: 12, size: 28);
        // The crumbs wait for the hit; otherwise they would fly as soon as the piece appears.
        crumbs.PlayOnEnable = false;
        // Begin reads chip.level and not the level the piece was built with, so the rules must
        // lower the level before they set the trigger. The clip is made before the body because
        // AddBody takes it; face has its owner by the time the clip plays.
        var shudder = new Clip(Blocker.HitTrigger, 0.3f, t => face.Owner.LocalRotation = 10 * Motion.Shudder(t, waves: 3))
        {
            Begin = () =>
            {
                face.Picture = CrackerPicture(chip.level);
                crumbs.Play();
            },
        };
        piece.AddBody(shudder).Add(face);
        piece.Add(chip);
    }

    /// <summary>
    /// Level 5 shows blockers/cracker-3. Level 0 or less gives null, so the face is blank while the
    /// crumbs of the last hit still fly.
    /// </summary>
    private static Picture? CrackerPicture(int level) =>
        level > 0 ? new Picture($"blockers/cracker-{Math.Min(level, ThickestCracker)}") : (Picture?)null;

    private static void ExitLight(SceneObject effect)
    {
        effect.AddFlash(BlastLooks.Heat, 220, seconds: 0.45f);
        effect.AddBloom("fx/ring", Color.White, 160, seconds: 0.4f);
        effect.AddSparkles(Palette.Gold, count: 12);
    }

    /// <summary>
    /// The size is in cells, and both bears end at the scale and place of one cell. With size 2 the
    /// scale goes from 1 to 1/2, and the height from half a cell below the middle up to 0. With
    /// size 1 both stay put, apart from the hump. As a float, size keeps 1 / size from being cut to
    /// 0.
    /// </summary>
    private static void FlyingBear(SceneObject effect, Picture picture, float size)
    {
        effect.AddTrail(Palette.Berry, size: 34);
        var bear = effect.AddFxSprite(picture, order: 5);
        bear.Once(0.6f, t =>
        {
            bear.Owner.LocalScale = new Vector2(float.Lerp(1, 1 / size, t) + 0.4f / size * Motion.Hump(t));
            bear.Owner.LocalPosition = new Vector2(0, (1 - size) * (1 - t) * BoardManager.CellSize.Y / 2);
            bear.Owner.LocalRotation = 14 * Motion.Wave(t);
        });
    }

    /// <summary>Leaves an effect where a piece was removed whose rules show none.</summary>
    private sealed class PartingEffect(Func<Chip, Effect> choose) : Component
    {
        /// <summary>
        /// A piece that leaves the board without being destroyed, as when it is only put away, has
        /// destroing unset and leaves no effect.
        /// </summary>
        protected override void OnDespawn()
        {
            if (Owner.Require<Chip>() is { destroing: true } chip)
                SpawnStringEffect.Show(choose(chip), Position, seconds: 1);
        }
    }
}

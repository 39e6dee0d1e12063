/*
 * Registers the short-lived effects of a level in a TemplateSet, keyed by effect type or by name.
 * Register is the entry point and hands goal items and rewards to two helpers. The other methods
 * each build one look on the root they are given, and most are shared by several keys with a
 * different picture, colour or size. Layering runs through the order constants: score numbers
 * lowest, then items in flight, then board-wide texts.
 */
using static FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The effects of level play: score numbers, goal items in flight, board-wide texts and rewards.</summary>
public static class PlayTemplates
{
    // Over the shards but under the blasts, which a grid of numbers would hide.
    private const int ScoreOrder = 3;
    /// <summary>
    /// Rewards use the neighbouring orders too: their rays lie at 49 and the lettering of bought
    /// moves at 51.
    /// </summary>
    private const int FlightOrder = 50;
    /// <summary>
    /// The ribbon's rays and plate take 98 and 99 beneath its text, and the confetti takes 97, so
    /// keep a few orders free below this.
    /// </summary>
    private const int TextOrder = 100;
    private const float TextSeconds = 0.82f;

    public static void Register(TemplateSet set)
    {
        // Qualified because the bare name would find the ScoreEffect component of the enclosing
        // namespace before the statically imported enum member.
        set.Add(SpawnStringEffectType.ScoreEffect, ScoreNumber);
        RegisterGoalItems(set);
        RegisterRewards(set);

        set.Add(TextEffect5Move, root => BoardText(root, "5 moves left!", Tone.Berry));
        set.Add(TextEffectShuffle, root => BoardText(root, "Shuffle!", Tone.Mint));
        set.Add(TextEffectSweetParty, root => BoardText(root, "Sweet Party!", Tone.Berry));
        set.Add("Eff_Finale", Finale);
        set.Add("Eff_DB_booster", root => Celebration(root, 240));
    }

    private static void RegisterGoalItems(TemplateSet set)
    {
        // The index is added to the red member of each enum run, so Palette.Candies must keep the
        // order of those members. Index 0 gives red itself, index 1 the member after it.
        foreach (var (id, color) in Palette.Candies.Index())
        {
            set.Add(CandyCollectTailBlockRed + id, root => GoalItem(root, CandyLooks.PictureOf(id), color));
            set.Add(CandyCollectTailRed + id, root => GoalItem(root, "pieces/star", color));
        }

        set.Add(CollectMakeRainbowBlock, root => GoalItem(root, "pieces/lollipop-rainbow", Palette.Berry));
        set.Add(CollectMakeCandyBlock, root => GoalItem(root, "pieces/candy-ball", Palette.Berry));
        set.Add(BringDownUIEffectDecrease, root => Celebration(root, 80));
        set.Add(CollectBonusReward, root => Celebration(root, 120));
    }

    private static void RegisterRewards(TemplateSet set)
    {
        // The crane has no picture of its own.
        foreach (var (kind, booster) in FlyingReward.Boosters)
            set.Add(kind, root => Reward(root, Icons.Boosters.GetValueOrDefault(booster, Icons.Boosters[Booster.BoosterType.Shuffle])));

        // Without a number, as it carries three moves as well as five.
        set.Add(SuccessBuyMove, root =>
        {
            Reward(root, "ui/moves-medallion");
            AddText(root, "+", Tone.Mint.Lettering(110), FlightOrder + 1).At(0, 18);
            AddText(root, "Moves", Tone.Mint.Lettering(28), FlightOrder + 1).At(0, -32);
        });
        set.Add(UIEffectAddMove, root => Celebration(root, 220));
        set.Add(TextEffectAddStuffs, root =>
        {
            var text = AddText(root, "", Lettering.Display(64) with { FillBottom = Palette.Gold }, TextOrder).At(0, 30);
            // Fades over the last quarter: opaque until 0.9 of the 1.2 seconds, then down to
            // nothing.
            text.Once(1.2f, t => text.Alpha = 1 - Motion.Span(t, 0.75f, 1));
        });
    }

    private static Label AddText(SceneObject parent, string text, TextStyle style, int order) =>
        parent.AddChild("Text").Add(new Label(text, style) { Layer = SortingLayers.GameEffect, Order = order });

    private static void ScoreNumber(SceneObject root)
    {
        // One style per candy colour, in palette order. The first also serves as the starting
        // style, so the palette must not be empty.
        TextStyle[] fonts =
        [
            .. Palette.Candies.Select(color => new TextStyle(32, Color.White)
            {
                FillBottom = Color.Lerp(color, Color.White, 0.55f),
                Outline = Color.Lerp(color, Palette.Outline, 0.6f),
            }),
        ];
        var digits = AddText(root, "", fonts[0], ScoreOrder);
        digits.Once(Game.ScoreEffect.TweenTimeValue, t =>
        {
            // Gone by the time that the new candies have landed, which a grid of fading numbers would smudge.
            var leaving = Motion.Span(t, 0.42f, 0.56f);
            // Springs up to full size in the first fifth of the time, then shrinks towards 0.4
            // while it fades. At 0.56 the number is gone, though the tween still runs on to its
            // end.
            digits.Owner.LocalScale = new Vector2(Ease.OutBack.At(Motion.Span(t, 0, 0.2f)) * (1 - 0.6f * leaving));
            digits.Alpha = 1 - leaving;
        });
        root.Add(new ScoreEffect { Digits = digits, Fonts = fonts });
    }

    /// <summary>
    /// The trail is added to the root, so it follows the flight, while the swaying belongs to the
    /// picture.
    /// </summary>
    private static void GoalItem(SceneObject root, Picture picture, Color trail)
    {
        root.AddTrail(trail);
        root.AddFxSprite(picture, 64, FlightOrder).Swaying(14, 0.6f);
    }

    private static void Reward(SceneObject root, Picture picture)
    {
        root.AddFxSprite("ui/rays", 380, FlightOrder - 1).Spinning(4);
        root.AddFxSprite(picture, 180, FlightOrder);
        root.AddTrail(Palette.Gold, 50);
    }

    /// <summary>
    /// One size sets everything: the ring, a reach of half the size, and a sparkle for every 14
    /// units, rounded down. Size 240 gives 17 sparkles reaching 120; size 80 gives 5 reaching 40.
    /// </summary>
    private static void Celebration(SceneObject root, float size)
    {
        root.AddBloom("fx/ring", Palette.Gold, size, 0.45f);
        root.AddSparkles(Palette.Gold, count: (int)(size / 14), reach: size / 2);
    }

    /// <summary>A ribbon that springs open, holds for a moment and folds away.</summary>
    private static void BoardText(SceneObject root, string text, Tone tone)
    {
        var sign = root.AddChild("Sign");
        sign.AddFxSprite("ui/rays", 620, TextOrder - 2).Spinning(9);
        // The stretched 420 by 100 plate is scaled by 1.45 to about 609 by 145. The scale sits on
        // the plate alone, so the lettering keeps its own size.
        var plate = sign.AddFxSprite($"ui/button-{tone.Name}", order: TextOrder - 1);
        (plate.Size, plate.Fit, plate.Owner.LocalScale) = (new Vector2(420, 100), PictureFit.Stretch, new Vector2(1.45f));
        AddText(sign, text, tone.Lettering(84), TextOrder).At(0, 8);
        // Runs on the plate but scales the sign, so rays, plate and text move as one. It opens
        // within about 0.18 seconds, holds until about 0.69 and is folded to zero at 0.82. Both
        // easings overshoot, so the ribbon swells slightly past full size after opening and again
        // before folding.
        plate.Once(TextSeconds, t =>
            sign.LocalScale = new Vector2(Ease.OutBack.At(Motion.Span(t, 0, 0.22f)) * (1 - Ease.InBack.At(Motion.Span(t, 0.84f, 1)))));
    }

    /// <summary>Two fountains of confetti from the foot of the board.</summary>
    private static void Finale(SceneObject root)
    {
        // The side gives both the place and the lean: -1 stands at -320 and sprays between 52 and
        // 92 degrees, 1 stands at 320 and sprays between 88 and 128.
        foreach (var side in (int[])[-1, 1])
        {
            root.AddParticles(new("fx/confetti", "fx/sprinkle", "fx/star")
            {
                Burst = 50,
                Rate = 90,
                Duration = 0.4f,
                Colors = [.. Palette.Candies, Color.White],
                Life = (1, 1.4f),
                Direction = (90 + side * 18 - 20, 90 + side * 18 + 20),
                Speed = (900, 2300),
                Drag = 2,
                Gravity = 600,
                Size = (20, 36),
                Angle = (0, 360),
                Spin = (-500, 500),
            }, TextOrder - 3).At(side * 320, 0);
        }
    }
}

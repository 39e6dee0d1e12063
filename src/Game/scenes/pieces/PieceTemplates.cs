/*
 * Fills a template set with a builder for each kind of piece and effect, which runs when such an
 * object is made. Register goes through the colours, then the specials and combinations, and then
 * hands the same set to the classes that look after their own kinds. Coloured kinds are reached by
 * adding the colour's index to the red member, so those enum members must follow one another in
 * the order of Palette.Candies.
 */
using Block = FudgeLine.Game.SpawnStringBlockType;
using Effect = FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game.Scenes;

/// <summary>The candies, specials, combinations, collectable pieces and boosters, and their effects.</summary>
public static class PieceTemplates
{
    public static void Register(TemplateSet set)
    {
        for (var color = 0; color < Palette.Candies.Count; color++)
            RegisterColored(set, color);
        RegisterSpecials(set);
        RegisterCombinations(set);
        RollingLooks.Register(set);
        CollectableLooks.Register(set);
        BoosterLooks.Register(set);
        SpareTemplates.Register(set);
        set.Add(Effect.ChameleonChipIdle, CandyLooks.ChameleonRim);
        set.Add(Effect.ChameleonChipAction, CandyLooks.ChameleonChange);
        set.Add(Lightning.TemplateName, BlastLooks.LightningBolt);
        // Goes into Effects directly, as a finished template under its own name, and not through
        // Add.
        set.Effects.Add(new Template(Blast.MarkName, BlastLooks.Mark));
    }

    /// <summary>
    /// The colour counts from 0: colour 0 registers SimpleBlockRed itself, and colour 1 the member
    /// after it. A gap or another order in the enum would put a look on the wrong kind.
    /// </summary>
    private static void RegisterColored(TemplateSet set, int color)
    {
        // One look is shared by this colour's lollipop and the effect of its making.
        var lollipop = SpecialLook.Lollipop(color);
        set.Add(Block.SimpleBlockRed + color, piece => CandyLooks.Candy(piece, color, givesMoves: false));
        set.Add(Block.PlusMoveChipRed + color, piece => CandyLooks.Candy(piece, color, givesMoves: true));
        set.Add(Effect.SimpleChipCrushRed + color, effect => CandyLooks.Burst(effect, color));
        // The bomb is created inside the lambda, so each piece gets its own, with the colour
        // already in its id.
        set.Add(Block.RainbowBombR + color, piece => lollipop.BuildPiece(piece, new RainbowBomb { id = color }));
        set.Add(Block.RainbowBombMakeR + color, lollipop.BuildMake);
        set.Add(Block.RainbowBombUseR + color, effect => RainbowLooks.AtWork(effect, color));
    }

    /// <summary>
    /// Each special has two kinds: the piece itself and the effect of its making, both built from
    /// one SpecialLook.
    /// </summary>
    private static void RegisterSpecials(TemplateSet set)
    {
        Special<SimpleBomb>(Block.Bomb, Block.BombMake, SpecialLook.Bomb);
        Special<ColorHBomb>(Block.HBomb, Block.HBombMake, SpecialLook.RowRocket);
        Special<ColorVBomb>(Block.VBomb, Block.VBombMake, SpecialLook.ColumnRocket);
        Special<CandyChip>(Block.SmallCandy, Block.SmallCandyMake, SpecialLook.CandyBall);
        // These kinds are named for red but registered once, without adding a colour, as their
        // builders take none.
        set.Add(Effect.BombCrushRed, effect => BlastLooks.Explosion(effect, cells: 3));
        set.Add(Effect.HBombCrushRed, effect => RocketLooks.Line(effect, RocketLooks.Row));
        set.Add(Effect.VBombCrushRed, effect => RocketLooks.Line(effect, RocketLooks.Column));
        set.Add(Effect.RainbowThrow, RainbowLooks.Bolt);

        // T is the chip with the rules. Creating it inside the lambda gives every piece its own;
        // created outside, one chip would be shared by all pieces of the kind.
        void Special<T>(Block kind, Block makeKind, SpecialLook look) where T : Chip, new()
        {
            set.Add(kind, piece => look.BuildPiece(piece, new T()));
            set.Add(makeKind, look.BuildMake);
        }
    }

    // The effect pieces themselves show nothing: each spawns its picture.
    private static void RegisterCombinations(TemplateSet set)
    {
        set.Add(Block.SimpleSimpleMixEffect, piece => piece.Add<SimpleSimpleMixEffect>());
        set.Add(Block.HVBombMixEffect, piece => piece.Add<HVBombMixEffect>());
        set.Add(Block.SimpleHBombMixEffect, piece => piece.Add<SimpleHBombMixEffect>());
        set.Add(Block.SimpleVBombMixEffect, piece => piece.Add<SimpleVBombMixEffect>());
        set.Add(Block.RainbowChipMixEffect, piece => piece.Add<RainbowChipMixEffect>());
        set.Add(Block.RainbowRainbowMixEffect, piece => piece.Add<RainbowRainbowMixEffect>());
        // The three mixes share one component class and differ only in targetBomb, which has to
        // match the kind: a wrong value would turn the mix into another.
        set.Add(Block.RainbowSimpleMixEffect, piece => piece.Add(new RainbowBombMixEffect { targetBomb = Powerup.SimpleBomb }));
        set.Add(Block.RainbowHBombMixEffect, piece => piece.Add(new RainbowBombMixEffect { targetBomb = Powerup.ColorHBomb }));
        set.Add(Block.RainbowVBombMixEffect, piece => piece.Add(new RainbowBombMixEffect { targetBomb = Powerup.ColorVBomb }));

        set.Add(Effect.BombBombMixCrush, BlastLooks.DoubleExplosion);
        set.Add(Effect.HVBombMixCrush, RocketLooks.Cross);
        // Row and column use the same builder, and only the look passed in sets the direction.
        set.Add(Effect.HBombBombMixCrush, effect => RocketLooks.Bands(effect, RocketLooks.Row));
        set.Add(Effect.VBombBombMixCrush, effect => RocketLooks.Bands(effect, RocketLooks.Column));
        set.Add(Block.RainbowRainbowMixMake, RainbowLooks.Charge);
        set.Add(Effect.RainbowRainbowMixRemove, RainbowLooks.Disc);
    }
}

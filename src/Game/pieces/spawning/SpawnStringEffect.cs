/*
 * Turns a kind of effect into a template name and spawns that template from the effects pool. The
 * methods below are shorthands for GetSpawnEffectObject, with either a fixed kind or the red kind
 * of a family plus a colour id. They neither place the effect nor take it back, so the caller must
 * do both. Show does the two in one call and suits effects that run for a known time, such as the
 * burst at the end of a roll.
 */
using static FudgeLine.Game.SpawnStringEffectType;

namespace FudgeLine.Game;

/// <summary>Spawns from the pool "GameEffect" by kind.</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// The strings go to the pool as they stand, so each must match its template letter for letter,
    /// even where it differs from the kind: purple crushes use "block_Pink_ef". Kinds without a
    /// row, such as LargeCandyCrush, use their own name. SpawnNames.Table unboxes each kind to int,
    /// so the enum must keep int as its underlying type, or this class fails to initialise.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = SpawnNames.Table<SpawnStringEffectType>(
        (SimpleChipCrushRed, "block_Red_ef"),
        (SimpleChipCrushOrange, "block_Orange_ef"),
        (SimpleChipCrushYellow, "block_Yellow_ef"),
        (SimpleChipCrushGreen, "block_Green_ef"),
        (SimpleChipCrushBlue, "block_Blue_ef"),
        (SimpleChipCrushPurple, "block_Pink_ef"),
        (BombCrushRed, "Block_B_Pack_Ef_Launch"),
        (HBombCrushRed, "EffHBombRemove"),
        (VBombCrushRed, "EffVBombRemove"),
        (HBombCrushByH_Hammer, "EffHBombRemoveByH_Hamer"),
        (VBombCrushByV_Hammer, "EffVBombRemoveByV_Hamer"),
        (RainbowThrow, "EffRainbowThrow"),
        (BombBombMixCrush, "EffBombBombMix"),
        (HBombBombMixCrush, "EffHBombBombMix"),
        (VBombBombMixCrush, "EffVBombBombMix"),
        (HVBombMixCrush, "EffHVBombMix"),
        (RainbowRainbowMixRemove, "EffRainbowRainbowMixRemove"),
        (JamShootPurple, "Eff_jam_purple_attack"),
        (JamSpreadPurple, "Eff_jam_purple_damage"),
        (SpawnStringEffectType.ScoreEffect, "ScoreEffect"),
        (BringDownEffectLight, "Eff_bd_light"),
        (BringDownEffectTrail, "Eff_bd_taillight"),
        (BringDownUIEffectDecrease, "Eff_Collect_Obastacle"),
        (CandyCollectTailRed, "Eff_Collect_Red"),
        (CandyCollectTailOrange, "Eff_Collect_Orange"),
        (CandyCollectTailYellow, "Eff_Collect_Yellow"),
        (CandyCollectTailGreen, "Eff_Collect_Green"),
        (CandyCollectTailBlue, "Eff_Collect_Blue"),
        (CandyCollectTailPurple, "Eff_Collect_Purple"),
        (CandyCollectTailBlockRed, "Eff_Collect_block_Red"),
        (CandyCollectTailBlockOrange, "Eff_Collect_block_Orange"),
        (CandyCollectTailBlockYellow, "Eff_Collect_block_Yellow"),
        (CandyCollectTailBlockGreen, "Eff_Collect_block_Green"),
        (CandyCollectTailBlockBlue, "Eff_Collect_block_Blue"),
        (CandyCollectTailBlockPurple, "Eff_Collect_block_Purple"),
        (CollectMakeRainbowBlock, "CollectMakeSpecialRainbowBlock"),
        (TextEffect5Move, "Eff_txt_5move"),
        (TextEffectShuffle, "Eff_txt_shuffle"),
        (TextEffectSweetParty, "Eff_txt_sweet_party"),
        (JellyLayerMake, "Eff_Jam_make"),
        (ChocolateJailMake, "Obstacle_chocolatejail_make"),
        (CollectBonusReward, "Eff_gauge_item"),
        (SuccessBuyMove, "Eff_Success_Buy_Move"),
        (SuccessBuyMagicHammer, "Eff_Success_Buy_magic_hammer"),
        (SuccessBuyCandyPack, "Eff_Success_Buy_candy_pack"),
        (SuccessBuyHMagicHammer, "Eff_Success_Buy_H_magic_hammer"),
        (SuccessBuyVMagicHammer, "Eff_Success_Buy_V_magic_hammer"),
        (TextEffectAddStuffs, "Eff_text_add_stuffs"),
        (UIEffectAddMove, "Eff_move_booster"),
        (PastryBagAction, "Obstacle_pastrybag_action"),
        (CollectKey, "Obstacle_pastrybag_key"),
        (BringDownCollect, "Eff_BringDown_Collect"),
        (BringDownLargeCollect, "Eff_BringDown_Large_Collect"));

    /// <summary>The kind's template name; empty for a value that is no kind.</summary>
    public static string Get(SpawnStringEffectType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    /// <summary>
    /// Throws InvalidOperationException while the effects pool is not loaded.
    /// </summary>
    public static SceneObject GetSpawnEffectObject(SpawnStringEffectType kind) => Pools.PoolGameEffect.Spawn(Get(kind));

    /// <summary>Plays an effect at a place in the world and takes it back after some seconds.</summary>
    public static SceneObject Show(SpawnStringEffectType kind, Vector2 position, float seconds) =>
        Pools.PoolGameEffect.Show(GetSpawnEffectObject(kind), position, seconds);

    /// <summary>
    /// Needs the six crush kinds to stand in the enum in colour order without gaps: id 0 gives
    /// "block_Red_ef" and id 5 "block_Pink_ef". The id is not checked against that range.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectSimpleChipCrush(int id) => GetSpawnEffectObject(SimpleChipCrushRed + id);

    /// <summary>
    /// Despite the red in the kind's name, this one effect is used whatever the colour of the bomb;
    /// the same goes for the two line bombs below.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectSimpleBombCrush() => GetSpawnEffectObject(BombCrushRed);

    public static SceneObject GetSpawnEffectObjectHBombCrush() => GetSpawnEffectObject(HBombCrushRed);

    public static SceneObject GetSpawnEffectObjectVBombCrush() => GetSpawnEffectObject(VBombCrushRed);

    public static SceneObject GetSpawnEffectObjectRainbowThrow(int chipID) => GetSpawnEffectObject(RainbowThrow);

    /// <summary>
    /// The mix effects have a template for each direction and none for each colour, so the caller
    /// chooses by method and passes no id.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectHBombBombMixCrush() => GetSpawnEffectObject(HBombBombMixCrush);

    public static SceneObject GetSpawnEffectObjectVBombBombMixCrush() => GetSpawnEffectObject(VBombBombMixCrush);

    public static SceneObject GetSpawnEffectObjectHVBombMixCrush() => GetSpawnEffectObject(HVBombMixCrush);

    /// <summary>
    /// In this family only purple has a row. Id 0 therefore gives the kind's own name,
    /// "JamShootRed", while purple gives "Eff_jam_purple_attack". A template for another colour
    /// must be named after its kind or get a row.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectJamShoot(int id) => GetSpawnEffectObject(JamShootRed + id);

    /// <summary>
    /// Works like the shot: purple gives "Eff_jam_purple_damage", and the other colours go by the
    /// names of their kinds.
    /// </summary>
    public static SceneObject GetSpawnEffectObjectJamSpread(int id) => GetSpawnEffectObject(JamSpreadRed + id);
}

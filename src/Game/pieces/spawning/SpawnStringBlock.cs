/*
 * Turns a kind into a template name and spawns that template from the blocks pool. The methods
 * that take a colour id add it to the red kind of a family, and the rest name a fixed kind; they
 * all go through GetSpawnBlockObject, which looks the name up with Get. The spawned object belongs
 * to the caller, who has to give it back to the pool, as RollingPicture.Burst and Pools.Show do.
 */
using static FudgeLine.Game.SpawnStringBlockType;

namespace FudgeLine.Game;

/// <summary>Spawns from the pool "Blocks" by kind.</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// Only kinds whose template is named differently need a row: LargeCandyRolling has none and so
    /// gets "LargeCandyRolling". Listed rows are applied after the kinds' own names and replace
    /// them. Names such as HVBombMixEffect carry their enum in front, because the class of that
    /// name in this namespace would be found first.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = SpawnNames.Table<SpawnStringBlockType>(
        (SimpleBlockRed, "EffSimpleR"),
        (SimpleBlockOrange, "EffSimpleO"),
        (SimpleBlockYellow, "EffSimpleY"),
        (SimpleBlockGreen, "EffSimpleG"),
        (SimpleBlockBlue, "EffSimpleB"),
        (SimpleBlockPurple, "EffSimpleP"),
        (Bomb, "Block_B_Pack_Ef_Loop"),
        (HBomb, "EffHBomb"),
        (VBomb, "EffVBomb"),
        (RainbowBombR, "EffRainbowR"),
        (RainbowBombO, "EffRainbowO"),
        (RainbowBombY, "EffRainbowY"),
        (RainbowBombG, "EffRainbowG"),
        (RainbowBombB, "EffRainbowB"),
        (RainbowBombP, "EffRainbowP"),
        (RainbowBombUseR, "EffRainbowUseR"),
        (RainbowBombUseO, "EffRainbowUseO"),
        (RainbowBombUseY, "EffRainbowUseY"),
        (RainbowBombUseG, "EffRainbowUseG"),
        (RainbowBombUseB, "EffRainbowUseB"),
        (RainbowBombUseP, "EffRainbowUseP"),
        (BringDownObject, "BringDownObject"),
        (SpawnStringBlockType.SimpleSimpleMixEffect, "SimpleSimpleMixEffect"),
        (SpawnStringBlockType.HVBombMixEffect, "HVBombMixEffect"),
        (SpawnStringBlockType.SimpleHBombMixEffect, "SimpleHBombMixEffect"),
        (SpawnStringBlockType.SimpleVBombMixEffect, "SimpleVBombMixEffect"),
        (SpawnStringBlockType.RainbowChipMixEffect, "RainbowChipMixEffect"),
        (SpawnStringBlockType.RainbowRainbowMixEffect, "RainbowRainbowMixEffect"),
        (SpawnStringBlockType.RainbowSimpleMixEffect, "RainbowSimpleMixEffect"),
        (SpawnStringBlockType.RainbowHBombMixEffect, "RainbowHBombMixEffect"),
        (SpawnStringBlockType.RainbowVBombMixEffect, "RainbowVBombMixEffect"),
        (BombMake, "Block_B_Pack_Ef_Make"),
        (HBombMake, "EffHBombMake"),
        (VBombMake, "EffVBombMake"),
        (RainbowBombMakeR, "EffRainbowMakeR"),
        (RainbowBombMakeO, "EffRainbowMakeO"),
        (RainbowBombMakeY, "EffRainbowMakeY"),
        (RainbowBombMakeG, "EffRainbowMakeG"),
        (RainbowBombMakeB, "EffRainbowMakeB"),
        (RainbowBombMakeP, "EffRainbowMakeP"),
        (RainbowRainbowMixMake, "EffRainbowRainbowMixMake"),
        (BringDownLargeObject, "BringDownLargeObject"),
        (BringDownLargeEmptyObject, "BringDownLargeEmptyObject"));

    /// <summary>The kind's template name; empty for a value that is no kind.</summary>
    public static string Get(SpawnStringBlockType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    /// <summary>
    /// Throws InvalidOperationException while the blocks pool is not loaded.
    /// </summary>
    public static SceneObject GetSpawnBlockObject(SpawnStringBlockType kind) => Pools.PoolGameBlocks.Spawn(Get(kind));

    /// <summary>
    /// Needs the six kinds to follow each other in the enum in the order of CandyColors, so that id
    /// 2 gives SimpleBlockYellow and "EffSimpleY". The id is not checked: beyond 0 to 5 the sum is
    /// some other kind or none.
    /// </summary>
    public static SceneObject GetSpawnBlockObjectSimpleChip(int id) => GetSpawnBlockObject(SimpleBlockRed + id);

    /// <summary>
    /// Takes no colour id, since one template serves bombs of all colours.
    /// </summary>
    public static SceneObject GetSpawnBlockObjectSimpleBomb() => GetSpawnBlockObject(Bomb);

    public static SceneObject GetSpawnBlockObjectHBomb() => GetSpawnBlockObject(HBomb);

    public static SceneObject GetSpawnBlockObjectVBomb() => GetSpawnBlockObject(VBomb);

    /// <summary>
    /// This family has no rows in the table, so its templates bear the names of the kinds: id 0
    /// gives "PlusMoveChipRed".
    /// </summary>
    public static SceneObject GetSpawnBlockObjectPlusMoveChip(int id) => GetSpawnBlockObject(PlusMoveChipRed + id);

    /// <summary>
    /// Counts from R in the same colour order, so id 4 gives "EffRainbowB".
    /// </summary>
    public static SceneObject GetSpawnBlockObjectRainbowChip(int id) => GetSpawnBlockObject(RainbowBombR + id);

    /// <summary>
    /// The same id as for the finished piece picks its making: 4 gives "EffRainbowMakeB".
    /// </summary>
    public static SceneObject GetSpawnBlockObjectRainbowChipMake(int id) => GetSpawnBlockObject(RainbowBombMakeR + id);

    public static SceneObject GetSpawnBlockObjectRainbowChipUse(int id) => GetSpawnBlockObject(RainbowBombUseR + id);

    public static SceneObject GetSpawnBlockObjectBombMake() => GetSpawnBlockObject(BombMake);

    public static SceneObject GetSpawnBlockObjectHBombMake() => GetSpawnBlockObject(HBombMake);

    public static SceneObject GetSpawnBlockObjectVBombMake() => GetSpawnBlockObject(VBombMake);
}

/*
 * Maps each kind of board-actor effect to a template name and spawns it from the pool that holds
 * those templates. A caller passes a kind to GetSpawnObject, which finds the name through Get and
 * hands it to Pools.PoolGamePlaying. The table is filled once by the static initializer and only
 * read afterwards.
 */
using static FudgeLine.Game.SpawnStringGamePlayingType;

namespace FudgeLine.Game;

/// <summary>Spawns from the pool "GamePlaying" by kind.</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Keyed by the kind's number, which is why Get casts before it looks up. A kind added to the
    /// enum needs a row here too.
    /// </summary>
    private static readonly DictEnumKeyGenericVal<string> dicSpawnStringType = SpawnNames.Table<SpawnStringGamePlayingType>(
        (MovableBoardEffect, "Eff_board_light_04"),
        (BossCursorAppear, "Eff_Boss_stick_appear"),
        (BossCursor, "Eff_Boss_stick"),
        (BossAttack, "Eff_witch_hit"),
        (CrowMove, "Eff_Crow_move"),
        (CrowBeAttacked, "Eff_Crow_attack"),
        (CrowRemove, "Eff_Crow_remove"),
        (MagicalCrowMove, "Eff_MC_move"),
        (MagicalCrowBeAttacked, "Eff_MC_attack"),
        (MagicalCrowRemove, "Eff_MC_remove"),
        (MagicalCrowAttack, "Eff_MC_hit"),
        (MagicalCrowAttackedBlock, "Eff_MC_magic"),
        (DiggingCrush_Lv3, "Obstacle_D_Sub_Particle_3"),
        (DiggingCrush_Lv2, "Obstacle_D_Sub_Particle_2"),
        (DiggingCrush_Lv1, "Obstacle_D_Sub_Particle_1"),
        (EffectDiggingCollect, "Effect_Digging_Collect"),
        (EffectDiggingCollectTreasureG1, "Effect_Digging_Collect_Treasure_G1"),
        (EffectDiggingCollectTreasureG2, "Effect_Digging_Collect_Treasure_G2"),
        (EffectDiggingCollectTreasureG3, "Effect_Digging_Collect_Treasure_G3"),
        (PocketCollect, "Obstacle_Pocket_collect_02"));

    /// <summary>The kind's template name; empty for a value that is no kind.</summary>
    public static string Get(SpawnStringGamePlayingType kind) => dicSpawnStringType.GetValueOrDefault((int)kind, "");

    /// <summary>
    /// A kind without a row does not throw in the lookup; the pool is then asked for the empty
    /// name.
    /// </summary>
    public static SceneObject GetSpawnObject(SpawnStringGamePlayingType kind) => Pools.PoolGamePlaying.Spawn(Get(kind));
}

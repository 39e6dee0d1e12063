/*
 * Numbers the effects that SpawnStringGamePlaying can spawn; the number is the key of its name
 * table, so values must stay distinct.
 */
namespace FudgeLine.Game;

/// <summary>What the pool "GamePlaying" holds: the effects of the board actors.</summary>
public enum SpawnStringGamePlayingType
{
    MovableBoardEffect = 0,
    BossCursorAppear = 1,
    BossCursor = 2,
    BossAttack = 3,
    CrowMove = 4,
    CrowBeAttacked = 5,
    CrowRemove = 6,
    MagicalCrowMove = 7,
    MagicalCrowBeAttacked = 8,
    MagicalCrowRemove = 9,
    MagicalCrowAttack = 10,
    MagicalCrowAttackedBlock = 11,
    /// <summary>
    /// The levels run downwards, 12 for Lv3 to 14 for Lv1, so adding a level to a base number picks
    /// the wrong kind.
    /// </summary>
    DiggingCrush_Lv3 = 12,
    DiggingCrush_Lv2 = 13,
    DiggingCrush_Lv1 = 14,
    EffectDiggingCollect = 15,
    EffectDiggingCollectTreasureG1 = 16,
    EffectDiggingCollectTreasureG2 = 17,
    EffectDiggingCollectTreasureG3 = 18,
    PocketCollect = 19,
}

/*
 * Wears a block down one layer per hit and starts its release when the last layer goes. BlockCrush
 * lowers level first, and the sound, the dust and the release all go by the lowered value.
 * eventCountBorn limits the block to one hit per event count, and destroying marks that the
 * release has begun.
 */
namespace FudgeLine.Game;

/// <summary>Earth of up to three layers, which gives up what it hides when the last one goes.</summary>
public sealed partial class Dig() : Blocker(takesHammer: true, takesCandyPack: true, takesNearHits: true)
{
    private const float DustSeconds = 0.92f;

    public Animator? changeAnimator;
    public Sprite[] spriteRenderers = [];

    /// <summary>The layers left.</summary>
    public int level = 1;

    public override void Initialize()
    {
        base.Initialize();
        changeAnimator = Owner.Get<Animator>();
    }

    public override void SetSortingOrder(int y)
    {
        foreach (var sprite in spriteRenderers)
            sprite.Order = y + baseSpriteSortingOrder;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        // A block that still shows its find takes hits too, though they only raise dust.
        if (eventCountBorn == Game.eventCount)
            return;
        eventCountBorn = Game.eventCount;
        // Nothing stops this at zero: hits during the release take it to -1 and below, so the
        // check for 0 cannot start a second Release.
        level--;
        PlayCrushSound(blockType);
        changeAnimator?.SetTrigger(HitTrigger);
        changeAnimator?.SetTrigger("SetLevelDownComplete");
        RaiseDust();
        if (level != 0 || destroying)
            return;

        destroying = true;
        slot.RockCandyCrush();
        Start(Release());
    }

    public void PlayCrushSound(IBlockType type)
    {
        // Expects the level after the hit, so a three-layer block sounds at 2, 1 and 0, and later
        // hits are silent.
        if (level is < 0 or > 2)
            return;
        SoundSFX.PlayCap((level, type) switch
        {
            (0, _) => SFXIndex.DigLastBlock,
            (2, IBlockType.Digging_HP3_Bomb2) => SFXIndex.Dig5Move,
            _ => SFXIndex.DigBlock,
        });
    }

    /// <summary>
    /// The dust belongs to the layer just lost, one above what is left: level 2 shows Lv3.
    /// </summary>
    private void RaiseDust()
    {
        var dust = SpawnStringGamePlaying.GetSpawnObject(level switch
        {
            2 => SpawnStringGamePlayingType.DiggingCrush_Lv3,
            1 => SpawnStringGamePlayingType.DiggingCrush_Lv2,
            _ => SpawnStringGamePlayingType.DiggingCrush_Lv1,
        });
        Pools.PoolGamePlaying.Show(dust, Position, DustSeconds);
    }
}

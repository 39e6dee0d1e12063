/*
 * Frees a waiting friend once Rescue is called: the goal is credited and the cheer plays first,
 * and after CheerSeconds a separate freed figure is thrown to the goal while the blocker leaves
 * its cell.
 */
namespace FudgeLine.Game;

/// <summary>A friend who waits for the milk of an exit-path level. Nothing else frees them.</summary>
public sealed class RescueFriend : Blocker
{
    public const float CheerSeconds = 1;

    public override void Initialize()
    {
        base.Initialize();
        slot.RockCandyRemove();
        aniType = AnimationController.IdleAnimationType.GingermanUnderTile;
    }

    public void Rescue()
    {
        if (destroying)
            return;
        // Set before the routine starts, so a second call during the one-second cheer cannot count
        // the friend twice.
        destroying = true;
        Start(ProcessBlockCrush());
    }

    public IEnumerator<Wait> ProcessBlockCrush()
    {
        Game.PrevThrowCollectItem(CollectBlockType.RescueFriend);
        Utils.DisableAllSpriteRenderer(Owner);
        SpawnStringEffect.Show(SpawnStringEffectType.RescueFriendCrush, Position, CheerSeconds);
        SoundSFX.Play(SFXIndex.RescueBlockRemove);
        // An object of its own, because the owner vanishes as soon as this one is thrown.
        var freed = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.RescueFriendCollect);
        freed.Position = Position;
        yield return Wait.Seconds(CheerSeconds);

        Game.ThrowCollectItem(freed, CollectBlockType.RescueFriend, ThrowDelay, pool: null);
        LeaveCellAndVanish();
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => TriggerIdle(prop);
}

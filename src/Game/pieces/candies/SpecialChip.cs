using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A special candy. A new one stays hidden behind its make effect until that has played.</summary>
public abstract class SpecialChip(ChipType kind, IdleAnimationType idleType) : Chip
{
    protected abstract SpawnStringBlockType MakeKind { get; }

    /// <summary>How long a new one can neither fall nor be matched; null for not at all.</summary>
    protected virtual float? PinnedSeconds => GameMain.BlockDropDelayTime;

    /// <summary>How long the make effect goes on after that.</summary>
    protected abstract float RevealSeconds { get; }

    public override void ShowCreateEffect()
    {
        base.ShowCreateEffect();
        var make = SpawnStringBlock.GetSpawnBlockObject(MakeKind);
        make.SetParent(Owner);
        (make.LocalPosition, make.LocalScale) = (Vector2.Zero, baseScale);

        // A special that was removed while it was being made has hidden its make effect too.
        Utils.EnableAllSpriteRenderer(make);
        canMove = false;
        Start(WaitCreateEffect(make));
    }

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => Owner.PlayAllParticles();

    /// <summary>Ends an idle animation that does not loop.</summary>
    public IEnumerator<Wait> StopAnimation(float time)
    {
        yield return Wait.Seconds(time);
        aniController?.SetTrigger(IdleStopAnimationName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, aniType) = (kind, idleType);
    }

    protected void PlayIdleClip(AnimationProperty prop)
    {
        if (aniController == null)
            return;
        aniController.SetTrigger(IdleAnimationName);
        if (!prop.isLoop)
            Start(StopAnimation(prop.time));
    }

    private IEnumerator<Wait> WaitCreateEffect(SceneObject make)
    {
        if (PinnedSeconds is { } pinned)
            yield return Wait.Seconds(pinned);
        canMove = !destroing;
        yield return Wait.Seconds(RevealSeconds);

        Pools.PoolGameBlocks.Return(make);
        if (!destroing)
            Utils.EnableAllSpriteRenderer(Owner);
    }
}

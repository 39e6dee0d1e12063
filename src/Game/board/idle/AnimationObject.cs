namespace FudgeLine.Game;

/// <summary>A board object that moves a little while it stands: all the time, or when the <see cref="AnimationController"/> asks.</summary>
public abstract class AnimationObject : Component
{
    public Animator? animator;
    public AnimationController.IdleAnimationType aniType;

    public virtual void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
    }

    public virtual void SetTriggerIdleAnimation() => animator?.SetTrigger(AnimationController.IdleAnimationName);

    /// <summary>The count is shared by all objects of one request, which staggers them.</summary>
    public IEnumerator<Wait> ProcessIdleAnimation(AnimationProperty prop)
    {
        for (var i = 0; animator != null && i < prop.numOfAni; i++)
        {
            yield return Wait.Seconds(AnimationController.AnimationTerm * ++prop.aniCount);
            SetTriggerIdleAnimation();
        }
    }

    protected override void OnStart()
    {
        animator = Owner.Get<Animator>();
        if (aniType != AnimationController.IdleAnimationType.None && !AnimationController.Instance.IsRegistedLoopAnimation(aniType))
            HoldStill();
    }

    /// <summary>The usual answer to <see cref="PlayIdleAnimation"/>. Objects that were picked from many start one after another.</summary>
    protected void TriggerIdle(AnimationProperty prop)
    {
        if (prop.numOfAniObj == AnimationProperty.AllObjects)
            SetTriggerIdleAnimation();
        else
            Start(ProcessIdleAnimation(prop));
    }

    private void HoldStill()
    {
        animator?.Play(AnimationController.NoAnimationName);
        Owner.HoldAllParticles();
    }
}
